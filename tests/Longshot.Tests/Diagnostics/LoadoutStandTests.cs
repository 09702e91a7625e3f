/*
 * Opens the gear and character stands and checks that each starts on its loadout screen, that Back
 * uncovers the menu, and that the menu's button brings the screen back. Both stands run through
 * the same steps, as their screens share ILoadoutScreen.
 */
using Longshot.Data;
using Longshot.Diagnostics;
using Longshot.Loadout;
using Longshot.Runtime.Ui;
using Longshot.Tests.Support;

namespace Longshot.Tests.Diagnostics;

public sealed class LoadoutStandTests
{
    [Theory]
    [InlineData(GearStandScene.Name, "Weapons")]
    [InlineData(CharacterStandScene.Name, "Operatives")]
    public void A_loadout_stand_opens_its_screen_with_the_free_records_owned_and_back_returns_to_its_menu(string stand, string menuButton)
    {
        using var dir = new TempDirectory();
        using var session = GameSession.StartHeadless(dir.Path, stand);
        session.AdvanceFrames(2);
        // Searches afresh on each call and sees only active buttons, so a hidden menu counts as
        // not shown.
        bool MenuShown() => session.FindAllActive<Button>().Any(b => b.Owner.Name == menuButton);

        var screen = session.FindActive<ILoadoutScreen>()!;
        Assert.True(screen.Owner.ActiveInHierarchy);
        Assert.False(MenuShown());
        Assert.Equal((LoadoutCatalogue.Unlocked, LoadoutCatalogue.Unlocked), (PlayerPrefsManager.GetUnlockGun(0), PlayerPrefsManager.GetUnlockCharacter(4)));

        session.Click(session.FindAllActive<Button>().First(b => b.Owner.Name == "Back").Owner);
        Assert.False(screen.Owner.ActiveSelf);
        Assert.True(MenuShown());

        // Single also requires that just one active button carries this name.
        session.Click(session.FindAllActive<Button>().Single(b => b.Owner.Name == menuButton).Owner);
        Assert.True(screen.Owner.ActiveSelf);
        Assert.False(MenuShown());
    }
}
