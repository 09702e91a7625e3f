/*
 * Covers what a new player meets first: the dialog that asks for a name, the rules for typed and
 * stored names, and the guide that leads through the operatives and weapons screens. The tests run
 * on a MenuScene, and those about the guide ask it to keep the guide unfinished. Time is advanced
 * by hand because the name field, the showcases and the unlocked buttons appear only after delays.
 * The player's name and the guide's progress are checked both on screen and in the preferences.
 */
using Longshot.Data;
using Longshot.Frontend;
using Longshot.Runtime;
using Longshot.Runtime.Input;
using Longshot.Runtime.Ui;

namespace Longshot.Tests.Frontend;

public class NameAndGuideTests
{
    private static NameManager NameDialog(MenuScene m) => m.Menu.nameDialouge!.GetComponent<NameManager>()!;

    [Fact]
    public void The_name_in_the_top_bar_opens_the_dialog_which_refuses_an_empty_name_and_stores_a_typed_one_everywhere()
    {
        using var m = new MenuScene();
        var dialog = NameDialog(m);
        Assert.False(dialog.namePanel.ActiveSelf);
        m.Session.Click(m.Menu.topBar.nameButton.Owner);
        Assert.True(dialog.namePanel.ActiveSelf);
        Assert.Equal("Agent", dialog.placeholderText.GetComponent<Label>()!.Text);
        // The field and the OK button appear between 1.9 and 2.1 seconds after opening; until then
        // only the prompt shows.
        m.Session.Advance(1.9);
        Assert.False(dialog.nameInput.ActiveSelf);
        Assert.False(dialog.okButton.ActiveSelf);
        Assert.StartsWith("Enter your name", dialog.nameText.textt.Text);
        m.Session.Advance(0.2);
        Assert.True(dialog.nameInput.ActiveSelf);

        // Confirming with nothing typed shows the warning, vibrates and keeps the dialog open.
        m.Session.Click(dialog.okButton);
        Assert.True(dialog.required.ActiveSelf);
        Assert.True(dialog.namePanel.ActiveSelf);
        Assert.Contains("Vibrate", m.Session.Log);

        // The text is typed without a click on the field, so the dialog itself must have directed
        // the keyboard there. Enter then confirms as the OK button would.
        m.Session.World.Input.Type("Viper 7");
        m.Session.AdvanceFrames(1);
        MainMenuTests.Press(m, Key.Enter);
        Assert.False(dialog.namePanel.ActiveSelf);
        Assert.False(dialog.required.ActiveSelf);
        Assert.Equal(("Viper 7", 3), (PlayerPrefsManager.GetPlayerName(), PlayerPrefsManager.GetIsPlayerNameSet()));
        Assert.Equal("Viper 7", m.Menu.topBar.nameText.Text);
    }

    /// <summary>
    /// Only 3 counts as a name that has been set; 2 still opens the dialog.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void The_dialog_opens_by_itself_on_every_showing_until_a_name_is_set(int nameSet, bool opens)
    {
        using var m = new MenuScene(() => PlayerPrefsManager.SetIsPlayerNameSet(nameSet));
        Assert.Equal(opens, NameDialog(m).namePanel.ActiveSelf);
        // The panel is hidden by hand so that the second check depends on the new showing and not
        // on what the first one left open.
        NameDialog(m).namePanel.SetActive(false);
        m.Reactivate();
        Assert.Equal(opens, NameDialog(m).namePanel.ActiveSelf);
    }

    /// <summary>
    /// The rows drop a bell and a tab, cut 26 letters to 16, keep a surrogate pair and a combining
    /// accent whole, and drop half a pair that arrives alone.
    /// </summary>
    [Theory]
    [InlineData("Ana\u0007\tBel", "AnaBel")]
    [InlineData("ABCDEFGHIJKLMNOPQRSTUVWXYZ", "ABCDEFGHIJKLMNOP")]
    [InlineData("Fox\U0001F98A", "Fox\U0001F98A")]
    [InlineData("Jose\u0301", "Jose\u0301")]
    [InlineData("Bad<lone half>", "Bad")]
    public void The_name_field_keeps_whole_printable_characters_up_to_the_limit(string typed, string kept)
    {
        using var m = new MenuScene();
        var field = NameDialog(m).nameInput.GetComponent<TextInput>()!;
        m.Session.Click(m.Menu.topBar.nameButton.Owner);
        m.Session.Advance(2.1);
        // Half a surrogate pair cannot pass through an attribute argument intact, because those
        // strings are stored as UTF-8, so a marker is swapped for it here.
        m.Session.World.Input.Type(typed.Replace("<lone half>", "\uD83D"));
        m.Session.AdvanceFrames(1);
        Assert.Equal(kept, field.Text);
        Assert.True(PlayerNames.IsValid(field.Text));

        MainMenuTests.Press(m, Key.Backspace);
        Assert.True(PlayerNames.IsWhole(field.Text));
        // Backspace must remove one visible character, not one char: "Jose" with its combining
        // accent is five chars but four text elements, and three must remain.
        Assert.Equal(new System.Globalization.StringInfo(kept).LengthInTextElements - 1, new System.Globalization.StringInfo(field.Text).LengthInTextElements);
    }

