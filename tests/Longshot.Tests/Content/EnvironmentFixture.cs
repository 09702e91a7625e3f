using Longshot.Content.Environments;
using Longshot.Runtime;
using Longshot.Startup;
using Longshot.Tests.Support;

namespace Longshot.Tests.Content;

/// <summary>A bare test world with one environment built into its live scene.</summary>
internal sealed class BuiltEnvironment : IDisposable
{
    private readonly TestWorld test = new();

    public BuiltEnvironment(string name)
    {
        Entry = EnvironmentCatalog.Find(name) ?? throw new ArgumentException($"No environment '{name}'.");
        Root = World.Instantiate(Entry.Template);
    }

    public EnvironmentEntry Entry { get; }
    public SceneObject Root { get; }
    public World World => test.World;

    /// <summary>Every route of every place, by place name and route number.</summary>
    public static TheoryData<string, int> Routes()
    {
        var routes = new TheoryData<string, int>();
        foreach (var e in EnvironmentCatalog.All)
            for (int r = 0; r < e.Routes.Count; r++) routes.Add(e.Name, r);
        return routes;
    }

    /// <summary>Sets the place up as a level on this route would: its patches alone shown.</summary>
    public EnvironmentLayout ShowRoute(int route)
    {
        var chosen = Entry.Routes[route];
        if (Root.GetComponent<EnvPatchLoader>() is { } loader)
        {
            loader.HideAllPatches();
            foreach (int index in Entry.PatchIndexes(chosen)) loader.LoadPatch(index);
        }
        return chosen.Layout;
    }

    public static TheoryData<string> Names()
    {
        var names = new TheoryData<string>();
        foreach (var e in EnvironmentCatalog.All) names.Add(e.Name);
        return names;
    }

    public void Dispose() => test.Dispose();
}
