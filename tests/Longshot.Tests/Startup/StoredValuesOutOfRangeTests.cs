/*
 * Puts values the game cannot use into the store and checks that screens and missions carry on
 * with usable ones. Bad weapon and character indexes must fall back to 0, be stored as 0 by a
 * mission start and be logged once each. Level counts and sensitivity are corrected when read,
 * while cash and kills stop at the limits of int. Values are written through PlayerPrefsManager,
 * either before the screen is reopened or in beforeMission, ahead of the gameplay scene.
 */
using Longshot.Content;
using Longshot.Data;
using Longshot.Kit.Player;
using Longshot.Tests.Loadout;
using Longshot.Tests.Support;

namespace Longshot.Tests.Startup;

/// <summary>A damaged or hand-edited store: values outside what the game can use.</summary>
public class StoredValuesOutOfRangeTests
{
    /// <summary>
    /// Counts the log lines about one kind of index; the tests expect 1, so a repeated warning
    /// fails as well as a missing one.
    /// </summary>
    private static int Mentions(IEnumerable<string> log, string what) => log.Count(l => l.Contains($"stored {what} index"));

    [Theory]
    [InlineData(-1)]
    [InlineData(99)]
    public void A_weapon_index_outside_the_catalogue_shows_weapon_zero_and_the_arrows_work(int stored)
    {
        using var t = new GearScreen();
        PlayerPrefsManager.SetCurrentlySelectedGun(stored);
        // The screen was built before the bad index was stored; closing and reopening it makes it
        // read the new value.
        t.Screen.Owner.SetActive(false);
        t.Open();

        Assert.Equal(0, t.Shown);
        t.Screen.NextCharacter();
        t.Session.AdvanceFrames(1);
        Assert.Equal(1, t.Shown);
        // From weapon 1 the first step back reaches 0 and the second must stay there, not wrap
        // round or go to -1.
        t.Screen.PreviousCharacter();
        t.Screen.PreviousCharacter();
        t.Session.AdvanceFrames(1);
        Assert.Equal(0, t.Shown);
        Assert.Equal(0, PlayerPrefsManager.GetCurrentlySelectedGun());
        Assert.Equal(1, Mentions(t.Session.Log, "weapon"));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(99)]
    public void A_character_index_outside_the_catalogue_shows_character_zero_and_the_arrows_work(int stored)
    {
        using var t = new CharacterScreen();
        PlayerPrefsManager.SetCurrentlySelectedCharacter(stored);
        t.Screen.Owner.SetActive(false);
        t.Screen.Owner.SetActive(true);
        t.Session.AdvanceFrames(1);

        Assert.True(t.Screen.characters[0].ActiveSelf);
        t.Screen.NextCharacter();
        t.Session.AdvanceFrames(1);
        Assert.True(t.Screen.characters[1].ActiveSelf);
        Assert.Equal(1, Mentions(t.Session.Log, "character"));
    }

    /// <summary>
    /// The two rows swap the bad values, so each index is tried both below and above its range.
    /// </summary>
    [Theory]
    [InlineData(-1, 99)]
    [InlineData(99, -1)]
    public void A_mission_starts_with_weapon_and_character_zero_when_the_stored_ones_are_unknown(int gun, int character)
    {
        using var m = new MissionSession(1, 1, beforeMission: () =>
        {
            PlayerPrefsManager.SetCurrentlySelectedGun(gun);
            PlayerPrefsManager.SetCurrentlySelectedCharacter(character);
        });
        m.Session.Click(m.Mission.playButton);
        m.WalkToCover(0);

        Assert.Contains(Characters.Names[0], m.Player.Name);
        Assert.Equal((0, 0), (PlayerPrefsManager.GetCurrentlySelectedGun(), PlayerPrefsManager.GetCurrentlySelectedCharacter()));
        Assert.Equal((1, 1), (Mentions(m.Session.Log, "weapon"), Mentions(m.Session.Log, "character")));
    }

    /// <summary>
    /// A win must give 2 whatever was stored; simply adding one to -5 would give -4 and leave level
    /// two shut.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-5)]
    [InlineData(int.MinValue)]
    public void Unlocked_level_counts_of_zero_or_less_still_open_level_one_and_a_win_opens_level_two(int stored)
    {
        using var m = new MissionSession(1, 1, beforeMission: () => PlayerPrefsManager.SetLevelsOfStory_One(stored));
        Assert.Equal(1, PlayerPrefsManager.GetLevelsOfStory_One());

        m.Session.Click(m.Mission.playButton);
        // The player must reach a cover before its wave is killed, because KillWave only strikes
        // the enemies current at that moment.
        for (int cover = 0; cover < m.Progress.covers.Length; cover++)
        {
            m.WalkToCover(cover);
            m.KillWave();
        }
        m.AdvanceUntil(() => m.Mission.levelCompletedScreen.ActiveSelf, 10, "the result shows");

        Assert.Equal(2, PlayerPrefsManager.GetLevelsOfStory_One());
    }

    [Fact]
    public void Cash_and_the_kill_count_stop_at_the_ends_of_their_range()
    {
        using var dir = new TempDirectory();
        using var session = GameSession.StartHeadless(dir.Path);
        // Brings the balance to 10 below the maximum, since SetCash adds; the next 50 would
        // overflow and must stop at int.MaxValue.
        PlayerPrefsManager.SetCash(int.MaxValue - PlayerPrefsManager.GetCash() - 10);
        PlayerPrefsManager.SetCash(50);
        PlayerPrefsManager.SetTotalEnemyKilled(int.MaxValue);
        // The kill count is added to as well, so one more must leave it at the maximum.
        PlayerPrefsManager.SetTotalEnemyKilled(1);
        Assert.Equal((int.MaxValue, int.MaxValue), (PlayerPrefsManager.GetCash(), PlayerPrefsManager.GetTotalEnemyKilled()));

        // From int.MaxValue the first deduction gives 0, the second int.MinValue + 1, and the
        // third would pass the lower end and must stop there.
        for (int i = 0; i < 3; i++) PlayerPrefsManager.DeductCash(int.MaxValue);
        Assert.Equal(int.MinValue, PlayerPrefsManager.GetCash());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-4)]
    public void A_sensitivity_of_zero_or_less_reads_the_same_in_the_look_and_on_the_pause_slider(int stored)
    {
        using var m = new MissionSession(1, 1, beforeMission: () => PlayerPrefsManager.SetSensitivity(stored));
        m.Session.Click(m.Mission.playButton);
        m.Session.AdvanceFrames(2);
        // Pausing comes after the look has been set up, so both readers of the stored value can be
        // compared.
        m.Mission.PauseGame();
        m.Session.AdvanceFrames(1);

        float look = m.World.FindActive<PlayerInput>()!.HorizontalRotationSpeed;
        Assert.Equal(KitValues.FallbackSensitivity, look);
        Assert.Equal(look, m.Mission.sensitivity.slider.Value);
        Assert.Equal("3", m.Mission.sensitivity.settingText.Text);
    }
}
