/*
 * Turns a level blueprint into a tree of objects under one level root, keeping no state between
 * calls. Build walks the covers once, so the trigger volume and the enemies or spawn points made
 * at one index belong to the same cover, while their waypoints join a single route in cover order.
 * An ordinary level gets its enemies placed here; a survival level gets only positions and
 * templates to spawn from. The optional parts follow, several needing the finished covers, waves
 * or progress component. The cut-scene comes last because it writes into the LevelManager, which
 * reads those fields in its first frame.
 */
using System.Numerics;
using Longshot.Content;
using Longshot.Content.Environments;
using Longshot.Encounters;
using Longshot.Kit.Characters;
using Longshot.Kit.Paths;
using Longshot.Runtime;
using Longshot.Runtime.Physics;
using Longshot.Runtime.Rendering;
using Longshot.Startup;

namespace Longshot.Mission;

/// <summary>
/// Builds one level object of a gameplay scene from its blueprint: its configuration, the spawn
/// point with the player's path, the covers with their trigger volumes, the waves and the cut-scene.
/// </summary>
internal static class LevelBuilder
{
    /// <summary>Edge of a cover's trigger volume: wide enough that the walking player cannot miss it.</summary>
    public const float TriggerSize = 1.6f;

    /// <summary>
    /// Story and level number feed the seeds here, so the same pair gives the same seeds on each
    /// build; changing a formula changes what is drawn from it.
    /// </summary>
    public static SceneObject Build(Scene scene, int story, int levelNumber, LevelBlueprint blueprint)
    {
        var world = scene.World;
        var level = scene.CreateObject($"Level {levelNumber}");

        var spawn = world.CreateObject("PlayerSpawn", level);
        spawn.Transform.Position = blueprint.Spawn;
        // SpawnFacing is a point to look at, not a direction, hence the subtraction; flattening
        // keeps the player upright when that point is higher or lower than the spawn.
        spawn.Transform.Rotation = Transform.LookRotation(Flat(blueprint.SpawnFacing - blueprint.Spawn), Vector3.UnitY);
        var route = spawn.AddComponent<WaypointList>();
        var routeHolder = world.CreateObject("Route", level);

        var progressObject = world.CreateObject("LevelProgress", level);
        var covers = new StopAtWaypoint[blueprint.Covers.Length];
        // Just one of these two arrays gets entries, depending on Survival. The other stays empty
        // instead of null, which is what lets the convoy step below test waves.Length.
        var waves = new EnemyWave[blueprint.Survival ? 0 : blueprint.Covers.Length];
        var spawns = new SurvivalEnemyWave[blueprint.Survival ? blueprint.Covers.Length : 0];
        for (int i = 0; i < blueprint.Covers.Length; i++)
        {
            var placement = blueprint.Covers[i];
            // Approach points go in before the cover's own spot, so the path bends through them on
            // the way and then reaches the cover.
            foreach (var point in placement.Approach ?? Array.Empty<Vector3>()) route.Waypoints.Add(Waypoint(routeHolder, point));
            route.Waypoints.Add(Waypoint(routeHolder, placement.Spot));
            covers[i] = BuildCover(progressObject, i, placement.Spot);
            if (blueprint.Survival) spawns[i] = BuildSpawnPoints(progressObject, i, placement);
            else waves[i] = BuildWave(world, progressObject, levelNumber, i, placement);
        }
        // Links each cover to its successor; the last one gets no link, even in survival, where
        // only the route is marked as a ring.
        for (int i = 0; i + 1 < covers.Length; i++) covers[i].nextCoverPos = covers[i + 1];
        route.IsRing = blueprint.Survival;
        var progress = progressObject.AddComponent<LevelProgress>(p =>
        {
            p.mode = blueprint.Survival ? LevelProgress.GameMode.SurvivalMode : LevelProgress.GameMode.NormalMode;
            p.covers = covers;
            p.enemy = waves;
            p.enemyIns = spawns;
            // A survival blueprint must have a first cover with at least one placement, since its
            // kind picks the look for all three templates; otherwise the indexing throws.
            p.enemiesPrefab = blueprint.Survival ? SurvivalTemplates(blueprint.Covers[0].Wave[0].Kind, levelNumber) : Array.Empty<Template>();
            p.marksmanPrefab = blueprint.Survival ? EnemyVariety.Marksman("Marksman", levelNumber * 1000 + 950) : null;
            // Story 2, level 5 gives 205; the contract and the convoy receive the same number.
            p.randomSeed = story * 100 + levelNumber;
            p.escalation = blueprint.Escalation;
        });
        if (blueprint.Contract is not null && blueprint.Covers.Length > 0)
            ContractBuilder.Build(level, progress, waves, blueprint, story * 100 + levelNumber);
        if (blueprint.EscapeCountdown) progressObject.AddComponent(new EscapeWatch { progress = progress });

        var manager = level.AddComponent(new LevelManager
        {
            useTime = blueprint.Timed,
            minutes = blueprint.Minutes,
            seconds = blueprint.Seconds,
            playerInsPos = spawn,
            cutSceneSkipTime = blueprint.CutSceneSkipTime,
            mustWatch = blueprint.MustWatch,
        });
        level.AddComponent(new LevelWind { wind = blueprint.Wind });
        // An environment the catalog does not know leaves the long shot out without an error, as
        // its palette and hills come from there.
        if (blueprint.LongShot is { } longShot && EnvironmentCatalog.Of(blueprint.Environment) is { } place)
            LongShotBuilder.Build(level, longShot, place.Palette, PlaceStyles.Of(place.Name).Backdrop.Hills);
        if (blueprint.PoliceAt is { } police && blueprint.Covers.Length > 0) PoliceLine.Build(level, police, blueprint.Covers[0].Spot);
        if (blueprint.Patches.Length > 0) level.AddComponent<LevelPatchSwitch>(s => s.patches = blueprint.Patches);
        // Only the last wave is handed over; survival levels have no waves and so skip this.
        if (blueprint.ConvoyDamagePerShot > 0f && waves.Length > 0) ConvoyBuilder.Build(level, waves[^1], blueprint.ConvoyDamagePerShot, story * 100 + levelNumber);
        if (blueprint.CutScenePath is { } path) BuildCutScene(level, manager, path, blueprint.CutSceneSpeed, blueprint.Covers.FirstOrDefault());
        return level;
    }

