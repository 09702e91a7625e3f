namespace Longshot.Kit.Weapons;

/// <summary>
/// What a rifle sounds like: the pitch of its thump, how bright its crack is, how long its body and
/// its rolling tail last, and whether a bolt is worked after each shot. A seed keeps each rifle's noise its own.
/// </summary>
public sealed record ShotReport(float ThumpHz, float Crack, float Body, float Tail, int Seed, bool BoltAction)
{
    public static ShotReport Default { get; } = new(70f, 0.6f, 1f, 1f, 1, BoltAction: true);
}
