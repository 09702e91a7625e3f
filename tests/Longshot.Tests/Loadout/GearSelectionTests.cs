/*
 * Drives the weapon screen through its public methods and simulated clicks, and checks what the
 * player would see and what is stored. A test builds its own GearScreen, which comes up open on
 * weapon 0, acts on it, then compares the shown index, bars, toggles, texts and lock with the
 * values in PlayerPrefsManager. The stored weapon is read on opening, so a test that changes it
 * has to close and reopen the screen. Effects that need the game loop, such as the new camera, the
 * start of a video and the tutorial, are checked after AdvanceFrames.
 */
using System.Globalization;
using Longshot.Data;
using Longshot.Loadout;
using Longshot.Runtime.Ui;
using Longshot.Services;

namespace Longshot.Tests.Loadout;

public class GearSelectionTests
{
    [Fact]
    public void Opening_with_weapon_two_stored_shows_it_with_its_bars_toggle_and_price()
    {
        using var t = new GearScreen();
        PlayerPrefsManager.SetCurrentlySelectedGun(2);
        // The screen is already open on weapon 0 here. Closing and reopening it makes it read the
        // index 2 just stored; without these two calls the old weapon would stay on show.
        t.Screen.GoToPreviousScreen();
        t.Open();

        Assert.Equal(2, t.Shown);
        Assert.Single(t.Screen.gunsInfo, i => i.ActiveSelf);
        Assert.True(t.Screen.gunsInfo[2].ActiveSelf);
        // The bars come in the order damage, accuracy, fire rate, range, ammo. This covers weapon
        // 2, which the theory on the rows of bars leaves out.
        Assert.Equal(new[] { 0.6f, 0.7f, 0.85f, 0.6f, 0.8f }, t.Bars);
        Assert.Equal(new[] { false, false, true, false }, t.Screen.gunsToggle.Select(g => g.IsOn));
        Assert.Equal(t.Screen.gameData.gunPrice[2].ToString(CultureInfo.InvariantCulture), t.Screen.gunPriceText.Text);
        Assert.True(t.Locked);
        Assert.True(t.Screen.rotHand.ActiveSelf);
        // The orbiting camera has to aim at the screen's own view position, not at a target of its
        // own.
        Assert.Same(t.Screen.gunCameraViewPos, t.Camera.GetComponent<DragMouseOrbit>()!.targetToLook);
    }

    [Fact]
    public void Each_rifles_panel_tells_how_far_its_round_falls_and_how_long_it_takes_at_500_m()
    {
        // With drag 0 the flight time is plain distance over speed, so the expected text can be
        // worked out by hand. The record goes in behind the four shipped rifles, hence index 4
        // below.
        var catalogue = ShippedLoadout.WithOneMore("rifles", copyOf: 0, "Plumb P1", 900,
            r => r["flight"] = new System.Text.Json.Nodes.JsonObject { ["muzzleVelocity"] = 1000, ["drag"] = 0 });
        using var t = new GearScreen(catalogue: catalogue);

        // Inactive children are included because the panels of the weapons not on show are
        // switched off.
        var lines = t.Screen.gunsInfo.Select(i => i.GetComponentsInChildren<Label>(includeInactive: true).Single(l => l.Owner.Name == "Flight").Text).ToList();
        // In a vacuum the round takes 0.5 s to 500 m and falls g·t²/2 = 1.23 m.
        Assert.Equal("DROP 1.2 m · 0.50 s AT 500 m", lines[4]);
        // The copy shares all but its name, price and flight with rifle 0, so five different texts
        // show that a panel's numbers follow from the flight of its own rifle.
        Assert.Equal(lines.Count, lines.Distinct().Count());
    }

    [Theory]
    [InlineData(0, 0.7f, 0.75f, 0.4f, 0.5f, 0.5f)]
    [InlineData(1, 0.85f, 0.85f, 0.5f, 0.7f, 0.6f)]
    [InlineData(3, 0.7f, 0.7f, 1.0f, 0.8f, 1.0f)]
    public void Each_weapon_fills_its_row_of_bars(int index, float damage, float accuracy, float fireRate, float range, float ammo)
    {
        using var t = new GearScreen();
        t.Screen.SetCharacterStats(index);
        Assert.Equal(new[] { damage, accuracy, fireRate, range, ammo }, t.Bars);
    }

    [Fact]
    public void An_index_without_a_weapon_leaves_the_bars_of_the_weapon_before()
    {
        using var t = new GearScreen();
        t.Screen.SetCharacterStats(1);
        // Index 4 is one past the last of the four shipped weapons. The call must neither throw
        // nor clear the bars, so the values of weapon 1 are expected again.
        t.Screen.SetCharacterStats(4);
        Assert.Equal(new[] { 0.85f, 0.85f, 0.5f, 0.7f, 0.6f }, t.Bars);
    }

