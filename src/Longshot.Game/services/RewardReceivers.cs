namespace Longshot.Services;

// The screens that pay for a watched video. A screen class implements the one for its purpose and
// the broker's reward dispatch finds it as the first active object of that kind.

/// <summary>The level select screen: pays cash for a video.</summary>
public interface ILevelSelectRewardReceiver { void YesLevelSelectReward(); }

/// <summary>The main menu: pays cash for a video.</summary>
public interface IMainMenuRewardReceiver { void YesMainMenuReward(); }

/// <summary>The mission outcome: pays the mission's reward a second time.</summary>
public interface IDoubleRewardReceiver { void DoubleTheReward(); }

/// <summary>The mission outcome: counts the level as won.</summary>
public interface ISkipLevelReceiver { void SkipTheLevel(); }

/// <summary>The weapon screen: pays cash for a video.</summary>
public interface IGearRewardReceiver { void YesGunSelectionReward(); }

/// <summary>The character screen: pays cash for a video.</summary>
public interface ICharacterSelectionRewardReceiver { void YesCharacterSelectionReward(); }