    private static StopAtWaypoint BuildCover(SceneObject parent, int index, Vector3 spot)
    {
        var cover = parent.World.CreateObject($"Cover {index}", parent);
        // Raised by half the edge, 0.8, so that the cube stands on the spot instead of being half
        // sunk below it.
        cover.Transform.Position = spot + new Vector3(0, TriggerSize / 2, 0);
        cover.AddComponent<BoxCollider>(b => { b.IsTrigger = true; b.Size = new Vector3(TriggerSize); });
        return cover.AddComponent<StopAtWaypoint>();
    }

    private static EnemyWave BuildWave(World world, SceneObject parent, int levelNumber, int index, CoverPlacement cover)
    {
        var placements = cover.Wave;
        var group = world.CreateObject($"Wave {index}", parent);
        var wave = new EnemyWave { enemyWave = new SceneObject[placements.Length] };
        for (int e = 0; e < placements.Length; e++)
        {
            var p = placements[e];
            // Level 3, wave 1, enemy 2 gives 3012. Seeds stay distinct within a level while a wave
            // has at most ten placements: an eleventh in wave 0 would share 3010 with the first of
            // wave 1.
            int seed = levelNumber * 1000 + index * 10 + e;
            var look = Characters.EnemyLook(LookFamily(p.Kind), seed);
            var template = EnemyVariety.Enemy($"Enemy {index}.{e}", look, seed, patrol: p.PatrolRoute is not null);
            var facing = Transform.LookRotation(Flat(cover.Spot - p.Position), Vector3.UnitY);
            var enemy = world.Instantiate(template, p.Position, facing, group);
            enemy.Name = $"Enemy {index}.{e}";
            if (p.PatrolRoute is { } patrol && enemy.GetComponent<WaypointList>() is { } list)
            {
                // The patrol points hang under the wave's group and not under the enemy, so they
                // stay put while it walks.
                var holder = world.CreateObject($"Patrol {index}.{e}", group);
                foreach (var point in patrol) list.Waypoints.Add(Waypoint(holder, point));
            }
            wave.enemyWave[e] = enemy;
        }
        return wave;
    }

    /// <summary>
    /// Takes only the positions from the cover's placements; their kinds and patrol routes are not
    /// used here.
    /// </summary>
    private static SurvivalEnemyWave BuildSpawnPoints(SceneObject parent, int index, CoverPlacement cover)
    {
        var holder = parent.World.CreateObject($"Spawns {index}", parent);
        var points = new Transform[cover.Wave.Length];
        for (int e = 0; e < points.Length; e++) points[e] = Waypoint(holder, cover.Wave[e].Position);
        return new SurvivalEnemyWave { enemyPos = points };
    }

