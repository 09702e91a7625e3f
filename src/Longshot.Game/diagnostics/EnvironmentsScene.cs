using Longshot.Content.Environments;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;
using Longshot.Runtime.Scenes;

namespace Longshot.Diagnostics;

/// <summary>
/// A developer scene for looking at the mission places: one environment at a time, seen from the
/// player's spawn down the route. Keys 1 to 9 and 0 switch place, Tab steps through the fly-over stops.
/// LONGSHOT_ENVIRONMENT picks the first place, by name or number, with an optional ":view" (0 spawn, 1-6 fly-over).
/// </summary>
public static class EnvironmentsScene
{
    public const string Name = "Environments";
    public const int BuildIndex = 102;
    public const string OptionVariable = "LONGSHOT_ENVIRONMENT";

    public static SceneDefinition Definition { get; } = new(Name, BuildIndex, Build);

    private static void Build(Scene scene)
    {
        var camera = scene.CreateObject("Camera");
        camera.AddComponent<Camera>(c => { c.IsMain = true; c.FieldOfView = 60f; c.Far = 1500f; });
        var (index, view) = ParseOption(System.Environment.GetEnvironmentVariable(OptionVariable));
        camera.AddComponent<EnvironmentViewer>(v => { v.StartIndex = index; v.StartView = view; });
    }

    /// <summary>"Harbour", "2", "RooftopDistrict:3": an environment index and a view; unknown text picks the first.</summary>
    public static (int Index, int View) ParseOption(string? option)
    {
        if (string.IsNullOrWhiteSpace(option)) return (0, 0);
        var parts = option.Split(':', 2);
        int view = parts.Length == 2 && int.TryParse(parts[1], out int v) ? v : 0;
        var all = EnvironmentCatalog.All;
        if (int.TryParse(parts[0], out int number)) return (Math.Clamp(number - 1, 0, all.Count - 1), view);
        var entry = EnvironmentCatalog.Find(parts[0].Trim());
        return (entry is null ? 0 : IndexOf(entry), view);
    }

    private static int IndexOf(EnvironmentEntry entry)
    {
        for (int i = 0; i < EnvironmentCatalog.All.Count; i++)
            if (EnvironmentCatalog.All[i] == entry) return i;
        return 0;
    }
}
