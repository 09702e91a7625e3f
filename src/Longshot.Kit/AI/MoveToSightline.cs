using System.Numerics;

namespace Longshot.Kit.AI;

/// <summary>
/// Walks a character to a chosen spot. Meanwhile its waypoint follower is off, so a patrol does not
/// pull it back; at the end the follower holds it there, as it would while fighting.
/// </summary>
public sealed class MoveToSightline : AiActivity
{
    private const float ArriveDistance = 0.3f;
    private readonly AiMovement movement;
    private readonly WaypointFollower? follower;
    private readonly Vector3 spot;
    private float timeLeft;

    public MoveToSightline(AiMovement movement, WaypointFollower? follower, Vector3 spot, float walkSpeed)
    {
        this.movement = movement;
        this.follower = follower;
        this.spot = spot;
        // Time enough for the walk at a slow pace; a character held up somewhere gives up.
        timeLeft = 2f + 2f * Vector3.Distance(movement.Transform.Position, spot) / MathF.Max(0.5f, walkSpeed);
        if (follower is not null) follower.Enabled = false;
    }

    public Vector3 Spot => spot;

    protected override bool Advance(float dt)
    {
        timeLeft -= dt;
        var delta = spot - movement.Transform.Position;
        delta.Y = 0f;
        if (delta.Length() <= ArriveDistance || timeLeft <= 0f) return false;
        movement.Destination = spot;
        return true;
    }

    protected override void OnEnded(bool cancelled)
    {
        movement.Stop();
        if (follower is null) return;
        follower.Enabled = true;
        follower.Paused = true;
    }
}
