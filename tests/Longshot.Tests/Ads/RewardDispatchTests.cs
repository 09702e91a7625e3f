using Longshot.Data;
using Longshot.Runtime;
using Longshot.Services;
using Longshot.Tests.Support;

namespace Longshot.Tests.Ads;

public class RewardDispatchTests
{
    /// <summary>
    /// The last two rows are casts to values with no name, which C# allows. Like None, they must
    /// pay nobody and not throw.
    /// </summary>
    [Theory]
    [InlineData(RewardedVideoType.None, null)]
    [InlineData(RewardedVideoType.ForCashLevelSelect, "YesLevelSelectReward")]
    [InlineData(RewardedVideoType.ForCashMainMenu, "YesMainMenuReward")]
    [InlineData(RewardedVideoType.ForCashDoubleReward, "DoubleTheReward")]
    [InlineData(RewardedVideoType.FOrSkipLevel, "SkipTheLevel")]
    [InlineData(RewardedVideoType.ForGear, "YesGunSelectionReward")]
    [InlineData(RewardedVideoType.ForCharacterSelection, "YesCharacterSelectionReward")]
    [InlineData((RewardedVideoType)7, null)]
    [InlineData((RewardedVideoType)(-1), null)]
    public void A_purpose_pays_its_screen_once_and_anything_else_pays_nobody(RewardedVideoType purpose, string? paid)
    {
        using var test = new TestWorld();
        // RewardedScreen implements all six receiver interfaces, so a call to the wrong one would
        // also show up in its list.
        var screen = test.World.CreateObject("Screen").AddComponent<RewardedScreen>();

        RewardDispatch.Pay(test.World, purpose);

        Assert.Equal(paid is null ? Array.Empty<string>() : new[] { paid }, screen.Paid);
    }

    [Fact]
    public void Only_the_first_active_screen_of_the_purposes_kind_is_paid()
    {
        using var test = new TestWorld();
        var hidden = test.World.CreateObject("HiddenScreen");
        var hiddenScreen = hidden.AddComponent<RewardedScreen>();
        // The hidden screen is created first and could take either reward, so only its being
        // inactive keeps it from being paid.
        hidden.SetActive(false);
        var menu = test.World.CreateObject("Menu").AddComponent<MenuOnly>();
        var second = test.World.CreateObject("SecondMenu").AddComponent<MenuOnly>();

        // Only the hidden screen accepts a gear reward, so this call pays nobody. The next one
        // finds two active menus and pays the one created first.
        RewardDispatch.Pay(test.World, RewardedVideoType.ForGear);
        RewardDispatch.Pay(test.World, RewardedVideoType.ForCashMainMenu);

        Assert.Empty(hiddenScreen.Paid);
        Assert.Equal(1, menu.Paid);
        Assert.Equal(0, second.Paid);
    }

    /// <summary>
    /// Accepts main menu rewards and nothing else, and counts calls so that a double payment would
    /// read 2.
    /// </summary>
    private sealed class MenuOnly : Component, IMainMenuRewardReceiver
    {
        public int Paid { get; private set; }
        public void YesMainMenuReward() => Paid++;
    }
}
