using Longshot.Runtime;
using Longshot.Data;

namespace Longshot.Mission;

/// <summary>
/// Keys for what the HUD's buttons do, since the cursor is held for aiming during play: the pause
/// action (Esc, Start) pauses and resumes, the slow-motion action (Q, B) starts slow motion. Losing the
/// window's focus, or the pad in use, pauses too. While paused the photo-mode action (P, Back) opens photo mode. Over the
/// pause screen the pause action is the back key of whatever screen is on top (photo mode, a message),
/// and only that in the same frame; the briefing and the results ignore it.
/// </summary>
public sealed class MissionShortcuts : Component
{
    public required GameStateManager mission;
    /// <summary>The settings screen over the pause screen; while it is up the back key is its own.</summary>
    public Frontend.OptionsScreen? options;
    public required PhotoMode photo;

    private bool hadFocus = true;

    protected override void OnFrame()
    {
        var input = World.Input;
        // Switching away mid-fight pauses (and so frees the cursor); coming back leaves it paused. A pad
        // pulled out (or gone flat) mid-fight pauses too: its player can no longer reach the pause.
        bool lostFocus = hadFocus && !input.HasFocus;
        hadFocus = input.HasFocus;
        if ((lostFocus || input.PadLost) && InPlay && !mission.gamePauseScreen.ActiveSelf) mission.PauseGame();
        if (options is { HoldsBackKey: true }) return;
        bool pause = input.IsActionPressed(GameActions.Pause);
        var top = mission.Screens.Current;
        if (top is not null && top.Owner != mission.gamePauseScreen)
        {
            if (pause) top.Back();
            return;
        }
        if (pause)
        {
            if (top is not null) top.Back();
            else if (InPlay) mission.PauseGame();
        }
        else if (input.IsActionPressed(GameActions.PhotoMode)) photo.Open();
        if (input.IsActionPressed(GameActions.SlowMotion) && InPlay) mission.sloMo.SlowMotion();
    }

    private bool InPlay => mission.pauseButton.ActiveInHierarchy && !mission.ScreenOwnsPointer;
}
