namespace Longshot.Data;

/// <summary>
/// In a world's services when the game was started for its developers (<c>--developer</c>): the main
/// screen then offers a menu of the diagnostics scenes, which a player never sees.
/// </summary>
public sealed class DeveloperMode
{
    /// <summary>Scenes from this build index on are the developers' stands and showrooms.</summary>
    public const int FirstSceneIndex = 100;
}
