/*
 * Follows the stored preferences through the start of a session: a fresh folder, a second start, a
 * forced reset and a store that cannot be parsed. Most tests close one session and open another on
 * the same folder, so what they see has been through the disk. PlayerPrefsManager is static and is
 * used here right after a session starts, to reach that session's store.
 */
using Longshot.Data;
using Longshot.Runtime.Storage;
using Longshot.Startup;
using Longshot.Tests.Support;

namespace Longshot.Tests.Startup;

public class StartupTests
{
    [Fact]
    public void A_fresh_install_writes_the_first_run_defaults_and_reaches_the_menus_after_three_seconds()
    {
        using var dir = new TempDirectory();
        using (var session = GameSession.StartHeadless(dir.Path))
        {
            Assert.Equal(GameScenes.Startup, session.ActiveSceneName);
            // Checked before any frame is advanced, so the defaults must be in place as soon as
            // StartHeadless returns.
            var expected = new Dictionary<string, int>
            {
                ["FirstRun2"] = 3, ["IsGDPRSet"] = 0, ["AmbientSound"] = 3, ["AmbientMusic"] = 3, ["GameDifficulty"] = 1,
                ["Quality"] = 0, ["TotalEnemyKilled"] = 0, ["IsPlayerNameSet"] = 3, ["LevelsOfStory_One"] = 1,
                ["LevelsOfStory_Two"] = 1, ["SwipeTut"] = 0, ["UnlockGun0"] = 3, ["UnlockCharacter0"] = 3,
                ["UnlockCharacter4"] = 3, ["CurrentlySelectedGun"] = 0, ["CurrentlySelectedPlayer"] = 0,
                ["Sensitivity"] = 3, ["Cash"] = 100, ["Next"] = 0,
            };
            var prefs = session.World.Prefs;
            foreach (var (key, value) in expected) Assert.True(prefs.GetInt(key) == value, $"{key} = {prefs.GetInt(key)}, expected {value}");
            Assert.Equal("Agent", prefs.GetString("PlayerName"));
            // These must not be written at all; HasKey tells a missing key from one stored with a
            // default value.
            foreach (var absent in new[] { "AmbientColor", "Resolution", "Map", "CurrentLevelOfStoryOne", "RateGame", "UnlockGun1", "UnlockCharacter1" })
                Assert.False(prefs.HasKey(absent), absent);
            Assert.Equal(Longshot.Runtime.App.AppServices.NeverSleep, session.World.App.ScreenSleepTimeout);
            Assert.Equal(System.Numerics.Vector3.Zero, session.World.Services.Get<Longshot.Kit.Weapons.Wind>().Now);

            // The two steps bracket the three seconds: at 2.95 s no load has begun, and at 3.10 s
            // the menus are active.
            session.Advance(2.95);
            Assert.Equal(GameScenes.Startup, session.ActiveSceneName);
            Assert.Null(session.FindActive<Splash>()!.CurrentLoad);
            session.Advance(0.15);
            Assert.Equal(GameScenes.Menus, session.ActiveSceneName);
        }

        // A second start must find the flag and leave the values alone.
        using var again = GameSession.StartHeadless(dir.Path);
        Assert.Equal(100, again.World.Prefs.GetInt("Cash"));
        Assert.Equal(3, again.World.Prefs.GetInt("FirstRun2"));
    }

    [Fact]
    public void A_second_start_keeps_progress_and_only_resets_the_menu_hand_over()
    {
        using var dir = new TempDirectory();
        using (var first = GameSession.StartHeadless(dir.Path))
        {
            // SetCash adds to the balance: the first run's 100 plus 250 gives the 350 expected
            // below.
            PlayerPrefsManager.SetCash(250);
            PlayerPrefsManager.SetLevelsOfStory_One(4);
            PlayerPrefsManager.SetUnlockGun(2, 3);
            // The one value here that must not survive; the next start puts it back to 0.
            PlayerPrefsManager.SetNext(3);
        }
        using var second = GameSession.StartHeadless(dir.Path);
        Assert.Equal(350, PlayerPrefsManager.GetCash());
        Assert.Equal(4, PlayerPrefsManager.GetLevelsOfStory_One());
        Assert.Equal(3, PlayerPrefsManager.GetUnlockGun(2));
        Assert.Equal(0, PlayerPrefsManager.GetNext());
    }

    [Fact]
    public void Deleting_all_when_starting_makes_every_start_a_first_run()
    {
        using var dir = new TempDirectory();
        // Leaves 1000 in the store, so the 100 read after the next start can only come from fresh
        // defaults.
        using (var first = GameSession.StartHeadless(dir.Path)) PlayerPrefsManager.SetCash(900);
        using var second = GameSession.StartHeadless(dir.Path, startScene: null, deleteAllWhenStart: true);
        Assert.Equal(100, PlayerPrefsManager.GetCash());
        Assert.Equal(3, PlayerPrefsManager.GetFirstRun());
    }

    [Fact]
    public void A_corrupt_store_is_moved_aside_and_the_game_starts_as_a_first_run()
    {
        using var dir = new TempDirectory();
        // Cut off in the middle of an entry, so it is not valid JSON, and there is no backup to
        // fall back on.
        File.WriteAllText(dir.File(PreferenceStore.FileName), "{\"version\":1,\"entries\":{\"Cash\":");
        using var session = GameSession.StartHeadless(dir.Path);
        Assert.Equal(100, PlayerPrefsManager.GetCash());
        Assert.Single(session.Log, l => l.Contains("prefs.json"));
        // The broken file must still be there under a new name.
        Assert.Contains(Directory.GetFiles(dir.Path), f => Path.GetFileName(f).StartsWith("prefs.json.corrupt-"));
    }
}
