using System.Numerics;
using Longshot.Encounters;
using Longshot.Frontend;
using Longshot.Runtime;
using Longshot.Runtime.Ui;

namespace Longshot.Mission;

/// <summary>
/// A stealth start's line at the top of the HUD: "UNSEEN" while the guards do not know, then a red
/// "ALARM" with what raised it. Where a clock is shown it stands under it. Narrow enough that at
/// the largest HUD scale it stays clear of the counters and the pause button beside it.
/// </summary>
public sealed class StealthStatus : Component
{
    public const string UnseenText = "UNSEEN";
    public const string AlarmText = "ALARM";
    private static readonly Vector2 Size = new(290, 40);
    private static readonly Vector2 Alone = new(0, 24);
    /// <summary>Under the clock's plate (60 high at the same top), a gap between them.</summary>
    private static readonly Vector2 UnderClock = new(0, 24 + 60 + 6);

    public required Image plate;
    public required Label text;

    private StealthWatch? watch;
    private bool shownAlarm;
    private bool shownUnderClock;

    /// <summary>Builds the line hidden on the HUD's <paramref name="root"/>; it shows itself in a stealth start.</summary>
    public static StealthStatus Build(SceneObject root)
    {
        var plate = UiFactory.CreateImage(root, "StealthLine", Palette.Slate.WithAlpha(0.85f),
            r => r.Place(UiFactory.Top, Alone, Size, UiFactory.Top), i => { i.CornerRadius = 10; i.BlocksPointer = false; });
        var text = UiFactory.CreateLabel(plate.Owner, "Text", UnseenText, 22, Palette.TextDim, bold: true);
        var status = root.AddComponent(new StealthStatus { plate = plate, text = text });
        plate.Owner.SetActive(false);
        return status;
    }

    protected override void OnLateFrame()
    {
        if (watch is null || watch.IsDestroyed) watch = LevelProgress.instance?.GetComponent<StealthWatch>();
        bool shown = watch is { IsActiveAndEnabled: true };
        if (plate.Owner.ActiveSelf != shown) plate.Owner.SetActive(shown);
        if (!shown) return;
        bool alarmed = watch!.Alarmed;
        if (alarmed != shownAlarm)
        {
            shownAlarm = alarmed;
            text.Text = alarmed ? $"{AlarmText}  ·  {watch.AlarmSign}" : UnseenText;
            text.Color = alarmed ? Palette.Text : Palette.TextDim;
            plate.Color = (alarmed ? Palette.Danger : Palette.Slate).WithAlpha(0.88f);
        }
        bool underClock = GameStateManager.instance is { timeBar.ActiveSelf: true };
        if (underClock != shownUnderClock)
        {
            shownUnderClock = underClock;
            plate.GetComponent<UiRect>()!.Position = underClock ? UnderClock : Alone;
        }
    }
}
