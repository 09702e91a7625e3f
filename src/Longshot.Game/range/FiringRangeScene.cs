using System.Numerics;
using Longshot.Content.Props;
using Longshot.Kit.Characters;
using Longshot.Kit.Weapons;
using Longshot.Runtime;
using Longshot.Runtime.Physics;
using Longshot.Runtime.Rendering;
using Longshot.Runtime.Scenes;

namespace Longshot.Range;

/// <summary>
/// The firing range: a long flat field with a firing line and steel plates at 100 to 1000 m, each off
/// to alternate sides so that no plate stands in another's line and nothing stands over any flight.
/// </summary>
public static class FiringRangeScene
{
    public const string Name = Data.SceneNames.FiringRange;
    public const int BuildIndex = 6;

    public static readonly float[] Distances = { 100, 200, 300, 400, 500, 600, 800, 1000 };

    /// <summary>The shooter's eye on the firing line, which every plate's distance is measured from.</summary>
    public static readonly Vector3 Eye = new(0f, CharacterMotor.StandingHeadY, 0f);

    public static SceneDefinition Definition { get; } = new(Name, BuildIndex, BuildField, BuildPlates, BuildShooter);

    private static readonly Material grass = new("Range Grass", new Color(0.42f, 0.5f, 0.3f))
        { Pattern = SurfacePattern.Noise, PatternColor = new Color(0.36f, 0.44f, 0.26f), PatternScale = 0.3f };
    private static readonly Material gravel = new("Range Gravel", new Color(0.62f, 0.6f, 0.55f))
        { Pattern = SurfacePattern.Noise, PatternColor = new Color(0.52f, 0.5f, 0.46f), PatternScale = 2f };
    private static readonly Material wood = new("Range Timber", new Color(0.5f, 0.38f, 0.24f))
        { Pattern = SurfacePattern.Planks, PatternColor = new Color(0.4f, 0.3f, 0.18f), PatternScale = 2f };
    private static readonly Material steel = new("Range Plate", new Color(0.95f, 0.93f, 0.88f)) { Emission = new Color(0.25f, 0.25f, 0.22f) };
    private static readonly Material berm = new("Range Berm", new Color(0.45f, 0.4f, 0.3f));

    /// <summary>
    /// The bearing a plate stands at off the centre line, degrees: to the left for even places and the
    /// right for odd, a degree further out for each pair, so no plate stands in a nearer one's line.
    /// </summary>
    public static float Bearing(int place) => (place % 2 == 0 ? -1f : 1f) * (1 + place / 2);

    /// <summary>A plate's edge: wider the farther it stands, so each fills about the same of the scope.</summary>
    public static float PlateSize(float distance) => 0.4f + distance * 0.0012f;

    private static void BuildField(Scene scene)
    {
        scene.FillsWindow = true;
        scene.CreateObject("Environment").AddComponent<SceneEnvironment>(e =>
        {
            e.SkyTop = new Color(0.36f, 0.56f, 0.82f);
            e.SkyHorizon = new Color(0.84f, 0.86f, 0.82f);
            e.FogColor = new Color(0.8f, 0.84f, 0.84f);
            e.FogDensity = 0.0006f;
        });
        var sun = scene.CreateObject("Sun");
        sun.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(0.5f, -0.8f, 0f);
        sun.AddComponent<Sun>(s => s.Intensity = 1.1f);

        StandProps.Box(scene, "Field", Mesh.Plane, grass, new Vector3(0, 0, -540), new Vector3(200, 1, 1120), collider: false);
        StandProps.Box(scene, "Field Floor", null, null, new Vector3(0, -0.5f, -540), new Vector3(200, 1, 1120));
        StandProps.Box(scene, "Firing Line", Mesh.Box, gravel, new Vector3(0, 0.02f, 0), new Vector3(14, 0.04f, 4), collider: false);
        StandProps.Box(scene, "Bench", Mesh.Box, wood, new Vector3(1.6f, 0.45f, -1.2f), new Vector3(1.6f, 0.9f, 0.8f));
        StandProps.Box(scene, "Back Berm", Mesh.Box, berm, new Vector3(0, 12, -1090), new Vector3(200, 24, 20));
        FiringRangeDressing.Line(scene);
    }

    private static void BuildPlates(Scene scene)
    {
        for (int i = 0; i < Distances.Length; i++)
        {
            float distance = Distances[i], bearing = Bearing(i) * MathF.PI / 180f, size = PlateSize(distance);
            // Placed so its horizontal distance from the eye is exactly the one it is named by.
            var centre = new Vector3(distance * MathF.Sin(bearing), Eye.Y, -distance * MathF.Cos(bearing));
            var plate = scene.CreateObject($"Plate {distance:0} m");
            plate.Transform.Position = centre;
            plate.Transform.Rotation = Transform.LookRotation(Eye - centre, Vector3.UnitY);
            var face = scene.World.CreateObject("Face", plate);
            face.Transform.LocalScale = new Vector3(size, size, 0.04f);
            face.AddComponent<MeshRenderer>(r => { r.Mesh = Mesh.Box; r.Material = steel; r.IsStatic = true; });
            plate.AddComponent<BoxCollider>(c => c.Size = new Vector3(size, size, 0.04f));
            plate.AddComponent<ShotTarget>();
            plate.AddComponent(new RangeTarget { Distance = distance, Size = size });
            FiringRangeDressing.Plate(scene, distance, Bearing(i), centre, size);
        }
    }

    private static void BuildShooter(Scene scene)
    {
        StandProps.FollowCamera(scene, 1500f);
        scene.CreateObject("Range").AddComponent<RangeDriver>();
    }

}
