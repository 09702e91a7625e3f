/*
 * Checks that a session started for developers offers a list of the diagnostics scenes on the main
 * screen, and that a player's menu contains neither the button nor the list. The first test opens
 * the list, compares it with the registered scenes, closes it, and then enters a scene through it.
 */
using Longshot.Data;
using Longshot.Frontend;
using Longshot.Tests.Support;

namespace Longshot.Tests.Frontend;

public class DeveloperMenuTests
{
    [Fact]
    public void A_developers_start_lists_every_diagnostics_scene_on_the_main_screen_and_a_click_opens_one()
    {
        using var dir = new TempDirectory();
        using var session = GameSession.StartForDevelopers(dir.Path);
        session.World.ComponentErrorsAreFatal = true;
        PlayerPrefsManager.SetTutorials(3);
        PlayerPrefsManager.SetIsPlayerNameSet(3);
        session.Advance(3.3);
        var main = session.FindActive<MainMenu>()!.Owner;
        var list = main.Find("DeveloperMenu")!;
        Assert.False(list.ActiveSelf);

        session.Click(main.Find("Developer")!);
        Assert.True(list.ActiveInHierarchy);
        // The expected names come from the scene definitions, so a newly registered diagnostics
        // scene is checked without editing this test.
        var wanted = session.World.Scenes.Definitions.Where(d => d.BuildIndex >= DeveloperMode.FirstSceneIndex).Select(d => d.Name).Order();
        // Close is a button in the same panel but not a scene, so it is left out.
        var listed = list.Find("Panel")!.Children.Where(c => c.GetComponent<Longshot.Runtime.Ui.Button>() is not null && c.Name != "Close").Select(c => c.Name).Order();
        Assert.Equal(wanted, listed);
        // Two empty lists would also be equal; a known name shows that the comparison had
        // something in it.
        Assert.Contains("KitStand", listed);

        session.Click(list.Find("Panel/Close")!);
        Assert.False(list.ActiveSelf);
        session.Click(main.Find("Developer")!);
        session.Click(list.Find("Panel/KitStand")!);
        session.AdvanceFrames(2);
        Assert.Equal("KitStand", session.ActiveSceneName);
    }

    [Fact]
    public void A_players_start_has_no_developer_menu()
    {
        using var m = new MenuScene();
        Assert.Null(m.Menu.Owner.Find("Developer"));
        Assert.Null(m.Menu.Owner.Find("DeveloperMenu"));
    }
}
