/*
 * Starts a session on a damaged prefs.json and checks which values it ends up with, what it logs
 * and what it leaves on disk. The same damaged stores run through both tests, once with a sound
 * backup beside them and once without. The amounts in the damaged store, the backup and the
 * first-run defaults all differ, so the values read tell which source was used.
 */
using Longshot.Tests.Support;

namespace Longshot.Tests.Startup;

/// <summary>
/// Stores that parse but are not what the game writes: a flipped bit in the first-run flag's type or
/// name, or emptied entries. Each is damage, never a new player: the backup when it is good, one line,
/// and never first-run defaults over progress that is there.
/// </summary>
public sealed class DamagedProgressTests : IDisposable
{
    /// <summary>
    /// Inner part of an entries object, without the first-run flag; the damaged stores splice it in
    /// behind their own broken flag.
    /// </summary>
    private const string Progress = "\"Cash\":{\"t\":\"int\",\"v\":5000},\"LevelsOfStory_One\":{\"t\":\"int\",\"v\":7},\"PlayerName\":{\"t\":\"string\",\"v\":\"Vera\"}";
    /// <summary>
    /// Cash 4000 and level 6 against 5000 and 7 above: a sound but slightly older state.
    /// </summary>
    private const string GoodBackup = "{\"version\":1,\"entries\":{\"FirstRun2\":{\"t\":\"int\",\"v\":3},\"Cash\":{\"t\":\"int\",\"v\":4000},\"LevelsOfStory_One\":{\"t\":\"int\",\"v\":6},\"PlayerName\":{\"t\":\"string\",\"v\":\"Vera\"}}}";

    /// <summary>
    /// xUnit builds a new instance of the class for each case, so no case sees another's files.
    /// </summary>
    private readonly TempDirectory dir = new();

    public void Dispose() => dir.Dispose();

    public static TheoryData<string, string> Damaged => new()
    {
        { "first-run flag as a string", $"{{\"version\":1,\"entries\":{{\"FirstRun2\":{{\"t\":\"string\",\"v\":\"3\"}},{Progress}}}}}" },
        { "first-run flag as a float", $"{{\"version\":1,\"entries\":{{\"FirstRun2\":{{\"t\":\"float\",\"v\":3.0}},{Progress}}}}}" },
        { "first-run flag missing", $"{{\"version\":1,\"entries\":{{\"FirstRun2_\":{{\"t\":\"int\",\"v\":3}},{Progress}}}}}" },
        { "empty entries", "{\"version\":1,\"entries\":{}}" },
    };

    [Theory]
    [MemberData(nameof(Damaged))]
    public void With_a_good_backup_the_backup_is_used_with_one_line(string what, string damaged)
    {
        File.WriteAllText(dir.File("prefs.json"), damaged);
        File.WriteAllText(dir.File("prefs.json.bak"), GoodBackup);

        using var session = GameSession.StartHeadless(dir.Path);

        var prefs = session.World.Prefs;
        Assert.True((4000, 6, 3) == (prefs.GetInt("Cash"), prefs.GetInt("LevelsOfStory_One"), prefs.GetInt("FirstRun2")), what);
        // Single demands exactly one log line about the file, and that line must also mention the
        // backup.
        Assert.Contains("backup", Assert.Single(session.Log, l => l.Contains("prefs.json", StringComparison.Ordinal)));
        // The damaged text must survive unchanged under the new name, so nothing is lost by the
        // recovery.
        Assert.Equal(damaged, File.ReadAllText(Assert.Single(Directory.GetFiles(dir.Path, "prefs.json.corrupt-*"))));
    }

    [Theory]
    [MemberData(nameof(Damaged))]
    public void Without_a_backup_the_values_there_are_kept_and_only_the_gaps_get_first_run_defaults(string what, string damaged)
    {
        File.WriteAllText(dir.File("prefs.json"), damaged);
        // Only the stores with Progress spliced in contain Cash; the one with empty entries has
        // nothing to keep and gets the defaults.
        bool hadProgress = damaged.Contains("Cash", StringComparison.Ordinal);

        using (var session = GameSession.StartHeadless(dir.Path))
        {
            var prefs = session.World.Prefs;
            var expected = hadProgress ? (5000, 7, "Vera") : (100, 1, "Agent");
            Assert.True(expected == (prefs.GetInt("Cash"), prefs.GetInt("LevelsOfStory_One"), prefs.GetString("PlayerName")), what);
            Assert.Equal(3, prefs.GetInt("FirstRun2"));
            // None of the damaged stores holds this key, so a 3 here shows that the gaps were
            // filled.
            Assert.Equal(3, prefs.GetInt("AmbientSound"));
            Assert.Single(session.Log, l => l.Contains("prefs.json", StringComparison.Ordinal));
        }

        // The first session is closed by now. A quiet second start with the same cash shows that
        // the repaired store was written back.
        using var again = GameSession.StartHeadless(dir.Path);
        Assert.Equal(hadProgress ? 5000 : 100, again.World.Prefs.GetInt("Cash"));
        Assert.DoesNotContain(again.Log, l => l.Contains("prefs.json", StringComparison.Ordinal));
    }
}
