using System.Numerics;
using Longshot.Kit.Characters;
using Longshot.Runtime;
using Longshot.Runtime.Scenes;

namespace Longshot.Loadout;

/// <summary>
/// The character screen's studio, far from every level and from the weapon studio: one hidden
/// display body per operative on the plinth, seen in a three-quarter view.
/// </summary>
public sealed class CharacterStudio : ShowcaseStudio
{
    public static readonly Vector3 Centre = new(3000f, 0f, 0f);
    private const float ViewHeight = StudioStage.PlinthTop + 1.02f;
    private const float CameraDistance = 5.2f;
    private const float CameraHeight = StudioStage.PlinthTop + 1.5f;
    /// <summary>A three-quarter view: the operatives face the camera turned a little to its left.</summary>
    private const float DisplayYaw = 200f;

    private CharacterStudio(StudioStage stage, SceneObject[] models) : base(stage, models) { }

    public static CharacterStudio Build(Scene scene, IReadOnlyList<Template> operatives, IReadOnlyList<string> names)
    {
        var stage = new StudioStage(scene, "Character", Centre, StudioSet.Operatives);
        var models = new SceneObject[operatives.Count];
        for (int i = 0; i < models.Length; i++) models[i] = DisplayBody(stage.Root, operatives[i], names[i], i);
        stage.Aim(new Vector3(0, ViewHeight, 0), new Vector3(0, CameraHeight, CameraDistance));
        return new CharacterStudio(stage, models);
    }

    /// <summary>
    /// The operative as the mission spawns it, stripped to its body: the template is built under a
    /// hidden holder, so none of its controller, input or AI ever runs, and only the body is kept.
    /// </summary>
    private static SceneObject DisplayBody(SceneObject root, Template operative, string name, int index)
    {
        var world = root.World;
        var model = world.CreateObject("Operative " + name, root);
        model.Transform.LocalPosition = new Vector3(0, StudioStage.PlinthTop, 0);
        model.Transform.LocalRotation = Angles.YawRotation(DisplayYaw);
        model.SetActive(false);

        var holder = world.CreateObject("Unpacking " + name, root);
        holder.SetActive(false);
        var full = world.Instantiate(operative, holder);
        full.Find(CharacterParts.Body)!.SetParent(model, keepWorldPlacement: false);
        world.Destroy(holder);

        model.AddComponent<ShowcaseIdle>(idle => idle.phase = index * 1.7f);
        return model;
    }
}
