using System.Reflection;
using System.Runtime.CompilerServices;
using Longshot.Runtime.Storage;
using Xunit.Sdk;

[assembly: Longshot.Tests.Support.WritesStayInTemp]

namespace Longshot.Tests.Support;

/// <summary>
/// Tests write only under the temp folder. The suite runs from an empty scratch folder, with the
/// default data folder pointed at another, and a test fails when it leaves anything in the working
/// folder (a relative path) or a new entry in the checkout: at its root, in its top folders or beside
/// the built tests (where a path made from the program's folder lands).
/// Tests in other classes run alongside, so the failing test is the one that found the stray: the
/// writer is it or one running at the same time.
/// </summary>
[AttributeUsage(AttributeTargets.Assembly)]
internal sealed class WritesStayInTempAttribute : BeforeAfterTestAttribute
{
    private static readonly object Gate = new();
    private static readonly HashSet<string> Reported = new(StringComparer.Ordinal);
    private static string workingFolder = "";
    private static string dataFolder = "";
    private static string[] watchedFolders = Array.Empty<string>();
    private static HashSet<string> knownEntries = new(StringComparer.Ordinal);

    [ModuleInitializer]
    internal static void MoveIntoTemp()
    {
        workingFolder = Directory.CreateTempSubdirectory("longshot-tests-cwd-").FullName;
        dataFolder = Directory.CreateTempSubdirectory("longshot-tests-data-").FullName;
        Environment.CurrentDirectory = workingFolder;
        Environment.SetEnvironmentVariable(DataDirectory.EnvironmentVariable, dataFolder);
        if (FindRepositoryRoot(AppContext.BaseDirectory) is { } root)
        {
            watchedFolders = new[] { root, AppContext.BaseDirectory }
                .Concat(new[] { "src", "tests", "bench", "docs" }.Select(f => Path.Combine(root, f)).Where(Directory.Exists))
                .ToArray();
            knownEntries = new HashSet<string>(watchedFolders.SelectMany(Directory.GetFileSystemEntries), StringComparer.Ordinal);
        }
        AppDomain.CurrentDomain.ProcessExit += (_, _) =>
        {
            foreach (var folder in new[] { workingFolder, dataFolder })
            {
                try { Directory.Delete(folder, recursive: true); }
                catch (IOException) { }
            }
        };
    }

    public override void After(MethodInfo methodUnderTest)
    {
        var strays = new List<string>();
        lock (Gate)
        {
            foreach (var entry in Directory.GetFileSystemEntries(workingFolder))
            {
                strays.Add(entry);
                Remove(entry);
            }
            foreach (var folder in watchedFolders)
                foreach (var entry in Directory.GetFileSystemEntries(folder))
                    if (!knownEntries.Contains(entry) && Reported.Add(entry)) strays.Add(entry);
        }
        if (strays.Count > 0)
            throw new InvalidOperationException(
                $"written outside a temporary folder by {methodUnderTest.DeclaringType?.Name}.{methodUnderTest.Name} or a test beside it: {string.Join(", ", strays)}");
    }

    private static void Remove(string entry)
    {
        try
        {
            if (Directory.Exists(entry)) Directory.Delete(entry, recursive: true);
            else File.Delete(entry);
        }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }

    private static string? FindRepositoryRoot(string from)
    {
        for (var dir = new DirectoryInfo(from); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Longshot.sln"))) return dir.FullName;
        return null;
    }
}
