using Longshot.Kit.Hooks;
using Longshot.Runtime;

namespace Longshot.Mission;

/// <summary>
/// While the autoplayer plays, it also gets through the briefing as a user would: it skips the
/// cut-scene once that is offered and presses play a moment after play appears.
/// </summary>
public sealed class MissionAutopilot : Component
{
    public const float ReadingSeconds = 1.5f;

    public required GameStateManager mission;
    private double playShownAt = double.NaN;

    protected override void OnFrame()
    {
        if (!KitHooks.Autoplay || !mission.gameObjectiveScreen.ActiveSelf) return;
        if (mission.skipButton.ActiveInHierarchy)
        {
            World.Ui.ClickAt(World.Ui.ScreenCenterOf(mission.skipButton));
            return;
        }
        if (!mission.playButton.ActiveInHierarchy)
        {
            playShownAt = double.NaN;
            return;
        }
        if (double.IsNaN(playShownAt)) playShownAt = Clock.UnscaledTime;
        else if (Clock.UnscaledTime - playShownAt >= ReadingSeconds) World.Ui.ClickAt(World.Ui.ScreenCenterOf(mission.playButton));
    }
}
