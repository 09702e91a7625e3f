using System.Numerics;
using Longshot.Content;
using Longshot.Kit.Cameras;
using Longshot.Kit.Characters;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;
using Longshot.Tests.Content;
using Longshot.Tests.Support;

namespace Longshot.Tests.Mission;

/// <summary>
/// The follow camera keeps the view clear on every walk: walking each mission's route from the
/// spawn through every cover (a survival ring once round and back to its first), at no frame does
/// the lens end inside a prop, a wall or the operative's own body, nor near enough for the near
/// plane to cut into one (what shows as a dark slab across the view or a screen full of his back).
/// </summary>
public class CameraClearanceTests
{
    /// <summary>Directions the lens's reach is probed along: the axes and the diagonals.</summary>
    private static readonly Vector3[] Probes = Enumerable.Range(0, 27)
        .Select(i => new Vector3(i % 3 - 1, i / 3 % 3 - 1, i / 9 - 1))
        .Where(v => v != Vector3.Zero).Select(Vector3.Normalize).ToArray();

    /// <summary>Every story level, then every contract (filed under the contracts' story number).</summary>
    public static TheoryData<int, int> Routes()
    {
        var routes = FairSpottingTests.Levels();
        for (int number = 1; number <= ContractSet.BuiltIn.Count; number++) routes.Add(MissionRecord.ContractStory, number);
        return routes;
    }

    [Theory]
    [MemberData(nameof(Routes))]
    public void The_follow_camera_never_ends_inside_a_collider_or_the_operative_on_any_route(int story, int level)
    {
        using var m = new MissionSession(story, level);
        m.Mission.OkButton();
        var faults = new List<string>();
        var covers = m.Progress.covers;
        var stops = Enumerable.Range(0, covers.Length).ToList();
        if (m.Progress.mode == Longshot.Encounters.LevelProgress.GameMode.SurvivalMode) stops.Add(0);
        for (int s = 0; s < stops.Count; s++)
        {
            var cover = covers[stops[s]];
            for (int frame = 0; cover.Player is null || s == stops.Count - 1 && frame < 90; frame++)
            {
                Assert.True(frame < 60 * 60, $"the player does not reach cover {stops[s]}");
                m.Session.AdvanceFrames(1);
                if (faults.Count < 8 && Fault(m) is { } fault) faults.Add($"on the way to cover {stops[s]}, {m.World.Clock.Time:0.00} s: {fault}");
            }
            m.KillWave();
        }
        Assert.True(faults.Count == 0, $"Story {story} level {level}:\n" + string.Join("\n", faults));
    }

    /// <summary>What the lens cuts into this frame, or null.</summary>
    private static string? Fault(MissionSession m)
    {
        var follow = m.World.FindActive<ThirdPersonCamera>();
        if (follow is null || follow.IsScopeView || follow.Target is null) return null;
        var lens = follow.GetComponent<Camera>()!;
        var at = follow.Transform.Position;
        float reach = LensReach(lens);
        var player = follow.Target.Owner;
        foreach (var renderer in player.GetComponentsInChildren<MeshRenderer>())
        {
            if (!renderer.IsActiveAndEnabled) continue;
            var b = renderer.WorldBounds;
            if (Vector3.Clamp(at, b.Min, b.Max) is var nearest && Vector3.Distance(nearest, at) < reach)
                return $"the lens at {at} is in the operative's {renderer.Owner.Name}";
        }
        foreach (var collider in m.World.Physics.Colliders)
        {
            if (collider.IsTrigger || Vector3.Distance(Vector3.Clamp(at, collider.WorldBounds.Min, collider.WorldBounds.Max), at) > reach || Belongs(collider.Owner, player)) continue;
            foreach (var direction in Probes)
                if (collider.Raycast(at, direction, out _) is { } distance && distance <= reach)
                    return $"the lens at {at} is {distance:0.00} m from {collider.Owner.Path}";
        }
        return null;
    }

    /// <summary>How far from the lens the near plane's corners reach.</summary>
    private static float LensReach(Camera lens)
    {
        float halfHeight = MathF.Tan(lens.FieldOfView * MathF.PI / 360f);
        float halfWidth = halfHeight * 16f / 9f;
        return lens.Near * MathF.Sqrt(1f + halfHeight * halfHeight + halfWidth * halfWidth);
    }

    private static bool Belongs(SceneObject part, SceneObject owner)
    {
        for (var o = part; o is not null; o = o.Parent)
            if (o == owner) return true;
        return false;
    }
}