    [Fact]
    public void Browsing_stops_at_both_ends_yet_replays_the_click_and_replaces_the_camera()
    {
        using var t = new GearScreen();
        var camera = t.Camera;
        int clicks = t.Clicks;
        // Weapon 0 has nothing before it, so the index stays put, yet the click sound and the
        // camera change still happen.
        t.Screen.PreviousCharacter();
        Assert.Equal(0, t.Shown);
        Assert.Equal(clicks + 1, t.Clicks);
        t.Session.AdvanceFrames(1);
        Assert.NotSame(camera, t.Camera);

        // Four steps from weapon 0 go 1, 2, 3 and then 3 again, so the last step already meets the
        // upper end.
        for (int i = 0; i < 4; i++) t.Screen.NextCharacter();
        t.Session.AdvanceFrames(1);
        Assert.Equal(3, t.Shown);
        camera = t.Camera;
        t.Screen.NextCharacter();
        t.Session.AdvanceFrames(1);
        Assert.Equal(3, t.Shown);
        Assert.NotSame(camera, t.Camera);
        Assert.Single(t.Screen.guns, g => g.ActiveSelf);
        Assert.Single(t.Screen.gunsToggle, g => g.IsOn);
    }

    [Fact]
    public void Pressing_a_weapon_toggle_shows_that_weapon()
    {
        using var t = new GearScreen();
        t.Session.Click(t.Screen.gunsToggle[3].Owner);
        Assert.Equal(3, t.Shown);
        Assert.Equal(new[] { false, false, false, true }, t.Screen.gunsToggle.Select(g => g.IsOn));
    }

    /// <summary>
    /// A spare of 0 means the cash equals the price, which is enough and leaves 0. A spare of -1 is
    /// one short, which buys nothing and leaves the cash as it was.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void Buying_takes_exactly_the_price_or_opens_the_cash_dialog_and_vibrates(int spare, bool bought)
    {
        using var t = new GearScreen();
        int price = t.Screen.gameData.gunPrice[1];
        // Emptying the balance first makes it exactly price + spare afterwards, whatever amount a
        // new game starts with.
        PlayerPrefsManager.DeductCash(PlayerPrefsManager.GetCash());
        PlayerPrefsManager.SetCash(price + spare);
        // Taken after the cash was changed behind the screen's back, so a refused purchase is held
        // against the bar's own earlier text and not against the balance.
        string barBefore = t.TopBar.cashText.Text;
        t.Screen.SelectCharacterByIndex(1);

        t.Screen.BuyCharacter();

        // An unlock record of 3 is the one that means owned.
        Assert.Equal(bought, PlayerPrefsManager.GetUnlockGun(1) == 3);
        Assert.Equal(bought ? 0 : price + spare, PlayerPrefsManager.GetCash());
        Assert.Equal(bought ? "0" : barBefore, t.TopBar.cashText.Text);
        Assert.Equal(!bought, t.Screen.needCashDialoge.ActiveSelf);
        Assert.Equal(bought, t.Screen.selectCharacterButton.ActiveSelf);
        Assert.Equal(!bought, t.Screen.purchaseCharacterButton.ActiveSelf);
        Assert.Equal(!bought, t.Screen.gunPriceText.Owner.Parent!.ActiveSelf);
        Assert.Equal(!bought, t.Locked);
        Assert.Equal(bought ? 0 : 1, t.Session.Log.Count(l => l == "Vibrate"));
        // Buying does not equip: the stored weapon stays 0 until the select button is pressed.
        Assert.Equal(0, PlayerPrefsManager.GetCurrentlySelectedGun());
    }

    /// <summary>
    /// The records lie on either side of 3, so a check for "3 or more" or for "not zero" would fail
    /// one of them.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    public void An_unlock_record_other_than_three_counts_as_locked(int record)
    {
        using var t = new GearScreen();
        PlayerPrefsManager.SetUnlockGun(3, record);
        t.Screen.SelectCharacterByIndex(3);
        Assert.True(t.Locked);
        Assert.False(t.Screen.selectCharacterButton.ActiveSelf);
    }

    [Fact]
    public void Selecting_stores_the_weapon_and_returns_to_the_opener_with_the_studio_camera_gone()
    {
        using var t = new GearScreen();
        // The weapon has to be owned before it is shown, because a locked one hides the select
        // button that is clicked below.
        PlayerPrefsManager.SetUnlockGun(2, 3);
        t.Screen.SelectCharacterByIndex(2);
        t.Session.Click(t.Screen.selectCharacterButton);

        Assert.Equal(2, PlayerPrefsManager.GetCurrentlySelectedGun());
        Assert.False(t.Screen.Owner.ActiveSelf);
        Assert.True(t.Menu.ActiveSelf);
        Assert.Empty(t.World.FindAllActive<DragMouseOrbit>());
        Assert.Equal(-1, t.Shown);
    }