    /// <summary>The survival enemies: three looks of the ring's side (its first post's), each fighting by its own seed.</summary>
    private static Template[] SurvivalTemplates(EnemyKind kind, int levelNumber)
    {
        var templates = new Template[3];
        for (int i = 0; i < templates.Length; i++)
            templates[i] = EnemyVariety.Enemy($"Survivor {i}", Characters.EnemyLook(LookFamily(kind), i), levelNumber * 1000 + 900 + i);
        return templates;
    }

    /// <summary>The looks are drawn by story: one's side wears the insurgents' colours, two's the guards'.</summary>
    private static int LookFamily(EnemyKind kind) => kind == EnemyKind.Guard ? 2 : 1;

    /// <summary>The fly-over's last stop: behind and above the first cover, looking past it into the wave's ground.</summary>
    public const float FramingBack = 5.5f;
    public const float FramingHeight = 3.2f;
    public const float FramingAhead = 8f;

    /// <summary>
    /// The path needs at least one point, as the camera starts on the first. Without a first cover
    /// the flight ends at the path's own last point and EndLookAt stays null.
    /// </summary>
    private static void BuildCutScene(SceneObject level, LevelManager manager, Vector3[] path, float speed, CoverPlacement? firstCover)
    {
        var world = level.World;
        var storyPath = world.CreateObject("StoryPath", level);
        var waypoints = storyPath.AddComponent<WaypointList>();
        foreach (var point in path) waypoints.Waypoints.Add(Waypoint(storyPath, point));
        Vector3? framing = null;
        if (firstCover is not null)
        {
            var (stop, look) = FramingOf(firstCover);
            waypoints.Waypoints.Add(Waypoint(storyPath, stop));
            framing = look;
        }
        var storyCamera = world.CreateObject("StoryCamera", level);
        storyCamera.Transform.Position = path[0];
        storyCamera.AddComponent<Camera>(c => { c.Depth = 5; c.FieldOfView = 55; c.Far = 900; });
        var mover = storyCamera.AddComponent<PathMover>(m => { m.Path = waypoints; m.Speed = speed; m.EndLookAt = framing; });
        // The end of the flight is reported to the mission, not to this level's manager; with no
        // mission instance the call is skipped.
        mover.ReachedEnd += () => GameStateManager.instance?.CutSceneCompleted();
        manager.haveCutScene = true;
        manager.storyPath = storyPath;
        manager.storyCamera = storyCamera;
    }

    /// <summary>Where the fly-over ends and what it looks at, so the player sees its first cover and the ground it fights over.</summary>
    public static (Vector3 Stop, Vector3 LookAt) FramingOf(CoverPlacement cover)
    {
        // Averages the enemies' positions to find which way the fight lies. With the cover at the
        // origin and an average of (0, 0, 20), ahead is (0, 0, 1), the stop (0, 3.2, -5.5) and the
        // look-at point (0, 1, 8). An empty wave is caught before the division, and Flat keeps a
        // zero vector from Normalize when the average lies right over the cover.
        var centre = Vector3.Zero;
        foreach (var e in cover.Wave) centre += e.Position;
        var ahead = cover.Wave.Length == 0 ? -Vector3.UnitZ : Vector3.Normalize(Flat(centre / cover.Wave.Length - cover.Spot));
        var stop = cover.Spot - ahead * FramingBack + Vector3.UnitY * FramingHeight;
        var look = cover.Spot + ahead * FramingAhead + Vector3.UnitY;
        return (stop, look);
    }

    private static Transform Waypoint(SceneObject holder, Vector3 position)
    {
        var point = holder.World.CreateObject("Waypoint", holder);
        point.Transform.Position = position;
        return point.Transform;
    }

    /// <summary>
    /// Drops the height and falls back to -Z when under a millimetre of horizontal length is left,
    /// so callers always get a usable direction. The result is not normalised: (3, 5, 4) becomes
    /// (3, 0, 4), of length 5.
    /// </summary>
    private static Vector3 Flat(Vector3 v)
    {
        v.Y = 0;
        return v.LengthSquared() < 1e-6f ? -Vector3.UnitZ : v;
    }
}
