using Longshot.Runtime;

namespace Longshot.Encounters;

/// <summary>The enemies of one wave, standing in the level from the start.</summary>
public sealed class EnemyWave
{
    public SceneObject[] enemyWave = Array.Empty<SceneObject>();
}

/// <summary>The spawn points of one survival group.</summary>
public sealed class SurvivalEnemyWave
{
    public Transform[] enemyPos = Array.Empty<Transform>();
}
