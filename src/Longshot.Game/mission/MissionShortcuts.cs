using Longshot.Runtime;
using Longshot.Runtime.Input;

namespace Longshot.Mission;

/// <summary>
/// Keys for what the HUD's buttons do, since the cursor is held for aiming during play: Esc pauses
/// and resumes, Q starts slow motion.
/// </summary>
public sealed class MissionShortcuts : Component
{
    public GameStateManager mission = null!;

    protected override void OnFrame()
    {
        var input = World.Input;
        if (input.IsKeyPressed(Key.Escape))
        {
            if (mission.gamePauseScreen.ActiveSelf) mission.ResumeGame();
            else if (InPlay) mission.PauseGame();
        }
        if (input.IsKeyPressed(Key.Q) && InPlay) mission.sloMo.SlowMotion();
    }

    private bool InPlay => mission.pauseButton.ActiveInHierarchy && !mission.ScreenOwnsPointer;
}
