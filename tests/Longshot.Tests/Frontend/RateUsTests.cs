/*
 * Tests the rating popup, which first asks whether the player likes the game and only then asks
 * for a rating. Popup builds it in a bare world, and clicks land on the buttons' screen positions.
 * The checks follow the page shown, the stored answer and the link written to the log.
 */
using Longshot.Data;
using Longshot.Frontend;
using Longshot.Runtime;
using Longshot.Runtime.Ui;
using Longshot.Tests.Support;

namespace Longshot.Tests.Frontend;

public class RateUsTests
{
    /// <summary>
    /// The preferences are bound to this world before the popup exists, so its answers are stored
    /// there. The caller owns the world and must dispose it.
    /// </summary>
    private static (TestWorld, RateUs) Popup()
    {
        var t = new TestWorld();
        PlayerPrefsManager.Bind(t.World.Prefs);
        var rateUs = RateUs.Create(UiFactory.CreateCanvas(t.World, "Canvas").Owner);
        rateUs.Owner.SetActive(true);
        return (t, rateUs);
    }

    private static void Click(TestWorld t, SceneObject page, string button) =>
        t.World.Ui.ClickAt(t.World.Ui.ScreenCenterOf(page.Find(button)!));

    [Fact]
    public void The_popup_always_reopens_on_its_first_page()
    {
        var (t, rateUs) = Popup();
        using var _ = t;
        Assert.Equal((true, false), (rateUs.likeScreen.ActiveSelf, rateUs.rateScreen.ActiveSelf));

        Click(t, rateUs.likeScreen, "Accept");
        Assert.Equal((false, true), (rateUs.likeScreen.ActiveSelf, rateUs.rateScreen.ActiveSelf));
        // Accepting the first page only turns to the second; no answer is stored until the player
        // rates or declines.
        Assert.Equal(0, PlayerPrefsManager.GetRateGame());

        rateUs.Owner.SetActive(false);
        rateUs.Owner.SetActive(true);
        Assert.Equal((true, false), (rateUs.likeScreen.ActiveSelf, rateUs.rateScreen.ActiveSelf));
    }

    [Fact]
    public void Rating_remembers_the_answer_opens_this_apps_store_page_and_closes_the_popup()
    {
        var (t, rateUs) = Popup();
        using var _ = t;
        // A made-up identifier shows that the link is built from the running app's own.
        t.World.App.Identifier = "com.example.marksman";

        Click(t, rateUs.likeScreen, "Accept");
        Click(t, rateUs.rateScreen, "Accept");

        Assert.Equal(3, PlayerPrefsManager.GetRateGame());
        Assert.Contains("Open link: https://play.google.com/store/apps/details?id=com.example.marksman", t.Log.Lines);
        Assert.False(rateUs.Owner.ActiveSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Declining_on_either_page_remembers_the_answer_without_opening_a_link(bool onRatingPage)
    {
        var (t, rateUs) = Popup();
        using var _ = t;
        // The rating page can only be declined after the first page has been accepted.
        if (onRatingPage) Click(t, rateUs.likeScreen, "Accept");

        Click(t, onRatingPage ? rateUs.rateScreen : rateUs.likeScreen, "Decline");

        Assert.Equal(3, PlayerPrefsManager.GetRateGame());
        Assert.DoesNotContain(t.Log.Lines, l => l.StartsWith("Open link"));
        Assert.False(rateUs.Owner.ActiveSelf);
    }
}
