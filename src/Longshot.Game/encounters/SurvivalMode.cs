using Longshot.Kit.AI;
using Longshot.Runtime;

namespace Longshot.Encounters;

/// <summary>Spawn points of one group, for level data that drives a cover walk by <see cref="SurvivalMode"/>.</summary>
public sealed class EnemyInsPositions
{
    public Transform[] enemyInsPoint = Array.Empty<Transform>();
}

/// <summary>
/// A smaller cover walk for level data: it sends the player from cover to cover as the enemies the
/// level lists fall, creates no enemies and counts nothing.
/// </summary>
public sealed class SurvivalMode : Component
{
    public const float FailureDelay = 3.5f;

    public static SurvivalMode? instance
    {
        get => WorldSlots.FindCurrent<SurvivalMode>();
        set => WorldSlots.SetCurrent(value);
    }

    public StopAtWaypoint[] covers = Array.Empty<StopAtWaypoint>();
    public EnemyInsPositions[] enemy = Array.Empty<EnemyInsPositions>();
    public List<SceneObject> currentEnemies = new();
    private int index;

    protected override void OnCreated() => instance = this;

    protected override void OnFirstFrame() => index = 0;

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
    }

    public void GameStarted() => MoveNext(index);

    public void TakeCover()
    {
        World.Log.Write("In Cover");
        MoveNext(index);
    }

    public void MoveNext(int val)
    {
        if (val > 0 && val < covers.Length) covers[val - 1].TakeNextCover();
        if (val == covers.Length) World.Services.Find<IMissionOutcome>()?.LevelCompleted(LevelProgress.CompletionDelay);
    }

    public void EnemyDead(SceneObject g)
    {
        currentEnemies.Remove(g);
        if (currentEnemies.Count != 0) return;
        index++;
        MoveNext(index);
    }

    public void Failed() => World.Services.Find<IMissionOutcome>()?.LevelFailed(FailureDelay);

    public void ActiveEnemySight()
    {
        foreach (var e in currentEnemies)
            if (e.GetComponent<AiSight>() is { } sight) sight.Enabled = true;
    }
}
