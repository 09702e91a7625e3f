using Longshot.Content.Environments;
using Longshot.Runtime;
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

    public static TheoryData<string> Names()
    {
        var names = new TheoryData<string>();
        foreach (var e in EnvironmentCatalog.All) names.Add(e.Name);
        return names;
    }

    public void Dispose() => test.Dispose();
}
