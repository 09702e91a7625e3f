using System.Numerics;
using Longshot.Kit.Effects;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;

namespace Longshot.Encounters;

/// <summary>
/// The gameplay scene's pool of combat effects: muzzle flashes, tracers, impact dust and blood puffs,
/// made while the scene loads and reused for every shot: the kit takes them through <see cref="PooledEffects"/>.
/// </summary>
public static class EffectPool
{
    public const string MuzzleFlash = EffectNames.MuzzleFlash;
    public const string Tracer = EffectNames.Tracer;
    public const string Impact = EffectNames.Impact;
    public const string BloodPuff = EffectNames.BloodPuff;

    private static readonly Material flash = new("Muzzle Flash", new Color(1f, 0.85f, 0.4f)) { Unlit = true, Emission = new Color(1f, 0.8f, 0.3f) };
    private static readonly Material tracer = new("Tracer", new Color(1f, 0.95f, 0.7f)) { Unlit = true, Emission = new Color(1f, 0.9f, 0.6f) };
    private static readonly Material dust = new("Impact Dust", new Color(0.72f, 0.66f, 0.55f, 0.8f)) { Transparent = true };
    private static readonly Material blood = new("Blood Puff", new Color(0.6f, 0.05f, 0.05f, 0.85f)) { Transparent = true };

    /// <summary>
    /// Static initialisers run in textual order, so the materials must stay declared above this
    /// array, or the templates would capture null.
    /// </summary>
    public static readonly Template[] Templates =
    {
        Effect(MuzzleFlash, Mesh.Sphere, flash, new Vector3(0.22f)),
        Effect(Tracer, Mesh.Box, tracer, new Vector3(0.03f, 0.03f, 1f)),
        Effect(Impact, Mesh.Sphere, dust, new Vector3(0.12f), fades: true),
        Effect(BloodPuff, Mesh.Sphere, blood, new Vector3(0.12f), fades: true),
    };

    /// <summary>The pool, its copies made while the scene's loading display shows.</summary>
    public static ObjectPool Build(Scene scene)
    {
        var pool = scene.CreateObject("EffectPool").AddComponent<ObjectPool>(p =>
        {
            p.objectPrefabs = Templates;
            p.amountToBuffer = new[] { 8, 16, 16, 8 };
        });
        scene.PrepareOverFrames(pool.FillOverFrames());
        return pool;
    }

    private static Template Effect(string name, Mesh mesh, Material material, Vector3 scale, bool fades = false) => new(name, root =>
    {
        root.Transform.LocalScale = scale;
        root.AddComponent<MeshRenderer>(m => { m.Mesh = mesh; m.Material = material; m.CastsShadows = false; });
        if (fades)
        {
            root.AddComponent<FadingEffect>(f => f.StartSize = scale.X);
            root.AddComponent<ExplosionsBillboard>();
        }
    });
}
