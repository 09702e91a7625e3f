using Longshot.Runtime;

namespace Longshot.Kit.Hooks;

/// <summary>The scene's encounter controller, told about every death the kit's health handling sees.</summary>
public interface IDeathReceiver
{
    /// <summary>The player character died.</summary>
    void Failed();

    /// <summary>An enemy died; <paramref name="enemy"/> is its scene object, still in the scene.</summary>
    void EnemyDead(SceneObject enemy);
}