    [Theory]
    [InlineData("")]
    [InlineData("A name far too long for the bar")]
    [InlineData("Line\nbreak")]
    public void A_stored_name_that_cannot_be_shown_reads_as_the_default_with_one_log_line(string stored)
    {
        using var m = new MenuScene(() => PlayerPrefsManager.SetPlayerName(stored));
        Assert.Equal("Agent", m.Menu.topBar.nameText.Text);
        // A second showing reads the bad name again, yet it may be logged only once, and the
        // preference keeps what was stored.
        m.Reactivate();
        Assert.Single(m.Session.Log, l => l.StartsWith("Stored player name", StringComparison.Ordinal));
        Assert.Equal(stored, PlayerPrefsManager.GetPlayerName());
    }

    [Fact]
    public void The_guide_leads_through_the_operatives_then_the_weapons_and_then_frees_every_button()
    {
        using var m = new MenuScene(keepGuide: true);
        var guide = m.Menu.tutorial!;
        Button Named(string name) => m.Menu.Owner.Find(name)!.GetComponent<Button>()!;
        // These buttons belong to neither guided step and stay locked until the whole guide is
        // done.
        string[] others = { "Play", "Survival", "FreeCash", "More", "Privacy", "Exit" };

        Assert.True(Named("Operatives").Interactable);
        Assert.False(Named("Weapons").Interactable);
        Assert.All(others, n => Assert.False(Named(n).Interactable));
        Assert.True(guide.characterNotify.ActiveSelf);
        Assert.False(guide.weaponNotify.ActiveSelf);

        m.Click("Operatives");
        var characters = m.Menu.characterSelection;
        Assert.True(characters.Owner.ActiveSelf);
        m.Session.AdvanceFrames(2);
        Assert.True(characters.tutorialGuide.ActiveSelf);
        // Waits out the showcase before going back, since the operatives screen does not let go
        // while it runs.
        m.Session.Advance(8);
        Assert.False(characters.tutorialGuide.ActiveSelf);
        m.Session.Click(characters.Owner.Find("Back")!);

        Assert.True(m.Menu.Owner.ActiveSelf);
        Assert.True(Named("Weapons").Interactable);
        Assert.False(Named("Operatives").Interactable);
        Assert.True(guide.weaponNotify.ActiveSelf);
        Assert.False(guide.characterNotify.ActiveSelf);
        // Finishing the first half is not stored yet; the preference changes to 3 only after the
        // weapons half.
        Assert.Equal(0, PlayerPrefsManager.GetTutorials());

        m.Click("Weapons");
        var gear = m.Menu.gearSelection;
        m.Session.AdvanceFrames(2);
        Assert.True(gear.tutorialGuide.ActiveSelf);
        m.Session.Advance(7);
        Assert.False(gear.tutorialGuide.ActiveSelf);
        m.Session.Click(gear.Owner.Find("Back")!);

        Assert.All(others.Append("Weapons").Append("Operatives"), n => Assert.True(Named(n).Interactable));
        Assert.False(guide.weaponNotify.ActiveSelf);
        // It ends on the main screen itself: no pop-up opened that nobody asked for.
        Assert.False(m.Menu.Owner.Find("Links")!.ActiveSelf);
        Assert.True(m.Menu.Owner.GetComponent<Longshot.Runtime.Ui.Screen>()!.IsCurrent);
        Assert.Equal(3, PlayerPrefsManager.GetTutorials());
        Assert.Equal(2, guide.Step);
    }
}
