using Longshot.Runtime;
using Longshot.Runtime.Input;

namespace Longshot.Mission;

/// <summary>Esc pauses a mission in play and resumes it from the pause screen, as the pause button and resume do.</summary>
public sealed class PauseShortcut : Component
{
    public GameStateManager mission = null!;

    protected override void OnFrame()
    {
        if (!World.Input.IsKeyPressed(Key.Escape)) return;
        if (mission.gamePauseScreen.ActiveSelf) mission.ResumeGame();
        else if (mission.pauseButton.ActiveInHierarchy && !mission.ScreenOwnsPointer) mission.PauseGame();
    }
}
