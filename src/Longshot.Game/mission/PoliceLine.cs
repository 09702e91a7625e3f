/*
 * Builds a decorative police post under a level object: one officer per given position, turned
 * towards a common point, then a single car next to the first. Bodies, guns and car are put
 * together by Part from scaled primitive meshes with shared static materials. Each officer also
 * gets a muzzle point, a spatial audio source and an EnemyShoot, which does the firing once Build
 * has returned. Flat keeps the facings level, so a target above or below tilts nobody.
 */
using System.Numerics;
using Longshot.Encounters;
using Longshot.Kit.Audio;
using Longshot.Runtime;
using Longshot.Runtime.Audio;
using Longshot.Runtime.Rendering;

namespace Longshot.Mission;

/// <summary>
/// Police officers pinned behind their car, returning fire on their own: scripted shooters that
/// flash and bang on a timer. They are the level's story, not fighters: they hit nobody.
/// </summary>
internal static class PoliceLine
{
    private static readonly Material Uniform = new("Police Uniform", Color.FromHex("#1f2a44"));
    private static readonly Material Skin = new("Police Skin", Color.FromHex("#b98a6a"));
    private static readonly Material Flash = new("Police Muzzle Flash", Color.FromHex("#ffd27a")) { Emission = Color.FromHex("#ffd27a").Scale(2f), Unlit = true };
    private static readonly Material CarPaint = new("Police Car", Color.FromHex("#e8eaee"));
    private static readonly Material LightBar = new("Police Light Bar", Color.FromHex("#3a6cff")) { Emission = Color.FromHex("#3a6cff").Scale(1.5f) };

    /// <summary>
    /// Declared after Flash because static initialisers run in textual order, so the material
    /// already exists whenever the builder lambda runs.
    /// </summary>
    public static readonly Template MuzzleFlash = new("Police Muzzle Flash", root =>
        root.AddComponent<MeshRenderer>(r => { r.Mesh = Mesh.Sphere; r.Material = Flash; r.CastsShadows = false; }).Owner.Transform.LocalScale = new Vector3(0.35f));

    /// <summary>An officer crouched at each position facing <paramref name="towards"/>, and their car beside the first.</summary>
    public static void Build(SceneObject level, IReadOnlyList<Vector3> officers, Vector3 towards)
    {
        var world = level.World;
        var line = world.CreateObject("Police", level);
        for (int i = 0; i < officers.Count; i++)
        {
            var facing = Transform.LookRotation(Flat(towards - officers[i]), Vector3.UnitY);
            var officer = world.CreateObject($"Officer {i}", line);
            officer.Transform.Position = officers[i];
            officer.Transform.Rotation = facing;
            // The parts use the officer's local space with its origin at the feet: a 1.1 high box
            // centred at 0.55 spans 0 to 1.1.
            Part(officer, Mesh.Box, Uniform, new Vector3(0, 0.55f, 0), new Vector3(0.5f, 1.1f, 0.35f));
            Part(officer, Mesh.Sphere, Skin, new Vector3(0, 1.25f, 0), new Vector3(0.26f));
            Part(officer, Mesh.Box, Uniform, new Vector3(0, 0.95f, -0.35f), new Vector3(0.08f, 0.08f, 0.6f));
            var muzzle = world.CreateObject("Muzzle", officer);
            // The gun box is 0.6 long and centred at -0.35, so it ends at z = -0.65; the muzzle
            // sits 0.05 beyond it.
            muzzle.Transform.LocalPosition = new Vector3(0, 0.95f, -0.7f);
            var audio = officer.AddComponent<AudioSource>(a => { a.Spatial = true; a.Volume = 0.5f; });
            // Seeds run 7, 8, 9 and so on, a different one for each officer but the same on every
            // build.
            officer.AddComponent(new EnemyShoot
            {
                MuzzlePoint = muzzle.Transform,
                ShootFX = MuzzleFlash,
                SoundShoot = KitSounds.EnemyShot,
                Audio = audio,
                isPolice = true,
                randomSeed = 7 + i,
            });
        }
        // The car is placed from officers[0], so an empty list must stop here, leaving just the
        // empty "Police" object.
        if (officers.Count == 0) return;
        var car = world.CreateObject("Police Car", line);
        car.Transform.Position = officers[0] + Vector3.Transform(new Vector3(1.6f, 0, 0), Transform.LookRotation(Flat(towards - officers[0]), Vector3.UnitY));
        // The quarter turn sets the car's 4.2 long side across the first officer's facing.
        car.Transform.Rotation = Transform.LookRotation(Flat(towards - officers[0]), Vector3.UnitY) * Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);
        Part(car, Mesh.Box, CarPaint, new Vector3(0, 0.7f, 0), new Vector3(1.8f, 0.8f, 4.2f));
        Part(car, Mesh.Box, CarPaint, new Vector3(0, 1.3f, 0.2f), new Vector3(1.6f, 0.5f, 2.2f));
        // The cabin's top is 1.3 + 0.25 = 1.55, and the bar's underside is 1.62 - 0.07 = 1.55, so
        // it rests on the roof.
        Part(car, Mesh.Box, LightBar, new Vector3(0, 1.62f, 0.2f), new Vector3(1.1f, 0.14f, 0.3f));
    }

    private static void Part(SceneObject parent, Mesh mesh, Material material, Vector3 center, Vector3 size)
    {
        var part = parent.World.CreateObject(mesh.Name, parent);
        part.Transform.LocalPosition = center;
        part.Transform.LocalScale = size;
        part.AddComponent<MeshRenderer>(r => { r.Mesh = mesh; r.Material = material; });
    }

    /// <summary>
    /// Drops the height difference without normalising. A target straight overhead would leave a
    /// zero vector with no direction, so anything under a millimetre long becomes -Z.
    /// </summary>
    private static Vector3 Flat(Vector3 v)
    {
        v.Y = 0;
        return v.LengthSquared() < 1e-6f ? -Vector3.UnitZ : v;
    }
}
