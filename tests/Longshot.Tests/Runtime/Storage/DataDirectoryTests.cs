/*
 * Checks how a data directory is chosen, created and migrated. The resolving tests pass a lambda
 * over a dictionary in place of the process environment, so the machine's own variables play no
 * part. The moving and creating tests work on real folders under a fresh temporary root, deleted
 * in a finally block even when an assertion fails.
 */
using Longshot.Runtime.Storage;

namespace Longshot.Tests.Runtime.Storage;

public sealed class DataDirectoryTests
{
    /// <summary>
    /// Columns run in order of precedence: command line, LONGSHOT_DATA_DIR, XDG_DATA_HOME, HOME.
    /// Null, empty or blank values fall through to the next, and so does a relative XDG path. The
    /// first two are used as given, while "/xdg" gains a "longshot" folder.
    /// </summary>
    [Theory]
    [InlineData("/cmd", "/env", "/xdg", "/home/me", "/cmd")]
    [InlineData(null, "/env", "/xdg", "/home/me", "/env")]
    [InlineData("  ", "/env", "/xdg", "/home/me", "/env")]
    [InlineData(null, null, "/xdg", "/home/me", "/xdg/longshot")]
    [InlineData(null, "", "/xdg", "/home/me", "/xdg/longshot")]
    [InlineData(null, null, null, "/home/me", "/home/me/.local/share/longshot")]
    [InlineData(null, null, "", "/home/me", "/home/me/.local/share/longshot")]
    [InlineData(null, null, "relative/xdg", "/home/me", "/home/me/.local/share/longshot")]
    public void The_first_configured_location_wins(string? commandLine, string? dataDir, string? xdgDataHome, string? home, string expected)
    {
        var env = new Dictionary<string, string?>
        {
            ["LONGSHOT_DATA_DIR"] = dataDir,
            ["XDG_DATA_HOME"] = xdgDataHome,
            ["HOME"] = home,
        };

        var resolved = DataDirectory.Resolve(commandLine, name => env.GetValueOrDefault(name));

        Assert.Equal(Path.GetFullPath(expected), resolved);
    }

    [Theory]
    [InlineData(DataPlatform.Linux, "/home/me/.local/share/longshot", null)]
    [InlineData(DataPlatform.Windows, "/users/me/AppData/Local/Longshot", "/home/me/.local/share/longshot")]
    [InlineData(DataPlatform.MacOS, "/home/me/Library/Application Support/Longshot", "/home/me/.local/share/longshot")]
    public void Each_system_has_its_usual_place_and_the_others_remember_the_old_one(DataPlatform platform, string expected, string? old)
    {
        var env = new Dictionary<string, string?> { ["HOME"] = "/home/me", ["LOCALAPPDATA"] = "/users/me/AppData/Local" };

        Assert.Equal(Path.GetFullPath(expected), DataDirectory.Resolve(null, name => env.GetValueOrDefault(name), platform));
        // Linux expects null because its usual place is already the old one, so there is nothing
        // to migrate from.
        Assert.Equal(old is null ? null : Path.GetFullPath(old), DataDirectory.OldPlace(name => env.GetValueOrDefault(name), platform));
        // The override beats the platform default on all three systems.
        Assert.Equal("/env", DataDirectory.Resolve(null, name => name == DataDirectory.EnvironmentVariable ? "/env" : env.GetValueOrDefault(name), platform));
    }

    [Fact]
    public void Data_in_the_old_place_moves_once_to_the_usual_place_and_never_over_data_there()
    {
        var root = Directory.CreateTempSubdirectory("longshot-move-").FullName;
        try
        {
            // The parent "Application Support" does not exist yet, so the move has to create it.
            string old = Path.Combine(root, "old", "longshot"), usual = Path.Combine(root, "Application Support", "Longshot");
            Directory.CreateDirectory(Path.Combine(old, "missions"));
            File.WriteAllText(Path.Combine(old, "prefs.json"), "progress");
            File.WriteAllText(Path.Combine(old, "missions", "mine.json"), "mission");

            Assert.Contains(usual, DataDirectory.MoveFromOldPlace(old, usual));
            Assert.Equal("progress", File.ReadAllText(Path.Combine(usual, "prefs.json")));
            Assert.Equal("mission", File.ReadAllText(Path.Combine(usual, "missions", "mine.json")));
            Assert.False(Directory.Exists(old));

            // The old folder comes back with different text, so an overwrite would show as "older"
            // instead of "progress". A null result means nothing was moved.
            Directory.CreateDirectory(old);
            File.WriteAllText(Path.Combine(old, "prefs.json"), "older");
            Assert.Null(DataDirectory.MoveFromOldPlace(old, usual));
            Assert.Equal("progress", File.ReadAllText(Path.Combine(usual, "prefs.json")));
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    [Fact]
    public void A_relative_directory_resolves_to_a_full_path_and_can_be_created()
    {
        var root = Directory.CreateTempSubdirectory("longshot-data-").FullName;
        try
        {
            // Expressed relative to the current directory, the path must resolve back to exactly
            // root/a/b, two levels that do not exist until EnsureExists runs.
            var relative = Path.GetRelativePath(Environment.CurrentDirectory, Path.Combine(root, "a", "b"));

            var resolved = DataDirectory.Resolve(relative, _ => null);
            var created = DataDirectory.EnsureExists(resolved);

            Assert.Equal(Path.Combine(root, "a", "b"), resolved);
            Assert.True(Directory.Exists(created));
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }
}
