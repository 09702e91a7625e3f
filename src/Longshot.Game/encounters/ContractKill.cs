using Longshot.Runtime;

namespace Longshot.Encounters;

/// <summary>
/// A contract kill's rules: the named target's death wins it, whatever guards still stand; a
/// civilian's death fails it. The window the target is in sight is the mission's clock.
/// </summary>
public sealed class ContractKill : Component
{
    public const string CivilianKilledText = "A civilian was killed.";

    public required LevelProgress progress;
    public required SceneObject target;

    protected override void OnEnabled()
    {
        progress.EnemyDied += OnEnemyDied;
        progress.BystanderDied += OnBystanderDied;
    }

    protected override void OnDisabled()
    {
        progress.EnemyDied -= OnEnemyDied;
        progress.BystanderDied -= OnBystanderDied;
    }

    private void OnEnemyDied(SceneObject enemy)
    {
        if (enemy != target || World.Services.Find<IMissionOutcome>() is not { OutcomeDecided: false } mission) return;
        mission.LevelCompleted(LevelProgress.CompletionDelay);
    }

    private void OnBystanderDied(SceneObject civilian)
    {
        if (World.Services.Find<IMissionOutcome>() is not { OutcomeDecided: false } mission) return;
        mission.ContractBroken(CivilianKilledText, LevelProgress.FailureDelay);
    }
}
