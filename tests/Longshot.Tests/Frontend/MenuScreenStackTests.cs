/*
 * Checks the stack of screens that MenuKeys keeps: its current entry is the screen that answers
 * Escape, and the main screen lies at the bottom. Open brings up one screen the way a player would
 * and returns its root with the button used, so a single theory can put every listed screen
 * through the same round of push, selection, Escape and return. The other tests cover a full
 * screen over a dialog, a nested page that goes back by itself, and a guide that blocks Escape.
 */
using Longshot.Data;
using Longshot.Frontend;
using Longshot.Runtime;
using Longshot.Runtime.Input;
using Longshot.Runtime.Ui;

namespace Longshot.Tests.Frontend;

public class MenuScreenStackTests
{
    /// <summary>Opens one of the menu's screens from the main screen and gives its root and the button that opened it.</summary>
    private static (SceneObject Root, SceneObject? Opener) Open(MenuScene m, string screen)
    {
        // The opener is selected before it is clicked, as it would be with a pad; otherwise there
        // would be no earlier selection for the menu to restore when the screen closes.
        SceneObject Click(string path)
        {
            var opener = m.Menu.Owner.Find(path)!;
            m.Session.World.Ui.Navigation.Select(opener.GetComponent<Selectable>());
            m.Session.Click(opener);
            m.Session.AdvanceFrames(1);
            return opener;
        }

        switch (screen)
        {
            case "levels": return (m.Menu.levelSelection, Click("Play"));
            case "weapons": return (m.Menu.gearSelection.Owner, Click("Weapons"));
            case "operatives": return (m.Menu.characterSelection.Owner, Click("Operatives"));
            case "survival": return (m.Menu.survivalMenu, Click("Survival"));
            case "achievements": return (m.Menu.achievementsScreen.Owner, Click("Achievements"));
            case "leaderboard": return (m.Menu.leaderboardScreen.Owner, Click("Leaderboard"));
            // Privacy and settings are looked up among the active components, so the click has to
            // come before the search. The cases above read their root from the menu's fields and
            // can do both in one expression.
            case "privacy":
            {
                var opener = Click("Privacy");
                return (m.Session.FindActive<PrivacyPolicy>()!.Owner, opener);
            }
            case "settings":
            {
                var opener = Click("Settings/AllSettings");
                return (m.Session.FindActive<OptionsScreen>()!.Owner, opener);
            }
            // A message is raised by code, not by a button, so it has no opener and the caller
            // skips the check of the returning selection.
            default:
                m.Menu.NoMainMenuReward();
                m.Session.AdvanceFrames(1);
                return (m.Info.infoDialogeMenu, null);
        }
    }

    [Theory]
    [InlineData("levels")]
    [InlineData("weapons")]
    [InlineData("operatives")]
    [InlineData("survival")]
    [InlineData("achievements")]
    [InlineData("leaderboard")]
    [InlineData("privacy")]
    [InlineData("settings")]
    [InlineData("message")]
    public void A_screen_opened_from_the_main_screen_is_pushed_takes_the_pad_and_Esc_takes_it_off_with_the_selection_back_on_its_opener(string screen)
    {
        // A name state of 3 keeps the name dialog from opening by itself, which would otherwise be
        // the current screen instead of the main one.
        using var m = new MenuScene(() => { PlayerPrefsManager.SetIsPlayerNameSet(3); PlayerPrefsManager.SetSMap(0); });
        var stack = m.Session.FindActive<MenuKeys>()!.screens;
        var navigation = m.Session.World.Ui.Navigation;
        Assert.Same(m.Menu.Owner, stack.Current!.Owner);

        var (root, opener) = Open(m, screen);
        Assert.Same(root, stack.Current!.Owner);
        Assert.True(root.ActiveInHierarchy);
        // The selection may be empty, but if there is one it must lie inside the new screen; a
        // selection left on the hidden menu would send pad input there.
        Assert.True(navigation.Selected is null || navigation.Selected.Owner.Path.StartsWith(root.Path, StringComparison.Ordinal), navigation.Selected?.Owner.Path);

        MainMenuTests.Press(m, Key.Escape);
        Assert.False(root.ActiveInHierarchy);
        Assert.Same(m.Menu.Owner, stack.Current!.Owner);
        Assert.True(m.Menu.Owner.ActiveSelf);
        if (opener is not null) Assert.Same(opener, navigation.Selected?.Owner);

        // The main screen is the root: Esc leaves it where it is.
        MainMenuTests.Press(m, Key.Escape);
        Assert.Same(m.Menu.Owner, stack.Current!.Owner);
        Assert.Equal(1, stack.Count);
    }

    [Fact]
    public void A_full_screen_over_a_dialog_hides_both_and_its_exit_brings_both_back()
    {
        // Name state 0 makes the dialog open over the main screen, giving a stack of two before
        // the level list is added.
        using var m = new MenuScene(() => PlayerPrefsManager.SetIsPlayerNameSet(0));
        var stack = m.Session.FindActive<MenuKeys>()!.screens;
        var name = m.Menu.nameDialouge!;
        Assert.Same(name, stack.Current!.Owner);

        m.Menu.OpenLevelSelection();
        // Both layers below must disappear, and closing the list must restore both with the dialog
        // still on top.
        Assert.False(name.ActiveSelf);
        Assert.False(m.Menu.Owner.ActiveSelf);
        m.Menu.CloseLevelSelection();
        Assert.Same(name, stack.Current!.Owner);
        Assert.True(name.ActiveSelf);
        Assert.True(m.Menu.Owner.ActiveSelf);
    }

    [Fact]
    public void Esc_on_the_custom_missions_goes_back_to_the_story_chooser_before_it_leaves_the_level_list()
    {
        using var m = new MenuScene(() => { PlayerPrefsManager.SetIsPlayerNameSet(3); PlayerPrefsManager.SetSMap(0); });
        m.Click("Play");
        m.Session.Click(m.Select.modeSelection.Find("Custom")!);
        var custom = m.Select.Owner.Find("CustomMissions")!;
        Assert.True(custom.ActiveSelf);
        // The custom missions are a page inside the level list, so this Escape returns to the
        // story chooser and only the next one reaches the main screen.
        MainMenuTests.Press(m, Key.Escape);
        Assert.False(custom.ActiveSelf);
        Assert.True(m.Select.modeSelection.ActiveSelf);
        MainMenuTests.Press(m, Key.Escape);
        Assert.True(m.Menu.Owner.ActiveSelf);
    }

    [Fact]
    public void Esc_leaves_the_operatives_screen_where_it_is_while_its_guided_showcase_locks_its_buttons()
    {
        // The guide is kept because the showcase that locks the buttons runs only while it is
        // unfinished.
        using var m = new MenuScene(() => PlayerPrefsManager.SetIsPlayerNameSet(3), keepGuide: true);
        var stack = m.Session.FindActive<MenuKeys>()!.screens;
        m.Click("Operatives");
        m.Session.AdvanceFrames(2);
        var operatives = m.Menu.characterSelection.Owner;
        Assert.Same(operatives, stack.Current!.Owner);
        Assert.True(m.Menu.characterSelection.tutorialGuide.ActiveSelf);
        MainMenuTests.Press(m, Key.Escape);
        Assert.True(operatives.ActiveSelf);
        Assert.Same(operatives, stack.Current!.Owner);
    }
}
