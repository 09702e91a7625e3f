using System.Numerics;
using Longshot.Runtime;
using Longshot.Startup;

namespace Longshot.Content;

/// <summary>
/// Whether the player can get to every cover of a mission: each leg of the walk (from the spawn, or
/// the cover before, through the cover's approach points to its spot) runs clear of the place's
/// solid parts at waist height, with the place set up as the mission shows it (its patches on).
/// The low cover props and post screens do not count: the walk steps past them, as it does past
/// the cover it leaves.
/// </summary>
public static class CoverReach
{
    /// <summary>Above the kerbs, steps and basin rims a walk is drawn stepping over; below any wall, fence or hull that would stop it.</summary>
    public const float WaistHeight = 1f;
    /// <summary>Each leg starts and ends this far inside its points: the cover the player leaves and the one it reaches sit right against them.</summary>
    public const float EndClearance = 1.4f;

    /// <summary>The first cover no walk reaches, as a fault naming the file and the field; null when all can be reached.</summary>
    public static MissionFileException? FirstUnreachable(World world, MissionRecord mission)
    {
        var place = world.Instantiate(mission.Place.Template);
        try
        {
            ShowPatches(place, mission.Blueprint.Patches);
            var from = mission.Blueprint.Spawn;
            var covers = mission.Blueprint.Covers;
            for (int c = 0; c < covers.Length; c++)
            {
                var approach = covers[c].Approach ?? Array.Empty<Vector3>();
                for (int p = 0; p <= approach.Length; p++)
                {
                    var to = p < approach.Length ? approach[p] : covers[c].Spot;
                    if (Blocker(world, place, from, to) is { } blocker)
                    {
                        string field = p < approach.Length ? $"covers[{c}].approach[{p}]" : $"covers[{c}].spot";
                        return new MissionFileException(mission.File, field, $"no way to it from {Describe(from)}: {blocker} stands in the way");
                    }
                    from = to;
                }
            }
            return null;
        }
        finally
        {
            world.Destroy(place);
        }
    }

    private static void ShowPatches(SceneObject place, int[] patches)
    {
        if (patches.Length == 0 || place.GetComponentInChildren<EnvPatchLoader>(includeInactive: true) is not { } loader) return;
        loader.HideAllPatches();
        foreach (int index in patches) loader.LoadPatch(index);
    }

    /// <summary>The path of the first solid part of the place across the leg, or null.</summary>
    private static string? Blocker(World world, SceneObject place, Vector3 from, Vector3 to)
    {
        var lift = new Vector3(0, WaistHeight, 0);
        var delta = to - from;
        float length = delta.Length();
        if (length <= 2 * EndClearance) return null;
        var direction = delta / length;
        var start = from + lift + direction * EndClearance;
        float reach = length - 2 * EndClearance;
        foreach (var collider in world.Physics.Colliders)
        {
            if (collider.IsTrigger || !collider.IsActiveAndEnabled || !IsSolidPartOf(collider.Owner, place)) continue;
            if (collider.Raycast(start, direction, out _) is { } t && t <= reach) return collider.Owner.Path;
        }
        return null;
    }

    private static bool IsSolidPartOf(SceneObject part, SceneObject place)
    {
        for (var o = part; o is not null; o = o.Parent)
        {
            if (o == place) return true;
            if (o.Name == Environments.CoverBuilder.GroupName) return false;
        }
        return false;
    }

    private static string Describe(Vector3 p) => FormattableString.Invariant($"[{p.X:0.#}, {p.Y:0.#}, {p.Z:0.#}]");
}
