/*
 * Lays out a long walled yard running down -Z and hands the scene system two build steps for it:
 * BuildYard for light, ground, walls and cover, and BuildActors for the camera and the driver
 * component. All the solid pieces go through StandProps.Box with a centre and a full size, so a
 * piece rests on the ground when its Y is half its height.
 */
using System.Numerics;
using Longshot.Content.Props;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;
using Longshot.Runtime.Scenes;

namespace Longshot.Diagnostics;

/// <summary>
/// A developer scene for the shooter kit: a walled yard with a few crates, a three-point walk to a
/// low wall the player fights from, and four enemies down range (two behind crates, one at a
/// sandbag line, one patrolling in the open).
/// </summary>
public static class KitStandScene
{
    public const string Name = "KitStand";
    public const int BuildIndex = 101;

    /// <summary>
    /// Static initialisers run from top to bottom, so this is made before the materials below have
    /// values. That works because it only passes the build methods along; BuildYard needs the
    /// materials filled in by the time it runs.
    /// </summary>
    public static SceneDefinition Definition { get; } = new(Name, BuildIndex, BuildYard, BuildActors);

    private static readonly Material ground = new("Yard Ground", new Color(0.52f, 0.47f, 0.36f))
        { Pattern = SurfacePattern.Noise, PatternColor = new Color(0.44f, 0.4f, 0.3f), PatternScale = 0.5f };
    private static readonly Material wall = new("Yard Wall", new Color(0.62f, 0.56f, 0.48f))
        { Pattern = SurfacePattern.Bricks, PatternColor = new Color(0.5f, 0.45f, 0.38f), PatternScale = 1.5f };
    private static readonly Material crate = new("Crate", new Color(0.55f, 0.42f, 0.26f))
        { Pattern = SurfacePattern.Planks, PatternColor = new Color(0.42f, 0.31f, 0.18f), PatternScale = 2f };
    private static readonly Material sandbag = new("Sandbags", new Color(0.6f, 0.55f, 0.4f))
        { Pattern = SurfacePattern.Noise, PatternColor = new Color(0.5f, 0.46f, 0.32f), PatternScale = 3f };
    /// <summary>
    /// Shared by the warehouse, shed, firing wall and barrels, so a change here shows on all of
    /// them.
    /// </summary>
    private static readonly Material concrete = new("Concrete", new Color(0.58f, 0.58f, 0.56f))
        { Pattern = SurfacePattern.Noise, PatternColor = new Color(0.5f, 0.5f, 0.49f), PatternScale = 1f };

    private static void BuildYard(Scene scene)
    {
        scene.CreateObject("Environment").AddComponent<SceneEnvironment>(e =>
        {
            e.SkyTop = new Color(0.32f, 0.5f, 0.78f);
            e.SkyHorizon = new Color(0.82f, 0.8f, 0.72f);
            e.FogColor = new Color(0.78f, 0.76f, 0.7f);
            e.FogDensity = 0.006f;
        });
        var sun = scene.CreateObject("Sun");
        // Angles are in radians: about 40 degrees of yaw, and a pitch that tips the -Z axis about
        // 52 degrees below the horizon.
        sun.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(0.7f, -0.9f, 0f);
        sun.AddComponent<Sun>(s => s.Intensity = 1.1f);

        // The visible ground has no collider; the invisible box on the next line carries it. That
        // box is 1 thick and centred at -0.5, so its top lies at 0, level with the plane. Move or
        // resize the two together.
        StandProps.Box(scene, "Ground", Mesh.Plane, ground, new Vector3(0, 0, -45), new Vector3(60, 1, 130), collider: false);
        StandProps.Box(scene, "Ground Collider", null, null, new Vector3(0, -0.5f, -45), new Vector3(60, 1, 130));
        // The walls follow the ground's edges: 60 wide gives X from -30 to 30, and 130 long
        // centred on -45 gives Z from -110 to 20.
        StandProps.Box(scene, "West Wall", Mesh.Box, wall, new Vector3(-30, 2, -45), new Vector3(1, 4, 130));
        StandProps.Box(scene, "East Wall", Mesh.Box, wall, new Vector3(30, 2, -45), new Vector3(1, 4, 130));
        StandProps.Box(scene, "Far Wall", Mesh.Box, wall, new Vector3(0, 3, -110), new Vector3(60, 6, 1));
        StandProps.Box(scene, "Near Wall", Mesh.Box, wall, new Vector3(0, 2, 20), new Vector3(60, 4, 1));
        StandProps.Box(scene, "Warehouse", Mesh.Box, concrete, new Vector3(-19, 4, -92), new Vector3(18, 8, 12));
        // The roof's underside is at 8.2 - 0.2 = 8, the top of the warehouse, and it overhangs the
        // walls by 0.5 on each side.
        StandProps.Box(scene, "Warehouse Roof", Mesh.Box, wall, new Vector3(-19, 8.2f, -92), new Vector3(19, 0.4f, 13));
        StandProps.Box(scene, "Shed", Mesh.Box, concrete, new Vector3(20, 2.5f, -24), new Vector3(6, 5, 8));

        // Measured along Z from this wall, Crate A is about 30 away, Crate B 40 and the sandbags
        // 53; all four stand 1.4 high.
        StandProps.Box(scene, "Firing Wall", Mesh.Box, concrete, new Vector3(3, 0.7f, -13.6f), new Vector3(3.2f, 1.4f, 0.5f));
        StandProps.Box(scene, "Crate A", Mesh.Box, crate, new Vector3(-8, 0.7f, -43.5f), new Vector3(1.6f, 1.4f, 1.2f));
        StandProps.Box(scene, "Crate B", Mesh.Box, crate, new Vector3(10, 0.7f, -53.5f), new Vector3(1.6f, 1.4f, 1.2f));
        StandProps.Box(scene, "Crate C", Mesh.Box, crate, new Vector3(-14, 0.7f, -28), new Vector3(1.4f, 1.4f, 1.4f));
        StandProps.Box(scene, "Crate D", Mesh.Box, crate, new Vector3(-13, 0.55f, -26.4f), new Vector3(1.1f, 1.1f, 1.1f));
        StandProps.Box(scene, "Sandbags", Mesh.Box, sandbag, new Vector3(-1, 0.7f, -66.5f), new Vector3(3.4f, 1.4f, 0.9f));
        StandProps.Box(scene, "Barrels", Mesh.Cylinder, concrete, new Vector3(16, 0.6f, -70), new Vector3(1.2f, 1.2f, 1.2f));
    }

    private static void BuildActors(Scene scene)
    {
        StandProps.FollowCamera(scene, 400f);
        scene.CreateObject("Kit Stand").AddComponent<KitStandDriver>();
    }

}
