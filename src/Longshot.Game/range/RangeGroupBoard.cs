using Longshot.Career;
using Longshot.Data;
using Longshot.Runtime;

namespace Longshot.Range;

/// <summary>
/// Posts every group of five the player makes on a plate to the career's range board, scored by the
/// plate's distance over the group's spread: the same spread counts for more the farther the plate.
/// </summary>
public sealed class RangeGroupBoard : Component
{
    /// <summary>A spread is taken as no smaller than this, metres, so one hole five times over scores finitely.</summary>
    public const float TightestSpread = 0.01f;

    public required RangeTarget[] targets;

    /// <summary>The place the last group took on the board (0 for none).</summary>
    public int LastPlace { get; private set; }

    protected override void OnCreated()
    {
        foreach (var target in targets) target.GroupMade += OnGroupMade;
    }

    protected override void OnDestroyed()
    {
        foreach (var target in targets) target.GroupMade -= OnGroupMade;
    }

    public static int Score(float distance, float spread) => (int)MathF.Round(distance / MathF.Max(spread, TightestSpread));

    private void OnGroupMade(RangeTarget target, float spread)
    {
        if (PlayerCareer.For(World) is not { } career) return;
        LastPlace = career.RangeGroup(Score(target.Distance, spread), PlayerPrefsManager.GetCurrentlySelectedGun(), Frontend.StoredChoices.Difficulty(World));
    }
}
