/*
 * Checks two components that rewrite a label each time their object becomes active: Tips blanks
 * the text and FontFix puts a stored font back. Each test attaches one to a label in a bare world,
 * spoils the label, then switches the object off and on to prove the effect repeats.
 */
using Longshot.Frontend;
using Longshot.Runtime.Ui;
using Longshot.Tests.Support;

namespace Longshot.Tests.Frontend;

public class LabelEffectsTests
{
    [Fact]
    public void Tips_blanks_its_label_on_every_activation_whatever_its_tips_hold()
    {
        using var t = new TestWorld();
        var canvas = UiFactory.CreateCanvas(t.World, "Canvas").Owner;
        var label = UiFactory.CreateLabel(canvas, "Tip", "Aim for the head", 24, Palette.Text);
        label.Owner.AddComponent<Tips>(tips => tips.tips = ["Hold your breath", "Reload behind cover"]);
        Assert.Equal(" ", label.Text);

        // Overwriting the blank matters: otherwise the second check would pass on what the first
        // activation left behind.
        label.Text = "Hold your breath";
        label.Owner.SetActive(false);
        label.Owner.SetActive(true);
        Assert.Equal(" ", label.Text);
    }

    [Fact]
    public void FontFix_puts_its_font_back_on_the_label_each_time_it_is_shown()
    {
        using var t = new TestWorld();
        var canvas = UiFactory.CreateCanvas(t.World, "Canvas").Owner;
        var label = UiFactory.CreateLabel(canvas, "Caption", "Mission", 20, Palette.Text);
        label.Owner.AddComponent(new FontFix { theFont = new LabelFont(40, Bold: true) });
        Assert.Equal((40f, true), (label.FontSize, label.Bold));

        label.FontSize = 12;
        label.Owner.SetActive(false);
        label.Owner.SetActive(true);
        Assert.Equal(40f, label.FontSize);
    }
}
