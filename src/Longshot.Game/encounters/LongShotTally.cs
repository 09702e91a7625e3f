using Longshot.Runtime;

namespace Longshot.Encounters;

/// <summary>A far target hit: how far it stood from the shooter and the bonus it paid.</summary>
public readonly record struct LongShotHit(float Distance, int Bonus);

/// <summary>
/// The long-range targets the player has hit in this world, across missions, with an event for each
/// as it falls, so anything that keeps score (a career) can count them without knowing the mission.
/// </summary>
public sealed class LongShotTally
{
    public int Hits { get; private set; }

    public event Action<LongShotHit>? Hit;

    public static LongShotTally For(World world) => world.Slots.GetOrAdd<LongShotTally>();

    public void Record(LongShotHit hit)
    {
        Hits++;
        Hit?.Invoke(hit);
    }
}
