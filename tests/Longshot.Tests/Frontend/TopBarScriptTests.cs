/*
 * Checks that the top bar copies the stored player name and cash when it is created, when
 * Initialization is called and when its object is activated again.
 */
using Longshot.Data;
using Longshot.Frontend;
using Longshot.Runtime.Ui;
using Longshot.Tests.Support;

namespace Longshot.Tests.Frontend;

public class TopBarScriptTests
{
    [Fact]
    public void The_bar_shows_the_stored_name_and_cash_on_activation_and_on_each_refresh()
    {
        using var t = new TestWorld();
        PlayerPrefsManager.Bind(t.World.Prefs);
        PlayerPrefsManager.SetPlayerName("Agent");
        PlayerPrefsManager.SetCash(100);
        var bar = TopBarScript.Create(UiFactory.CreateCanvas(t.World, "Canvas").Owner);
        Assert.Equal(("Agent", "100"), (bar.nameText.Text, bar.cashText.Text));

        // SetCash adds to the balance, so 100 and 50 make 150. DeductCash has no floor at zero:
        // 150 less 1150 shows as -1000.
        PlayerPrefsManager.SetCash(50);
        bar.Initialization();
        Assert.Equal("150", bar.cashText.Text);

        bar.Owner.SetActive(false);
        PlayerPrefsManager.SetPlayerName("Viper");
        PlayerPrefsManager.DeductCash(1150);
        bar.Owner.SetActive(true);
        Assert.Equal(("Viper", "-1000"), (bar.nameText.Text, bar.cashText.Text));
    }
}
