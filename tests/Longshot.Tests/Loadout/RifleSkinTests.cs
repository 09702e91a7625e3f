/*
 * Follows the chosen rifle skin from the swatches on the weapon screen to the stored preference,
 * the models on display and the rifle carried in a mission. The skin is one index shared by the
 * rifles, and it picks the entry in RifleFinish.All, the child variant of a model and the swatch,
 * so those orders have to agree. A second class checks that dragging the turn strip moves the
 * rifle and not the camera.
 */
using Longshot.Data;
using Longshot.Loadout;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;
using Longshot.Tests.Support;

namespace Longshot.Tests.Loadout;

public class RifleSkinTests
{
    /// <summary>
    /// Inactive parts are not asked for, so on a display rifle this finds the part of the variant
    /// being shown.
    /// </summary>
    private static Material? Worn(SceneObject rifle, string part) =>
        rifle.GetComponentsInChildren<MeshRenderer>().First(r => r.Owner.Name == part).Material;

    [Fact]
    public void A_skin_swatch_dresses_the_rifle_on_display_stays_chosen_on_reopening_and_is_shared_by_every_rifle()
    {
        using var t = new GearScreen();
        Assert.True(t.Screen.skinToggles[0].IsOn);
        Assert.Equal("FACTORY", t.Screen.skinName.Text);

        t.Session.Click(t.Screen.skinToggles[2].Owner);
        Assert.Equal(2, PlayerPrefsManager.GetCurrentlySelectedSkinPref());
        var shown = t.Screen.guns[t.Shown];
        Assert.Equal(new[] { false, false, true, false, false }, shown.Children.Select(v => v.ActiveSelf));
        Assert.Same(RifleFinish.All[2].Furniture, Worn(shown, "Forend"));
        Assert.True(t.Screen.gunsInfo[t.Shown].ActiveSelf);
        Assert.Equal("WOODLAND", t.Screen.skinName.Text);
        Assert.Equal(new[] { false, false, true, false, false }, t.Screen.skinToggles.Select(s => s.IsOn));

        // Pressing the swatch that is already on must not switch it off, or no skin would be
        // marked.
        t.Session.Click(t.Screen.skinToggles[2].Owner);
        Assert.True(t.Screen.skinToggles[2].IsOn);

        // The skin was chosen on another rifle; this one has to show the same variant without a
        // new choice.
        t.Screen.NextCharacter();
        Assert.True(t.Screen.guns[1].Children[2].ActiveSelf);
        t.Screen.GoToPreviousScreen();
        t.Open();
        Assert.Equal(2, PlayerPrefsManager.GetCurrentlySelectedSkinPref());
        Assert.True(t.Screen.skinToggles[2].IsOn);
    }

    [Fact]
    public void A_stored_skin_out_of_range_shows_the_factory_finish_with_one_log_line()
    {
        using var t = new GearScreen();
        PlayerPrefsManager.SetCurrentlySelectedSkinPref(42);
        // The stored skin is read on opening, so the screen has to be closed and opened again to
        // meet the 42.
        t.Screen.GoToPreviousScreen();
        t.Open();
        Assert.True(t.Screen.guns[t.Shown].Children[0].ActiveSelf);
        Assert.True(t.Screen.skinToggles[0].IsOn);
        // The bad value is also overwritten with 0, so later readers get a usable index.
        Assert.Equal(0, PlayerPrefsManager.GetCurrentlySelectedSkinPref());
        Assert.Single(t.Session.Log, l => l.StartsWith("Stored rifle skin 42", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void The_operative_carries_the_chosen_skin_into_the_mission(int skin)
    {
        // The skin is stored before the mission is built, as the menu would have left it.
        using var m = new MissionSession(1, 1, beforeMission: () => PlayerPrefsManager.SetCurrentlySelectedSkinPref(skin));
        m.Session.Click(m.Mission.playButton);
        m.Session.AdvanceFrames(2);
        var rifle = m.Player.GetComponentsInChildren<MeshRenderer>().First(r => r.Owner.Name == "Stock").Owner.Parent!;
        var finish = RifleFinish.All[skin];
        // A finish may leave its furniture or metal null, and the part then keeps its standard
        // material, known here by name.
        Assert.Equal(finish.Furniture?.Name ?? "Rifle Stock", Worn(rifle, "Stock")!.Name);
        Assert.Equal(finish.Metal?.Name ?? "Gunmetal", Worn(rifle, "Receiver")!.Name);
    }
}

public class RifleTurnerTests
{
    [Fact]
    public void A_drag_that_begins_on_the_turn_strip_turns_the_rifle_and_leaves_the_camera_where_it_was()
    {
        using var t = new GearScreen();
        var rifle = t.Screen.guns[t.Shown].Transform;
        var camera = t.Camera.Transform;
        t.Session.AdvanceFrames(5);
        // Taken after a few frames, so movement from the opening of the screen is not mistaken for
        // an effect of the drag.
        var before = (rifle.Rotation, camera.Rotation);
        TurnStripDrag.Drag(t.Session, t.Screen.rotHand, new System.Numerics.Vector2(12, 0));

        Assert.NotEqual(before.Item1, rifle.Rotation);
        Assert.Equal(before.Item2, camera.Rotation);
    }
}
