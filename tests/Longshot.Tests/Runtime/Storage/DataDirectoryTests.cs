using Longshot.Runtime.Storage;

namespace Longshot.Tests.Runtime.Storage;

public sealed class DataDirectoryTests
{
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

    [Fact]
    public void A_relative_directory_resolves_to_a_full_path_and_can_be_created()
    {
        var root = Directory.CreateTempSubdirectory("longshot-data-").FullName;
        try
        {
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
