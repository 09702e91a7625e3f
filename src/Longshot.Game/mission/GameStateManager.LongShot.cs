using System.Globalization;
using Longshot.Encounters;
using Longshot.Runtime.Ui;

namespace Longshot.Mission;

/// <summary>The mission's long shot: its bonus goes into the reward the result screen pays and shows.</summary>
public sealed partial class GameStateManager
{
    public const string LongShotPrefix = "Long shot bonus : ";
    public Label longShotText = null!;

    /// <summary>The bonus the long-range target paid this mission; 0 while it stands.</summary>
    public int LongShotBonus { get; private set; }

    /// <summary>The far target fell to the player's shot from <paramref name="distance"/> metres: its bonus, once, while the fight is on.</summary>
    public void LongShotHit(int bonus, float distance)
    {
        if (LongShotBonus > 0 || outcomeDecided) return;
        LongShotBonus = bonus;
        CalculateCashForLevel(bonus);
        LongShotTally.For(World).Record(new LongShotHit(distance, bonus));
        Career?.LongRangeTargetHit();
    }

    private void ShowLongShot(bool survival)
    {
        longShotText.Owner.SetActive(!survival && LongShotBonus > 0);
        longShotText.Text = LongShotPrefix + LongShotBonus.ToString(CultureInfo.InvariantCulture);
    }
}
