/*
 * Checks how a session treats the files it writes in its data folder. One test plants symbolic
 * links where the log and analytics files belong, and looks at both ends of each link after the
 * session has closed. The other blocks the saving of preferences, follows the notice on screen
 * through a scene change, then clears the obstacle and compares memory with disk.
 */
using Longshot.Frontend;
using Longshot.Tests.Support;

namespace Longshot.Tests.Startup;

/// <summary>The game's own files in its data folder: never written through a link, and a save that fails is shown.</summary>
public sealed class DataFilesTests : IDisposable
{
    private readonly TempDirectory dir = new();

    public void Dispose() => dir.Dispose();

    [Fact]
    public void A_link_as_the_log_or_analytics_file_is_replaced_by_a_real_file_with_one_line_and_its_target_is_untouched()
    {
        var outside = Directory.CreateDirectory(dir.File("outside")).FullName;
        var data = Directory.CreateDirectory(dir.File("data")).FullName;
        foreach (var name in new[] { "longshot.log", "analytics.jsonl" })
        {
            File.WriteAllText(Path.Combine(outside, name), "not the game's\n");
            File.CreateSymbolicLink(Path.Combine(data, name), Path.Combine(outside, name));
        }

        // Declared outside the using, because the log's lines are read after the session has been
        // disposed.
        Longshot.Runtime.Diagnostics.GameLog gameLog;
        using (var session = GameSession.StartHeadless(data))
        {
            session.Boot.Analytics.SendCustomEvent("level_start", new Dictionary<string, object> { ["level"] = 1 });
            session.Advance(0.5);
            gameLog = session.Boot.Log;
        }
        // The analytics writer is a worker: its line is in once the session has closed it.
        var log = gameLog.Lines;

        foreach (var name in new[] { "longshot.log", "analytics.jsonl" })
        {
            Assert.Equal("not the game's\n", File.ReadAllText(Path.Combine(outside, name)));
            var file = new FileInfo(Path.Combine(data, name));
            // LinkTarget is null for a file that is not a link; the length shows that the session
            // really wrote to it.
            Assert.True(file.LinkTarget is null && file.Length > 0, $"{name} is still a link or empty");
            // The single line about the replaced link must also name where it pointed.
            Assert.Contains(Path.Combine(outside, name), Assert.Single(log, l => l.StartsWith(name + " was a link", StringComparison.Ordinal)));
        }
        Assert.Contains("level_start", File.ReadAllText(Path.Combine(data, "analytics.jsonl")));
    }

    [Fact]
    public void A_save_that_fails_shows_a_lasting_notice_logs_once_and_is_retried_until_it_works()
    {
        using var session = GameSession.StartHeadless(dir.Path);
        session.Advance(4);
        var notice = session.FindActive<SaveProblemNotice>()!;
        // A directory where the save's temp file goes fails every save, even for root, as a full or read-only disk does.
        Directory.CreateDirectory(dir.File("prefs.json.tmp"));

        // SetCash adds to the balance, so each round changes the store and gives it ten frames to
        // try saving. All five rounds together may log only one failure.
        for (int i = 0; i < 5; i++)
        {
            Longshot.Data.PlayerPrefsManager.SetCash(10);
            session.AdvanceFrames(10);
        }
        Assert.StartsWith(SaveProblemNotice.Prefix, notice.Text);
        // Text alone would not prove that the player sees it, so the drawn commands are searched
        // too.
        Assert.Contains(notice.Text, session.World.Gui.Commands.Select(c => c.Text));
        Assert.Single(session.Log, l => l.StartsWith("Could not save preferences", StringComparison.Ordinal));

        // The same notice object must outlive the change of scene and keep its message.
        session.LoadScene(Longshot.Mission.GameplayScene.StoryOne);
        session.AdvanceFrames(10);
        Assert.StartsWith(SaveProblemNotice.Prefix, notice.Text);

        // With the obstacle gone, the next change must save, and that success must clear the
        // notice.
        Directory.Delete(dir.File("prefs.json.tmp"));
        Longshot.Data.PlayerPrefsManager.SetCash(10);
        session.AdvanceFrames(2);
        Assert.Equal("", notice.Text);
        Assert.DoesNotContain(session.World.Gui.Commands, c => c.Text?.StartsWith(SaveProblemNotice.Prefix, StringComparison.Ordinal) == true);
        // Opens a second store from the same folder, discarding its log lines, so the comparison
        // is with what reached the disk.
        Assert.Equal(session.World.Prefs.GetInt("Cash"), Longshot.Runtime.Storage.PreferenceStore.Open(dir.Path, _ => { }).GetInt("Cash"));
    }
}
