using System.Reflection;

namespace Longshot.Startup;

/// <summary>The game's version as built (one number for the title bar, the menu and --version).</summary>
public static class GameVersion
{
    public static string Text { get; } =
        typeof(GameVersion).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "0.0.0";
}
