using Longshot.Data;
using Longshot.Runtime;

namespace Longshot.Services;

/// <summary>
/// Pays an earned video by its purpose alone: the first active screen of the purpose's kind in the
/// loaded scenes gets its reward call, once. No purpose, an unknown one, or no such screen open pays nothing.
/// </summary>
public static class RewardDispatch
{
    public static void Pay(World world, RewardedVideoType purpose)
    {
        switch (purpose)
        {
            case RewardedVideoType.ForCashLevelSelect: world.FindActive<ILevelSelectRewardReceiver>()?.YesLevelSelectReward(); break;
            case RewardedVideoType.ForCashMainMenu: world.FindActive<IMainMenuRewardReceiver>()?.YesMainMenuReward(); break;
            case RewardedVideoType.ForCashDoubleReward: world.FindActive<IDoubleRewardReceiver>()?.DoubleTheReward(); break;
            case RewardedVideoType.FOrSkipLevel: world.FindActive<ISkipLevelReceiver>()?.SkipTheLevel(); break;
            case RewardedVideoType.ForGear: world.FindActive<IGearRewardReceiver>()?.YesGunSelectionReward(); break;
            case RewardedVideoType.ForCharacterSelection: world.FindActive<ICharacterSelectionRewardReceiver>()?.YesCharacterSelectionReward(); break;
        }
    }
}
