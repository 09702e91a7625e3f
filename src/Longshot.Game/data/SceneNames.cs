namespace Longshot.Data;

/// <summary>The names of the game's own scenes, for the code below the scene list that loads them.</summary>
public static class SceneNames
{
    public const string Startup = "Startup";
    public const string Menus = "Menus";
    public const string FiringRange = "FiringRange";
}
