using Longshot.Runtime;
using Longshot.Data;

namespace Longshot.Mission;

/// <summary>
/// Keys for what the HUD's buttons do, since the cursor is held for aiming during play: the pause
/// action (Esc, Start) pauses and resumes, the slow-motion action (Q, B) starts slow motion.
/// </summary>
public sealed class MissionShortcuts : Component
{
    public GameStateManager mission = null!;
    /// <summary>The settings screen over the pause screen; while it is up the back key is its own.</summary>
    public Frontend.OptionsScreen? options;

    protected override void OnFrame()
    {
        var input = World.Input;
        if (options is { HoldsBackKey: true }) return;
        if (input.IsActionPressed(GameActions.Pause))
        {
            if (mission.gamePauseScreen.ActiveSelf) mission.ResumeGame();
            else if (InPlay) mission.PauseGame();
        }
        if (input.IsActionPressed(GameActions.SlowMotion) && InPlay) mission.sloMo.SlowMotion();
    }

    private bool InPlay => mission.pauseButton.ActiveInHierarchy && !mission.ScreenOwnsPointer;
}
