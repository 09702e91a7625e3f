/*
 * Tests the message dialog and the extra panels it hides when it closes. A message may name a
 * single panel or a list, and the dialog remembers the two separately until HideDialoges hides and
 * forgets them. The tests show messages in different orders and then look at which panels are
 * still active. Most drive the dialog directly; the last two close it through its button and
 * through a ScreenStack.
 */
using Longshot.Frontend;
using Longshot.Runtime;
using Longshot.Runtime.Ui;
using Longshot.Tests.Support;

namespace Longshot.Tests.Frontend;

public class InfoDialogeTests
{
    /// <summary>
    /// Returns the world along with the dialog because the caller has to dispose it; each test does
    /// so with a using on the first element.
    /// </summary>
    private static (TestWorld, InfoDialoge) Dialog()
    {
        var t = new TestWorld();
        var canvas = UiFactory.CreateCanvas(t.World, "Canvas").Owner;
        return (t, InfoDialoge.Create(canvas));
    }

    private static SceneObject Panel(TestWorld t, string name) => t.World.CreateObject(name);

    [Fact]
    public void A_later_short_message_replaces_the_text_and_the_close_still_hides_the_earlier_extra()
    {
        var (t, dialog) = Dialog();
        using var _ = t;
        var reward = Panel(t, "Reward");

        dialog.ShowInformation("Reward doubled", reward);
        // A message without an extra changes only the text; the reward named before stays pending.
        dialog.ShowInformation("You received coins 50 cash");
        Assert.Equal("You received coins 50 cash", dialog.infoText.Text);
        Assert.True(dialog.infoDialogeMenu.ActiveSelf);

        dialog.HideDialoges();
        Assert.False(dialog.infoDialogeMenu.ActiveSelf);
        Assert.False(reward.ActiveSelf);
    }

    [Fact]
    public void Closing_hides_every_listed_panel_and_empties_the_callers_own_list()
    {
        var (t, dialog) = Dialog();
        using var _ = t;
        var panels = new List<SceneObject> { Panel(t, "Objective"), Panel(t, "Skip"), Panel(t, "Failed") };
        // The close empties the caller's list, and a check over an empty list would pass without
        // testing anything, so the panels are copied first.
        var shown = panels.ToArray();

        dialog.ShowInformation("Level skipped", panels);
        dialog.HideDialoges();

        Assert.All(shown, p => Assert.False(p.ActiveSelf));
        Assert.Empty(panels);
    }

    [Fact]
    public void A_close_forgets_the_extras_so_the_next_close_hides_only_the_dialog()
    {
        var (t, dialog) = Dialog();
        using var _ = t;
        var single = Panel(t, "Single");
        var listed = Panel(t, "Listed");
        dialog.ShowInformation("First", single);
        dialog.ShowInformation("Second", new List<SceneObject> { listed });
        dialog.HideDialoges();

        // The panels are shown again by hand, so that a dialog still remembering them would
        // visibly hide them. The second close covers one that is already hidden.
        single.SetActive(true);
        listed.SetActive(true);
        dialog.ShowInformation("Third");
        dialog.HideDialoges();
        dialog.HideDialoges();

        Assert.False(dialog.infoDialogeMenu.ActiveSelf);
        Assert.True(single.ActiveSelf);
        Assert.True(listed.ActiveSelf);
    }

    [Fact]
    public void A_new_extra_replaces_the_pending_one_and_a_new_list_replaces_the_pending_list()
    {
        var (t, dialog) = Dialog();
        using var _ = t;
        var (oldSingle, newSingle) = (Panel(t, "OldSingle"), Panel(t, "NewSingle"));
        var oldList = new List<SceneObject> { Panel(t, "OldListed") };
        var newList = new List<SceneObject> { Panel(t, "NewListed") };

        dialog.ShowInformation("a", oldSingle);
        dialog.ShowInformation("b", oldList);
        // The third message replaces only the single panel from the first, and the fourth only the
        // list from the second. The close therefore hides the two new panels and leaves the old
        // ones showing.
        dialog.ShowInformation("c", newSingle);
        dialog.ShowInformation("d", newList);
        // Taken before the close, which empties newList.
        var newListed = newList[0];
        dialog.HideDialoges();

        Assert.True(oldSingle.ActiveSelf);
        // The replaced list still holds its panel: only the list pending at the close is emptied.
        Assert.True(Assert.Single(oldList).ActiveSelf);
        Assert.False(newSingle.ActiveSelf);
        Assert.False(newListed.ActiveSelf);
    }

    [Fact]
    public void The_built_dialog_starts_hidden_and_its_ok_button_closes_it_with_its_extras()
    {
        var (t, dialog) = Dialog();
        using var _ = t;
        Assert.False(dialog.infoDialogeMenu.ActiveSelf);
        var reward = Panel(t, "Reward");

        dialog.ShowInformation("No video found! Try again later.", reward);
        var ok = dialog.infoDialogeMenu.Find("Panel/Close")!;
        // The click goes to the button's place on the screen, so the button must be reachable
        // there and wired to the close.
        t.World.Ui.ClickAt(t.World.Ui.ScreenCenterOf(ok));

        Assert.False(dialog.infoDialogeMenu.ActiveSelf);
        Assert.False(reward.ActiveSelf);
    }

    [Theory]
    [InlineData("back")]
    [InlineData("confirm")]
    public void Alone_on_a_stack_a_message_is_pushed_when_shown_and_Esc_or_Enter_closes_it_and_the_panel_it_names(string key)
    {
        using var t = new TestWorld();
        var stack = new ScreenStack(t.World);
        var canvas = UiFactory.CreateCanvas(t.World, "Canvas").Owner;
        var dialog = InfoDialoge.Create(canvas, stack);
        var offer = Panel(t, "Offer");
        // Creating the dialog with a stack must not push it; only showing a message does.
        Assert.Null(stack.Current);

        dialog.ShowInformation("No video found! Try again later.", offer);
        Assert.Same(dialog.infoDialogeMenu, stack.Current!.Owner);
        // The stack's Back and Confirm are called directly, so this tests how the dialog answers
        // them and not the key bindings.
        if (key == "back") stack.Back();
        else stack.Confirm();
        Assert.Null(stack.Current);
        Assert.False(dialog.infoDialogeMenu.ActiveSelf);
        Assert.False(offer.ActiveSelf);
    }
}
