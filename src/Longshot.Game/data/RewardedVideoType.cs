namespace Longshot.Data;

/// <summary>The purpose of a rewarded video: which screen the broker pays when it is earned.</summary>
public enum RewardedVideoType
{
    None = 0,
    ForCashLevelSelect = 1,
    ForCashMainMenu = 2,
    ForCashDoubleReward = 3,
    FOrSkipLevel = 4,
    ForGear = 5,
    ForCharacterSelection = 6,
}
