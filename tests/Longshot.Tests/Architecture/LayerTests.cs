/*
 * Fails the build's tests when the dependency order inside the game or between its assemblies is
 * broken. One test reads the compiled window assembly's reference list; the others work on a
 * FolderGraph, which maps each source folder to the folders it uses and can look for a circle. The
 * graph is built from the real project for the rule itself, and from small in-memory sources to
 * check that the graph reads C# correctly. A wrong reader would make the rule's result
 * meaningless, so both belong together.
 */
namespace Longshot.Tests.Architecture;

/// <summary>References point one way: the window through the game, each folder of the game only at folders below it.</summary>
public sealed class LayerTests
{
    [Fact]
    public void TheWindowReachesTheKitAndThePlatformOnlyThroughTheGame()
    {
        // The C# compiler records a reference only when a type from that assembly is used, so this
        // list shows real use, not what the project file allows.
        var referenced = typeof(Longshot.Desktop.Hosting.GameStart).Assembly.GetReferencedAssemblies().Select(a => a.Name).ToList();
        Assert.Contains("Longshot.Game", referenced);
        Assert.DoesNotContain("Longshot.Kit", referenced);
        Assert.DoesNotContain("Longshot.Platform", referenced);
    }

    [Fact]
    public void EveryGameFolderUsesOnlyFoldersBelowIt()
    {
        var graph = FolderGraph.ReadProject(GameProjectDirectory());
        // A graph read from the wrong directory could be empty and so free of circles; this known
        // folder proves that something was read.
        Assert.Contains("mission", graph.Folders);

        var cycle = graph.FindCycle();

        // The message is built before Assert.True runs, so the null case needs its own empty
        // string. Zip pairs each folder with its successor, and every pair prints at most four of
        // the uses behind it.
        Assert.True(cycle is null, cycle is null ? "" :
            "Game folders use each other in a circle: " + string.Join(" -> ", cycle) + "\n" +
            string.Join("\n", cycle.Zip(cycle.Skip(1), (from, to) =>
                $"  {from} -> {to}: {string.Join("; ", graph.UsesOf(from)[to].Take(4))}")));
    }

    /// <summary>
    /// Each row holds a reason, the files, the expected edges and whether they close a circle. List
    /// edges in ordinal order, since the test sorts what it finds the same way.
    /// </summary>
    public static TheoryData<string, (string Path, string Text)[], string[], bool> Sources => new()
    {
        {
            "a field's type and a base type are uses; both ways is a circle",
            [
                ("a/Alpha.cs", "using P.B;\nnamespace P.A;\npublic class Alpha { private Beta beta; }"),
                ("b/Beta.cs", "using P.A;\nnamespace P.B;\npublic class Beta : Alpha { }"),
            ],
            ["a -> b", "b -> a"],
            true
        },
        {
            "names in comments and strings, member names and nested types are not",
            [
                ("a/Alpha.cs", "using P.B;\nnamespace P.A;\n/// <see cref=\"Beta\"/>\npublic record Alpha(int Beta, Gamma.Button Button) { string s = \"Beta\"; Button Delta; }\ninternal class Gamma { public class Button { } }"),
                ("b/Beta.cs", "namespace P.B;\npublic class Beta { }\npublic class Delta { public class Button { } }"),
            ],
            [],
            false
        },
        {
            "a name qualified by its namespace, relative or in full, and a static using are uses",
            [
                ("a/Alpha.cs", "namespace P.A;\npublic class Alpha { object x = B.Beta.Make(); }"),
                ("b/Beta.cs", "namespace P.B;\npublic class Beta { object y = P.C.Gamma.Value; }"),
                ("c/Gamma.cs", "using static P.A.Alpha;\nnamespace P.C;\npublic class Gamma { }"),
            ],
            ["a -> b", "b -> c", "c -> a"],
            true
        },
        {
            "a type of the file's own namespace hides a namesake elsewhere; the project's root is a folder of its own",
            [
                ("a/Alpha.cs", "using P.B;\nnamespace P.A;\npublic class Alpha { Beta beta; Session session; }"),
                ("a/Beta.cs", "namespace P.A;\npublic class Beta { }"),
                ("b/Beta.cs", "namespace P.B;\npublic class Beta { }"),
                ("Session.cs", "namespace P;\npublic class Session { }"),
            ],
            ["a -> (root)"],
            false
        },
    };

    [Theory]
    [MemberData(nameof(Sources))]
    public void FolderUsesAreReadFromTheSource(string why, (string Path, string Text)[] files, string[] expected, bool circle)
    {
        var graph = FolderGraph.FromSources(files);

        // Folder uses are flattened to "from -> to" strings and sorted, so the comparison does not
        // depend on the graph's own order.
        var found = graph.Folders.SelectMany(from => graph.UsesOf(from).Keys.Select(to => $"{from} -> {to}")).Order(StringComparer.Ordinal);

        Assert.True(expected.SequenceEqual(found), $"{why}: expected [{string.Join(", ", expected)}], read [{string.Join(", ", found)}]");
        Assert.True(circle == (graph.FindCycle() is not null), $"{why}: a circle {(circle ? "missed" : "found where there is none")}");
    }

    private static string GameProjectDirectory()
    {
        // Climbs from the test's output directory until a parent holds the solution file, so the
        // build configuration's folder depth does not matter.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Longshot.sln"))) return Path.Combine(dir.FullName, "src", "Longshot.Game");
        throw new DirectoryNotFoundException("Longshot.sln was not found above " + AppContext.BaseDirectory);
    }
}
