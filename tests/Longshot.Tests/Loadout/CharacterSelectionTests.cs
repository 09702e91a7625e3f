using Longshot.Data;
using Longshot.Loadout;
using Longshot.Mission;
using Longshot.Runtime.Ui;
using Longshot.Services;

namespace Longshot.Tests.Loadout;

public class CharacterSelectionTests
{
    [Fact]
    public void A_first_run_opens_on_the_first_operative_selectable_with_its_bars_and_no_price_tag()
    {
        using var t = new CharacterScreen();
        Assert.Equal(0, t.Shown);
        Assert.Equal(new[] { 0.5f, 0.6f, 0.55f, 0.6f }, t.Bars);
        Assert.True(t.Screen.selectCharacterButton.ActiveSelf);
        Assert.False(t.Screen.characterPriceText.Owner.Parent!.ActiveSelf);
        Assert.False(t.Screen.purchaseCharacterButton.ActiveSelf);
        Assert.False(t.Locked);
        Assert.True(t.Screen.rotHand.ActiveSelf);
        Assert.Single(t.Screen.charNames, n => n.ActiveSelf);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void Only_the_first_and_last_operatives_are_owned_from_the_first_run(int index, bool locked)
    {
        using var t = new CharacterScreen();
        t.Screen.SelectCharacterByIndex(index);
        Assert.Equal(index, t.Shown);
        Assert.Equal(locked, t.Locked);
        Assert.Equal(locked, t.Screen.purchaseCharacterButton.ActiveSelf);
        Assert.Equal(!locked, t.Screen.selectCharacterButton.ActiveSelf);
        Assert.Equal(locked, t.Screen.characterPriceText.Owner.Parent!.ActiveSelf);
        int price = t.Screen.gameData.characterPrices[index];
        Assert.Equal(price.ToString(System.Globalization.CultureInfo.InvariantCulture), t.Screen.characterPriceText.Text);
        // Ties the lock to the price on a first run: the operatives that cost something are
        // exactly the locked ones, and those priced 0 are owned.
        Assert.Equal(locked, price > 0);
    }

    [Fact]
    public void Browsing_stops_at_both_ends_yet_replaces_the_camera_and_the_last_operative_keeps_the_bars_before_it()
    {
        using var t = new CharacterScreen();
        var camera = t.Camera;
        // Stepping back from the first operative leaves it on display, yet the screen still builds
        // a new camera, so a reference to the old one must not be kept across a step.
        t.Screen.PreviousCharacter();
        Assert.Equal(0, t.Shown);
        Assert.NotSame(camera, t.Camera);

        // Four steps lead from index 0 to index 4, the last. It brings no bars of its own, so the
        // values expected below are those left by index 3.
        for (int i = 0; i < 4; i++) t.Screen.NextCharacter();
        Assert.Equal(4, t.Shown);
        Assert.Equal(new[] { 0.8f, 1.0f, 0.9f, 0.9f }, t.Bars);
        Assert.Equal("0", t.Screen.characterPriceText.Text);

        camera = t.Camera;
        int clicks = t.Session.SilentAudio!.Played.Count;
        // A step past the end still counts as a press: it plays one click and replaces the camera,
        // but the same operative stays up, alone, with the new camera aimed at the usual view
        // point.
        t.Screen.NextCharacter();
        Assert.Equal(4, t.Shown);
        Assert.NotSame(camera, t.Camera);
        Assert.Equal(clicks + 1, t.Session.SilentAudio.Played.Count);
        Assert.Single(t.Screen.characters, c => c.ActiveSelf);
        Assert.Same(t.Screen.charCameraViewPos, t.Camera.GetComponent<DragMouseOrbit>()!.targetToLook);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void Buying_takes_exactly_the_price_or_opens_the_cash_dialog_and_vibrates(int spare, bool bought)
    {
        using var t = new CharacterScreen();
        int price = t.Screen.gameData.characterPrices[2];
        // The balance is emptied first, so that the player holds exactly the price plus the spare.
        // With 0 spare the purchase leaves 0; with -1 the player is one short and keeps the whole
        // sum.
        PlayerPrefsManager.DeductCash(PlayerPrefsManager.GetCash());
        PlayerPrefsManager.SetCash(price + spare);
        // Writing the balance directly does not refresh the top bar, so its earlier text is kept
        // here: a refused purchase must leave that text alone.
        string barBefore = t.TopBar.cashText.Text;
        t.Screen.SelectCharacterByIndex(2);

        t.Screen.BuyCharacter();

        Assert.Equal(bought, PlayerPrefsManager.GetUnlockCharacter(2) == 3);
        Assert.Equal(bought ? 0 : price + spare, PlayerPrefsManager.GetCash());
        Assert.Equal(bought ? "0" : barBefore, t.TopBar.cashText.Text);
        Assert.Equal(!bought, t.Screen.needCashDialoge.ActiveSelf);
        Assert.Equal(bought, t.Screen.selectCharacterButton.ActiveSelf);
        Assert.Equal(!bought, t.Locked);
        // The headless session writes a vibration to its log, so counting those lines shows that
        // only the refusal vibrates.
        Assert.Equal(bought ? 0 : 1, t.Session.Log.Count(l => l == "Vibrate"));
        // Buying unlocks the operative but does not select it; the stored selection stays on the
        // first.
        Assert.Equal(0, PlayerPrefsManager.GetCurrentlySelectedCharacter());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    public void An_unlock_record_other_than_three_counts_as_locked(int record)
    {
        using var t = new CharacterScreen();
        // The last operative costs nothing and is owned at the start. Overwriting its record shows
        // that only the value 3 means owned, and that neither a zero price nor a larger number
        // will do.
        PlayerPrefsManager.SetUnlockCharacter(4, record);
        t.Screen.SelectCharacterByIndex(4);
        Assert.True(t.Locked);
        Assert.False(t.Screen.selectCharacterButton.ActiveSelf);
    }

    [Fact]
    public void Selecting_stores_the_operative_returns_to_the_opener_and_the_mission_spawns_it()
    {
        using var t = new CharacterScreen();
        t.Screen.SelectCharacterByIndex(4);
        t.Session.Click(t.Screen.selectCharacterButton);

        Assert.Equal(4, PlayerPrefsManager.GetCurrentlySelectedCharacter());
        Assert.False(t.Screen.Owner.ActiveSelf);
        Assert.True(t.Menu.ActiveSelf);
        // The orbiting camera belongs to the open screen and must be gone once the screen closes.
        Assert.Empty(t.World.FindAllActive<DragMouseOrbit>());

        t.Session.StartMission(1, 1);
        t.Session.AdvanceFrames(1);
        t.Session.Click(GameStateManager.instance!.playButton);
        t.Session.AdvanceFrames(1);
        // The player is spawned as a copy of the operative's template, hence the suffix. This
        // follows the stored index from the menu into a running mission.
        Assert.Equal(t.Screen.gameData.characters[4].Name + " (copy)", GameStateManager.instance.player!.Name);
    }

    [Fact]
    public void Reopening_starts_from_the_stored_selection_not_from_the_last_operative_browsed()
    {
        using var t = new CharacterScreen();
        t.Screen.SelectCharacterByIndex(3);
        t.Screen.GoToPreviousScreen();
        // Leaving hides every operative, so the search for a visible one finds none and gives -1.
        // Only reopening brings one back, taken from the stored selection, which is still 0 as
        // browsing to 3 stored nothing.
        Assert.Equal(-1, t.Shown);
        t.Open();
        Assert.Equal(0, t.Shown);
        Assert.Equal(new[] { 0.5f, 0.6f, 0.55f, 0.6f }, t.Bars);
    }

    [Fact]
    public void A_watched_video_pays_fifty_once_and_closes_the_cash_dialog()
    {
        using var t = new CharacterScreen();
        int before = PlayerPrefsManager.GetCash();
        t.Screen.needCashDialoge.SetActive(true);

        // The payout is dispatched directly, as if a video had just been watched.
        RewardDispatch.Pay(t.World, RewardedVideoType.ForCharacterSelection);

        Assert.Equal(before + 50, PlayerPrefsManager.GetCash());
        Assert.Equal((before + 50).ToString(), t.TopBar.cashText.Text);
        Assert.Equal("You received coins 50 cash", t.Info.infoText.Text);
        Assert.True(t.Info.infoDialogeMenu.ActiveSelf);
        Assert.False(t.Screen.needCashDialoge.ActiveSelf);

        // With the screen closed there is nobody to take the reward, so a second dispatch leaves
        // the balance at 50 above the start and not 100.
        t.Screen.GoToPreviousScreen();
        RewardDispatch.Pay(t.World, RewardedVideoType.ForCharacterSelection);
        Assert.Equal(before + 50, PlayerPrefsManager.GetCash());
    }

    [Theory]
    [InlineData(AdNetwork.VideoNet)]
    [InlineData(AdNetwork.SocialNet)]
    [InlineData(AdNetwork.MobileNet)]
    public void Free_coins_ask_the_first_network_with_a_video_for_a_character_video(AdNetwork network)
    {
        using var t = new CharacterScreen(ads =>
        {
            // Only the network under test has a video to offer, so the request must pass over the
            // empty ones to reach it.
            foreach (var n in Enum.GetValues<AdNetwork>()) ads.SetFill(n, n == network);
        });
        t.Screen.needCashDialoge.SetActive(true);

        t.Screen.GetFreeCoins();
        t.Session.AdvanceFrames(1);

        Assert.Equal(network, t.Session.Ads.Showing);
        Assert.Equal(RewardedVideoType.ForCharacterSelection, AdsManager.instance!.rewardedVideoType);
        // Asking for a video does not close the cash dialog; it stays up while the ad is showing.
        Assert.True(t.Screen.needCashDialoge.ActiveSelf);
        Assert.False(t.Info.infoDialogeMenu.ActiveSelf);
    }

    [Fact]
    public void Without_a_video_the_cash_dialog_closes_and_the_screen_says_so()
    {
        using var t = new CharacterScreen();
        t.Screen.needCashDialoge.SetActive(true);
        t.Screen.NoCharacterSelectionReward();
        Assert.False(t.Screen.needCashDialoge.ActiveSelf);
        Assert.Equal("No video found! Try again later.", t.Info.infoText.Text);
        Assert.True(t.Info.infoDialogeMenu.ActiveSelf);
    }

    [Fact]
    public void The_tutorial_showcase_freezes_the_buttons_visits_every_operative_and_ends_on_the_first()
    {
        using var t = new CharacterScreen();
        var back = t.World.FindAllActive<Button>().First(b => b.Owner.Name == "Back");
        // Back is switched off beforehand to show that the end of the showcase turns buttons on
        // without restoring their earlier state.
        back.Interactable = false;
        // The purchase button is hidden on the first operative, so a search for active buttons
        // would miss it. Holding it separately shows that the freeze and the release reach hidden
        // buttons too.
        var buy = t.Screen.purchaseCharacterButton.GetComponent<Button>()!;

        t.Screen.ForTurorial();
        Assert.True(t.Screen.tutorialGuide.ActiveSelf);
        Assert.False(buy.Interactable);
        Assert.All(t.World.FindAllActive<Button>(), b => Assert.False(b.Interactable));
        var seen = new HashSet<int>();
        for (int frame = 0; frame < 60 * 8; frame++)
        {
            // The operative is noted before each frame, so the opening one is included. As the
            // sets must match exactly, a single frame with no operative showing would add -1 and
            // fail the test.
            seen.Add(t.Shown);
            t.Session.AdvanceFrames(1);
        }

        Assert.Equal(new HashSet<int> { 0, 1, 2, 3, 4 }, seen);
        Assert.Equal(0, t.Shown);
        Assert.False(t.Screen.tutorialGuide.ActiveSelf);
        Assert.True(back.Interactable);
        Assert.True(buy.Interactable);
        Assert.Equal(0, PlayerPrefsManager.GetCurrentlySelectedCharacter());
        Assert.Equal("Hello " + PlayerPrefsManager.GetPlayerName() + " ! Here you can Select your Character.", t.Screen.guideText.textt.Text);
    }

    /// <summary>
    /// The two delays catch the showcase at different stages, so the press must work wherever the
    /// tour has got to.
    /// </summary>
    [Theory]
    [InlineData(0.2)]
    [InlineData(1.2)]
    public void The_first_press_on_select_during_the_showcase_selects_and_goes_back(double after)
    {
        using var t = new CharacterScreen();
        t.Screen.ForTurorial();
        t.Session.Advance(after);
        var select = t.World.Ui.ScreenCenterOf(t.Screen.selectCharacterButton);
        // The select button is frozen during the showcase, so the press is sent as raw mouse and
        // pointer input. Press and release fall in separate frames, as with a real click, and the
        // release must not undo or repeat the choice.
        t.World.Input.PressMouseButton(Longshot.Runtime.Input.MouseButton.Left);
        t.World.Input.PointerDown(UiSystem.MousePointer, select);
        t.Session.AdvanceFrames(1);
        t.World.Input.ReleaseMouseButton(Longshot.Runtime.Input.MouseButton.Left);
        t.World.Input.PointerUp(UiSystem.MousePointer, select);
        t.Session.AdvanceFrames(1);

        Assert.False(t.Screen.tutorialGuide.ActiveSelf);
        Assert.False(t.Screen.Owner.ActiveSelf);
        Assert.True(t.Menu.ActiveSelf);
        Assert.Equal(0, PlayerPrefsManager.GetCurrentlySelectedCharacter());
        // Cutting the showcase short must also unfreeze the buttons, or the screen would be
        // unusable when next opened.
        Assert.True(t.Screen.selectCharacterButton.GetComponent<Button>()!.Interactable);
    }

    [Fact]
    public void A_drag_on_the_turn_strip_turns_the_operative_about_the_vertical_and_leaves_the_camera_where_it_was()
    {
        using var t = new CharacterScreen();
        var operative = t.Screen.characters[t.Shown].Transform;
        var camera = t.Camera.Transform;
        // A few frames pass before the rotations are recorded, so that movement from opening the
        // screen is not mistaken for an effect of the drag.
        t.Session.AdvanceFrames(5);
        var before = (operative.Rotation, camera.Rotation);
        Assert.Equal("DRAG TO TURN", t.Screen.rotHand.Find("Text")!.GetComponent<Label>()!.Text);

        // The drag also runs vertically, by -8, and that part must not tilt the operative.
        TurnStripDrag.Drag(t.Session, t.Screen.rotHand, new System.Numerics.Vector2(12, -8));

        Assert.NotEqual(before.Item1, operative.Rotation);
        Assert.Equal(before.Item2, camera.Rotation);
        var up = System.Numerics.Vector3.Transform(System.Numerics.Vector3.UnitY, operative.Rotation);
        // The operative's own up axis must still point up after the turn: a Y above 0.9999 allows
        // a tilt of less than one degree.
        Assert.True(up.Y > 0.9999f, $"the operative tipped over: up {up}");
    }
}
