using System.Numerics;
using Longshot.Kit.Characters;
using Longshot.Runtime;

namespace Longshot.Kit.Paths;

/// <summary>
/// Carries its object along a waypoint list at a steady speed, looking a little ahead along the path,
/// and raises <see cref="ReachedEnd"/> once when it arrives at the last waypoint. With an
/// <see cref="EndLookAt"/> the last leg turns the view towards that point and it stays on it.
/// </summary>
public sealed class PathMover : Component
{
    private int next;
    private bool ended;

    public WaypointList? Path { get; set; }
    /// <summary>Metres per second.</summary>
    public float Speed { get; set; } = 4f;
    /// <summary>How strongly the view turns towards the next waypoint, per second.</summary>
    public float TurnRate { get; set; } = 3f;
    /// <summary>What the view settles on over the last leg and after the end; null: along the path.</summary>
    public Vector3? EndLookAt { get; set; }

    /// <summary>Bound by the level: what happens when the path is done.</summary>
    public event Action? ReachedEnd;

    public bool HasEnded => ended;

    protected override void OnFirstFrame()
    {
        Path ??= GetComponent<WaypointList>();
        if (Path is { Count: > 0 } && Path.Waypoints[0] is { } first)
        {
            Transform.Position = first.Position;
            next = Path.Count > 1 ? 1 : 0;
            if (Path.Count > 1) Transform.LookAt(Path.Waypoints[1].Position);
        }
    }

    protected override void OnFrame()
    {
        if (Path is null || Path.Count == 0) return;
        float dt = Clock.DeltaTime;
        if (ended)
        {
            if (EndLookAt is { } settle) TurnTowards(settle, dt);
            return;
        }
        float budget = Speed * dt;
        while (budget > 0f && next < Path.Count)
        {
            var target = Path.Waypoints[next].Position;
            var delta = target - Transform.Position;
            float distance = delta.Length();
            if (distance <= budget)
            {
                Transform.Position = target;
                budget -= distance;
                next++;
                continue;
            }
            Transform.Position += delta / distance * budget;
            budget = 0f;
        }
        if (next < Path.Count)
        {
            bool lastLeg = next == Path.Count - 1 && Path.Count > 1;
            TurnTowards(lastLeg && EndLookAt is { } end ? end : Path.Waypoints[next].Position, dt);
            return;
        }
        ended = true;
        try { ReachedEnd?.Invoke(); }
        catch (Exception e) { World.Log.Write($"The end of the path of '{Owner.Name}' failed: {e.Message}"); }
    }

    private void TurnTowards(Vector3 point, float dt)
    {
        var look = point - Transform.Position;
        if (look.LengthSquared() <= 1e-6f) return;
        var wanted = Runtime.Transform.LookRotation(look, Vector3.UnitY);
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, wanted, Math.Clamp(TurnRate * dt, 0f, 1f));
    }
}
