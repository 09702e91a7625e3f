using System.Numerics;
using Longshot.Runtime;
using Longshot.Runtime.Scenes;

namespace Longshot.Loadout;

/// <summary>
/// The weapon screen's studio, far from every level and from the character studio: a display post
/// on the plinth and one hidden rifle per record on it (one variant per skin, switched by its
/// <see cref="GunSkins"/>).
/// </summary>
public sealed class GunStudio : ShowcaseStudio
{
    public static readonly Vector3 Centre = new(2000f, 0f, 0f);
    private const float RifleHeight = 1.02f;
    private static readonly Vector3 CameraOffset = new(1.05f, 0.95f, 4.25f);

    private GunStudio(StudioStage stage, SceneObject[] models) : base(stage, models) { }

    public static GunStudio Build(Scene scene, IReadOnlyList<RifleRecord> rifles)
    {
        var stage = new StudioStage(scene, "Gun", Centre, StudioSet.Rifles);
        float postTop = RifleHeight - 0.09f;
        float plinthTop = StudioStage.PlinthTop;
        stage.Round("Post", GunMaterials.Metal, new Vector3(0, (plinthTop + postTop) / 2f, 0), new Vector3(0.05f, postTop - plinthTop, 0.05f));
        stage.Round("Post Foot", GunMaterials.Metal, new Vector3(0, plinthTop + 0.015f, 0), new Vector3(0.34f, 0.03f, 0.34f));
        stage.Block("Cradle", StudioSet.Rifles.Ring, new Vector3(0, postTop + 0.01f, 0), new Vector3(0.06f, 0.02f, 0.12f));

        var models = new SceneObject[rifles.Count];
        for (int i = 0; i < models.Length; i++) models[i] = DisplayRifle(stage.Root, rifles[i]);
        var view = new Vector3(0, RifleHeight - 0.04f, 0);
        stage.Aim(view, view + CameraOffset);
        return new GunStudio(stage, models);
    }

    /// <summary>
    /// One variant per skin of the shared skin list, so the stored skin is the same index on every
    /// rifle; a finish this rifle does not come in shows its factory finish.
    /// </summary>
    private static SceneObject DisplayRifle(SceneObject root, RifleRecord record)
    {
        var rifle = root.World.CreateObject("Rifle " + record.Name, root);
        rifle.Transform.LocalPosition = new Vector3(0, RifleHeight, 0);
        rifle.SetActive(false);
        var variants = new SceneObject[RifleFinish.All.Length];
        for (int f = 0; f < variants.Length; f++)
        {
            var finish = RifleFinish.All[f];
            variants[f] = RifleModel.Build(rifle, finish.Name, record.Shape, record.ComesIn(finish) ? finish : null);
        }
        rifle.AddComponent<GunSkins>(g => g.guns = variants);
        // The developers' re-texturing, with no table of skins: the finishes above are the players'.
        rifle.AddComponent<SniperTexture>();
        return rifle;
    }
}
