using Longshot.Data;
using Longshot.Kit.AI;
using Longshot.Kit.Hooks;
using Longshot.Runtime;

namespace Longshot.Encounters;

/// <summary>
/// The encounter of a level: one wave per cover, each placed blind and woken when the player
/// reaches its cover; the wave's last death sends the player on, the last wave's wins the mission.
/// In survival, fresh groups are created at every cover of an endless ring, and only the player's
/// death ends it, scored by the kills.
/// </summary>
public sealed class LevelProgress : Component, IDeathReceiver
{
    public enum GameMode { NormalMode = 0, SurvivalMode = 1 }

    public const float CompletionDelay = 4.0f;
    public const float FailureDelay = 3.2f;

    public static LevelProgress? instance
    {
        get => WorldSlots.FindCurrent<LevelProgress>();
        set => WorldSlots.SetCurrent(value);
    }

    public GameMode mode;
    public StopAtWaypoint[] covers = Array.Empty<StopAtWaypoint>();
    public EnemyWave[] enemy = Array.Empty<EnemyWave>();
    public SurvivalEnemyWave[] enemyIns = Array.Empty<SurvivalEnemyWave>();
    public Template[] enemiesPrefab = Array.Empty<Template>();
    /// <summary>Survival: the gunman who joins each group from <see cref="SurvivalPressure.MarksmanLap"/> on.</summary>
    public Template? marksmanPrefab;
    public List<SceneObject> currentEnemies = new();
    public int index;
    public int enemyKilledCounter;
    /// <summary>Survival: laps of the ring begun after the first (0 on the first lap).</summary>
    public int lap;
    public SurvivalEscalation escalation = SurvivalEscalation.None;

    /// <summary>Seed of the survival spawns' template choice, so a run repeats.</summary>
    public int randomSeed = 11;
    private Random? spawnChoice;
    /// <summary>Survival: each group's own points, as the level laid them; a lap may add others to a group.</summary>
    private Transform[][]? ring;
    /// <summary>The enemies do not know the player is there: reaching a cover wakes no one until <see cref="WakeAll"/>.</summary>
    public bool sightHeld;
    /// <summary>A contract sends the player on and decides the mission itself: no wave's last death moves anyone.</summary>
    public bool contractLeads;
    /// <summary>The player reached a cover while the briefing was still up.</summary>
    private bool sightWaitsForPlay;

    /// <summary>Raised after every reported enemy death, for the HUD.</summary>
    public event Action<SceneObject>? EnemyDied;

    /// <summary>Raised when a character of no side is killed: no enemy, no wave moves on.</summary>
    public event Action<SceneObject>? BystanderDied;

    /// <summary>Raised when a wave is placed, with the enemies it added.</summary>
    public event Action<int, IReadOnlyList<SceneObject>>? WavePlaced;

    /// <summary>Raised when an enemy joins the current wave after it was placed (reinforcements, a search party).</summary>
    public event Action<SceneObject>? EnemyJoined;

    protected override void OnCreated() => instance = this;

