/*
 * Tests how the environment viewer chooses its place, first through ParseOption alone and then by
 * a key press in a running test world. Places are numbered from one for the user and from zero in
 * the results. A missing or unknown name falls back to the first place, while too high a number
 * stops at the last.
 */
using Longshot.Content.Environments;
using Longshot.Diagnostics;
using Longshot.Runtime.Input;
using Longshot.Runtime.Rendering;
using Longshot.Startup;
using Longshot.Tests.Support;

namespace Longshot.Tests.Content;

public class EnvironmentsSceneTests
{
    /// <summary>
    /// In "2:3" the place number 2 becomes index 1 but the view stays 3; names match whatever their
    /// case.
    /// </summary>
    [Theory]
    [InlineData(null, 0, 0)]
    [InlineData("TownSquareDusk", 1, 0)]
    [InlineData("rooftopdistrict:4", 2, 4)]
    [InlineData("2:3", 1, 3)]
    [InlineData("Nowhere", 0, 0)]
    public void The_developer_option_picks_a_place_by_name_or_number_and_a_view(string? option, int index, int view)
    {
        Assert.Equal((index, view), EnvironmentsScene.ParseOption(option));
    }

    [Fact]
    public void A_number_past_the_last_place_picks_the_last_place()
    {
        Assert.Equal((EnvironmentCatalog.All.Count - 1, 0), EnvironmentsScene.ParseOption("99"));
    }

    [Fact]
    public void The_number_keys_swap_the_place_and_leave_exactly_one_sun()
    {
        using var test = new TestWorld(true, GameScenes.All.First(s => s.Name == EnvironmentsScene.Name));
        test.World.Scenes.Load(EnvironmentsScene.BuildIndex);
        test.Frames(1);
        var viewer = test.World.FindActive<EnvironmentViewer>()!;
        Assert.Equal("Harbour", viewer.Current.Name);

        test.World.Input.PressKey(Key.Digit3);
        test.Frames(2);

        Assert.Equal("RooftopDistrict", viewer.Current.Name);
        Assert.Single(test.World.FindAllActive<Sun>());
        var eye = viewer.Current.Layout.PlayerSpawn.Y + 1.6f;
        Assert.Equal(eye, viewer.Transform.Position.Y, 3);
    }
}
