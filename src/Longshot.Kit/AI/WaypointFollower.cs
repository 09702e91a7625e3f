using Longshot.Kit.Paths;
using Longshot.Runtime;

namespace Longshot.Kit.AI;

/// <summary>Walks the character's waypoint list, one waypoint after the other; loops for a patrol.</summary>
public sealed class WaypointFollower : Component
{
    private AiMovement? movement;

    public WaypointList? Path { get; set; }
    public int CurrentIndex { get; set; }
    public bool Loop { get; set; }
    public float ArriveDistance { get; set; } = 0.3f;
    /// <summary>Held still by the fighting brain while it fights.</summary>
    public bool Paused { get; set; }

    public bool HasFinished => Path is null || (!Loops && CurrentIndex >= Path.Count);

    /// <summary>Round and round: a patrol, or a path that is a ring.</summary>
    private bool Loops => Loop || Path is { IsRing: true };

    protected override void OnCreated()
    {
        movement = GetComponent<AiMovement>();
        Path ??= GetComponent<WaypointList>();
    }

    protected override void OnFrame()
    {
        if (movement is null) return;
        if (Paused || Path is null || Path.Count == 0)
        {
            movement.Stop();
            return;
        }
        if (CurrentIndex >= Path.Count)
        {
            if (!Loops) { movement.Stop(); return; }
            CurrentIndex = 0;
        }
        var target = Path.Waypoints[CurrentIndex].Position;
        var delta = target - Transform.Position;
        delta.Y = 0f;
        if (delta.Length() <= ArriveDistance)
        {
            CurrentIndex++;
            if (CurrentIndex >= Path.Count && Loops) CurrentIndex = 0;
            if (CurrentIndex >= Path.Count) { movement.Stop(); return; }
            target = Path.Waypoints[CurrentIndex].Position;
        }
        movement.Destination = target;
    }

    protected override void OnDisabled() => movement?.Stop();
}
