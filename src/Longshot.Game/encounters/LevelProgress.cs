using Longshot.Data;
using Longshot.Kit.AI;
using Longshot.Kit.Hooks;
using Longshot.Mission;
using Longshot.Runtime;

namespace Longshot.Encounters;

/// <summary>
/// The encounter of a level: one wave per cover, each placed blind and woken when the player
/// reaches its cover; the wave's last death sends the player on, the last wave's wins the mission.
/// </summary>
public sealed class LevelProgress : Component, IDeathReceiver
{
    public enum GameMode { NormalMode = 0, SurvivalMode = 1 }

    public const float CompletionDelay = 4.0f;
    public const float FailureDelay = 3.2f;

    public static LevelProgress? instance;

    public GameMode mode;
    public StopAtWaypoint[] covers = Array.Empty<StopAtWaypoint>();
    public EnemyWave[] enemy = Array.Empty<EnemyWave>();
    public SurvivalEnemyWave[] enemyIns = Array.Empty<SurvivalEnemyWave>();
    public Template[] enemiesPrefab = Array.Empty<Template>();
    public List<SceneObject> currentEnemies = new();
    public int index;
    public int enemyKilledCounter;

    /// <summary>Raised after every reported enemy death, for the HUD.</summary>
    public event Action<SceneObject>? EnemyDied;

    /// <summary>Raised when a wave is placed, with the enemies it added.</summary>
    public event Action<int, IReadOnlyList<SceneObject>>? WavePlaced;

    protected override void OnCreated() => instance = this;

    protected override void OnFirstFrame()
    {
        index = 0;
        enemyKilledCounter = 0;
        HideAll();
        MoveNext(index);
    }

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
    }

    public void MoveNext(int val)
    {
        if (mode != GameMode.NormalMode) return;
        if (val < enemy.Length)
        {
            var placed = enemy[val].enemyWave;
            foreach (var e in placed)
            {
                currentEnemies.Add(e);
                e.SetActive(true);
                SetSight(e, false);
            }
            WavePlaced?.Invoke(val, placed);
        }
        if (val > 0 && val < covers.Length)
        {
            var cover = covers[val - 1];
            cover.DisarmAll();
            cover.TakeNextCover();
        }
        if (val == covers.Length) GameStateManager.instance?.LevelCompleted(CompletionDelay);
    }

    public void EnemyDead(SceneObject g)
    {
        enemyKilledCounter++;
        PlayerPrefsManager.SetTotalEnemyKilled(1);
        currentEnemies.Remove(g);
        EnemyDied?.Invoke(g);
        if (currentEnemies.Count == 0)
        {
            index++;
            MoveNext(index);
        }
    }

    public void Failed()
    {
        if (mode == GameMode.NormalMode) GameStateManager.instance?.LevelFailed(FailureDelay);
    }

    public void ActiveEnemySight()
    {
        foreach (var e in currentEnemies) SetSight(e, true);
    }

    public void GameStarted() => MoveNext(index);

    private void HideAll()
    {
        foreach (var wave in enemy)
            foreach (var e in wave.enemyWave) e.SetActive(false);
    }

    private static void SetSight(SceneObject enemy, bool on)
    {
        if (enemy.GetComponent<AiSight>() is { } sight) sight.Enabled = on;
    }
}
