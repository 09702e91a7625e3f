using System.Globalization;
using Longshot.Encounters;
using Longshot.Kit.Characters;
using Longshot.Kit.Health;
using Longshot.Kit.Hud;
using Longshot.Runtime;
using Longshot.Runtime.Timing;

namespace Longshot.Mission;

/// <summary>
/// The gameplay scene's own HUD bindings: counts the enemies as waves are placed, joined and killed,
/// announces each wave, shows "Headshot!" or "Enemy down" for two seconds, and credits the
/// headshot bonus to the mission's cash; the controls hint goes away a while after play starts.
/// </summary>
public sealed class MissionHud : Component
{
    public const int HeadshotBonus = 25;
    private static readonly string HeadshotLine = "Headshot! +" + HeadshotBonus.ToString(CultureInfo.InvariantCulture);
    public const float KillLineSeconds = 2f;
    public const float InfoLineSeconds = 3f;
    /// <summary>How long the controls hint stays once play starts.</summary>
    public const float HintSeconds = 12f;

    public required GameStateManager mission;
    /// <summary>The scope view's mask and reticle, which follow whichever player the mission spawned.</summary>
    public ScopeOverlay? scope;
    private LevelProgress? progress;
    private ScheduledCall? killLineHide;
    private ScheduledCall? infoLineHide;
    private bool hintTimed;

    public int Headshots { get; private set; }

    protected override void OnFrame()
    {
        if (scope is not null && mission.player is { } player && scope.Motor?.Owner != player)
            scope.Motor = player.GetComponent<CharacterMotor>();
        if (!hintTimed && mission.swipeTutorials.ActiveInHierarchy)
        {
            hintTimed = true;
            var hint = mission.swipeTutorials;
            Schedule(() => hint.SetActive(false), HintSeconds);
        }
        if (progress is not null || LevelProgress.instance is not { } found) return;
        progress = found;
        found.WavePlaced += OnWavePlaced;
        found.EnemyDied += OnEnemyDied;
        found.EnemyJoined += OnEnemyJoined;
        if (found.currentEnemies.Count > 0) OnWavePlaced(found.index, found.currentEnemies);
    }

    protected override void OnDestroyed()
    {
        if (progress is null) return;
        progress.WavePlaced -= OnWavePlaced;
        progress.EnemyDied -= OnEnemyDied;
        progress.EnemyJoined -= OnEnemyJoined;
    }

    /// <summary>A man who joins the wave counts among the hostiles, so his death does not take the count below the living.</summary>
    private void OnEnemyJoined(SceneObject enemy) => mission.SetEnemiesAlive();

    private void OnWavePlaced(int wave, IReadOnlyList<SceneObject> enemies)
    {
        if (enemies.Count == 0) return;
        for (int i = 0; i < enemies.Count; i++) mission.SetEnemiesAlive();
        int total = progress?.covers.Length ?? 0;
        string text = total > 1
            ? $"Wave {(wave + 1).ToString(CultureInfo.InvariantCulture)} of {total.ToString(CultureInfo.InvariantCulture)}: {enemies.Count.ToString(CultureInfo.InvariantCulture)} hostiles"
            : $"{enemies.Count.ToString(CultureInfo.InvariantCulture)} hostiles";
        mission.SetInformation(text);
        infoLineHide = Hide(infoLineHide, mission.infoText.Owner, InfoLineSeconds);
    }

    private void OnEnemyDied(SceneObject enemy)
    {
        mission.SetEnemiesKilled();
        bool headshot = enemy.GetComponent<CharacterHealth>() is { LastHit.IsHead: true };
        if (headshot)
        {
            Headshots++;
            mission.CalculateCashForLevel(HeadshotBonus);
            mission.ShowKillingText(HeadshotLine);
        }
        else mission.ShowKillingText("Enemy down");
        killLineHide = Hide(killLineHide, mission.killingInfoText.Owner, KillLineSeconds);
    }

    /// <summary>Hides a line some seconds after it was last shown; a newer message restarts the wait.</summary>
    private ScheduledCall Hide(ScheduledCall? previous, SceneObject line, float seconds)
    {
        previous?.Cancel();
        return Schedule(() => line.SetActive(false), seconds);
    }
}
