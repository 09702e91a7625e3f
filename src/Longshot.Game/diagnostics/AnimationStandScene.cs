using System.Numerics;
using Longshot.Kit.Characters;
using Longshot.Runtime;
using Longshot.Runtime.Animation;
using Longshot.Runtime.Rendering;
using Longshot.Runtime.Scenes;

namespace Longshot.Diagnostics;

/// <summary>
/// A developer scene for the animation browser: a bare humanoid holding every stand weapon, its
/// clips on an animation component, and the browser's slider along the top (the arrow keys step it too).
/// </summary>
public static class AnimationStandScene
{
    public const string Name = "AnimationStand";
    public const int BuildIndex = 131;

    public static SceneDefinition Definition { get; } = new(Name, BuildIndex, Build);

    private static void Build(Scene scene)
    {
        StandYard.Build(scene);
        var character = scene.CreateObject("Stand Character");
        // Facing the camera, which stands to the south.
        character.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI * 1.1f);
        var body = HumanoidRig.Build(scene.World, character, CharacterLook.Operative);
        // The kit's rifle belongs to the fighting body; the browser shows its own weapons.
        body.Weapon.Owner.SetActive(false);
        StandWeapons.Arm(body);
        var animation = character.AddComponent<LegacyAnimation>();
        animation.Clips.AddRange(StandAnimations.All);
        var browser = character.AddComponent<TestAnimations>();
        character.AddComponent(new AnimationStandKeys { browser = browser });

        var camera = scene.CreateObject("Camera");
        camera.Transform.Position = new Vector3(0.4f, 1.35f, 3.6f);
        camera.Transform.LookAt(new Vector3(0, 1.0f, 0));
        camera.AddComponent<Camera>(c => { c.IsMain = true; c.FieldOfView = 45f; c.Far = 400f; });
    }
}