    [Fact]
    public void A_watched_video_pays_fifty_once_and_closes_the_cash_dialog()
    {
        using var t = new GearScreen();
        int before = PlayerPrefsManager.GetCash();
        t.Screen.needCashDialoge.SetActive(true);

        RewardDispatch.Pay(t.World, RewardedVideoType.ForGear);

        Assert.Equal(before + 50, PlayerPrefsManager.GetCash());
        Assert.Equal((before + 50).ToString(CultureInfo.InvariantCulture), t.TopBar.cashText.Text);
        Assert.Equal("You received coins 50 cash", t.Info.infoText.Text);
        Assert.False(t.Screen.needCashDialoge.ActiveSelf);

        // With the screen closed the second payment adds nothing, so the balance stays at 50 above
        // the start. It is the open screen that takes the reward.
        t.Screen.GoToPreviousScreen();
        RewardDispatch.Pay(t.World, RewardedVideoType.ForGear);
        Assert.Equal(before + 50, PlayerPrefsManager.GetCash());
    }

    [Theory]
    [InlineData(AdNetwork.VideoNet)]
    [InlineData(AdNetwork.SocialNet)]
    [InlineData(AdNetwork.MobileNet)]
    public void Free_coins_ask_the_first_network_with_a_video_for_a_weapon_video(AdNetwork network)
    {
        using var t = new GearScreen(ads =>
        {
            // One network alone has a video, so the request has to pass over the others to reach
            // it.
            foreach (var n in Enum.GetValues<AdNetwork>()) ads.SetFill(n, n == network);
        });
        t.Screen.needCashDialoge.SetActive(true);

        t.Screen.GetFreeCoins();
        t.Session.AdvanceFrames(1);

        Assert.Equal(network, t.Session.Ads.Showing);
        Assert.Equal(RewardedVideoType.ForGear, AdsManager.instance!.rewardedVideoType);
        // The dialog stays open while the video plays; it is the payment that closes it.
        Assert.True(t.Screen.needCashDialoge.ActiveSelf);
    }

    [Fact]
    public void Without_a_video_the_cash_dialog_closes_and_the_screen_says_so()
    {
        using var t = new GearScreen();
        t.Screen.needCashDialoge.SetActive(true);

        t.Screen.NoGunSelectionReward();

        Assert.False(t.Screen.needCashDialoge.ActiveSelf);
        Assert.Equal("No video found! Try again later.", t.Info.infoText.Text);
        Assert.True(t.Info.infoDialogeMenu.ActiveSelf);
    }

    [Fact]
    public void The_tutorial_showcase_freezes_the_buttons_visits_every_weapon_and_ends_on_the_first()
    {
        using var t = new GearScreen();
        var back = t.World.FindAllActive<Button>().First(b => b.Owner.Name == "Back");
        // Switched off beforehand to pin down how the showcase ends: it leaves this button on, so
        // buttons are enabled at the end and not put back to their earlier state.
        back.Interactable = false;
        var buy = t.Screen.purchaseCharacterButton.GetComponent<Button>()!;

        t.Screen.ForTurorial();
        Assert.True(t.Screen.tutorialGuide.ActiveSelf);
        Assert.False(buy.Interactable);
        Assert.False(t.World.FindAllActive<Button>().First(b => b.Owner.Name == "Next").Interactable);
        Assert.Equal(0, t.Shown);

        var seen = new HashSet<int>();
        // These 420 frames have to outlast the whole showcase, since the guide must be gone after
        // the loop.
        for (int f = 0; f < 60 * 7; f++)
        {
            t.Session.AdvanceFrames(1);
            // Weapons count as visited while the guide is up, so the return to the first weapon
            // afterwards cannot stand in for a visit.
            if (t.Screen.tutorialGuide.ActiveSelf) seen.Add(t.Shown);
        }

        Assert.Equal(new[] { 0, 1, 2, 3 }, seen.Order());
        Assert.Equal(PlayerPrefsManager.GetPlayerName() + " ! Here you can Grab your favourite Weapon", t.Screen.guideText.textt.Text);
        Assert.False(t.Screen.tutorialGuide.ActiveSelf);
        Assert.Equal(0, t.Shown);
        Assert.True(buy.Interactable);
        Assert.True(back.Interactable);
        // Showing the weapons in turn must not change which one is equipped.
        Assert.Equal(0, PlayerPrefsManager.GetCurrentlySelectedGun());
    }
}