    protected override void OnFirstFrame()
    {
        index = 0;
        enemyKilledCounter = 0;
        lap = 0;
        HideAll();
        MoveNext(index);
    }

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
    }

    public void MoveNext(int val)
    {
        if (mode == GameMode.SurvivalMode)
        {
            MoveNextSurvival(val);
            return;
        }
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
        // A contract may have been decided before its last guard falls; the win is not paid twice.
        if (val == covers.Length && World.Services.Find<IMissionOutcome>() is { OutcomeDecided: false } mission) mission.LevelCompleted(CompletionDelay);
    }

    public void EnemyDead(SceneObject g)
    {
        if (g.GetComponent<Kit.Characters.Bystander>() is not null)
        {
            BystanderDied?.Invoke(g);
            return;
        }
        enemyKilledCounter++;
        PlayerPrefsManager.SetTotalEnemyKilled(1);
        currentEnemies.Remove(g);
        EnemyDied?.Invoke(g);
        if (currentEnemies.Count == 0 && !contractLeads)
        {
            index++;
            MoveNext(index);
        }
    }

    public void Failed()
    {
        if (mode == GameMode.NormalMode) World.Services.Find<IMissionOutcome>()?.LevelFailed(FailureDelay);
        else World.Services.Find<IMissionOutcome>()?.SurvivalComplete(FailureDelay, enemyKilledCounter);
    }

    private void MoveNextSurvival(int val)
    {
        if (val < enemyIns.Length && enemiesPrefab.Length > 0)
        {
            spawnChoice ??= new Random(randomSeed);
            ring ??= enemyIns.Select(g => g.enemyPos).ToArray();
            var cover = covers.Length > val ? covers[val].Transform.Position with { Y = ring[val].FirstOrDefault()?.Position.Y ?? 0f } : System.Numerics.Vector3.Zero;
            var points = enemyIns[val].enemyPos = SurvivalPressure.PointsFor(ring, val, cover, lap);
            int marksman = lap >= SurvivalPressure.MarksmanLap && marksmanPrefab is not null && points.Length > 0 ? SurvivalPressure.FarthestFrom(points, cover) : -1;
            int flankers = SurvivalPressure.FlankersAt(lap);
            var group = new List<SceneObject>(points.Length);
            for (int i = 0; i < points.Length; i++)
            {
                var point = points[i];
                var chosen = enemiesPrefab[spawnChoice.Next(enemiesPrefab.Length)];
                var copy = World.Instantiate(i == marksman ? marksmanPrefab! : chosen, point.Position, System.Numerics.Quaternion.Identity);
                if (lap > 0 && copy.GetComponent<AiFightingBrain>() is { } brain)
                {
                    brain.Tuning = escalation.Apply(brain.Tuning, lap);
                    if (i == marksman) brain.Tuning = SurvivalPressure.Marksman(brain.Tuning);
                }
                if (i != marksman && flankers > 0 && copy.GetComponent<AiAdvance>() is { } advance
                    && SurvivalPressure.FlankSpot(World.Physics, point.Position, cover, i) is { } flank)
                {
                    advance.Spot = flank;
                    flankers--;
                }
                SetSight(copy, false);
                currentEnemies.Add(copy);
                group.Add(copy);
            }
            WavePlaced?.Invoke(val, group);
        }
        if (val == 0 && covers.Length > 0) covers[0].ArmAll();
        if (val > 0 && val < covers.Length)
        {
            covers[val].ArmAll();
            covers[val - 1].DisarmAll();
            covers[val - 1].TakeNextCover();
        }
        if (val == covers.Length && covers.Length > 0)
        {
            index = 0;
            lap++;
            covers[0].TakeNextCover();
            MoveNext(0);
        }
    }

    /// <summary>Wakes the current wave; while the briefing is on screen the wave waits for play instead.</summary>
    public void ActiveEnemySight()
    {
        if (sightHeld) return;
        if (World.Services.Find<IMissionOutcome>() is { BriefingOnScreen: true })
        {
            sightWaitsForPlay = true;
            return;
        }
        foreach (var e in currentEnemies) SetSight(e, true);
    }

    /// <summary>Play has started: a wave the player reached during the briefing wakes now.</summary>
    public void ReleaseSightAfterBriefing()
    {
        if (!sightWaitsForPlay) return;
        sightWaitsForPlay = false;
        ActiveEnemySight();
    }

    public void GameStarted() => MoveNext(index);

    /// <summary>The enemies know now: the held sight is let go and the current wave wakes.</summary>
    public void WakeAll()
    {
        sightHeld = false;
        ActiveEnemySight();
    }

    /// <summary>A fresh enemy joins the current wave, awake unless the wave's sight is held; the wave is not over while it stands.</summary>
    public void Join(SceneObject enemy)
    {
        currentEnemies.Add(enemy);
        enemy.SetActive(true);
        SetSight(enemy, !sightHeld);
        EnemyJoined?.Invoke(enemy);
    }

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
