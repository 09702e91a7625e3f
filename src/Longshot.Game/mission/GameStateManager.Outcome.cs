using System.Collections;
using System.Globalization;
using Longshot.Career;
using Longshot.Data;
using Longshot.Runtime;
using Longshot.Runtime.Timing;
using Longshot.Services;
using Longshot.Startup;

namespace Longshot.Mission;

/// <summary>The end of a mission: result screens, rewards, unlocks, analytics and the rewarded-video offers.</summary>
public sealed partial class GameStateManager
{
    /// <summary>Scale behind a result screen: all but frozen, so pending timers still creep on.</summary>
    public const float ResultTimeScale = 0.0000001f;
    public const int SurvivalCashPerKill = 30;
    private const string CashEarnedPrefix = "Cash earned : ";
    public const string EscapedText = "He got away.";
    public const string TimeOverText = "Time Over.";
    public const string MissionCompleteTitle = "MISSION COMPLETE";
    public const string SurvivalOverTitle = "SURVIVAL OVER";
    private const string KillsPrefix = "Enemies killed : ";
    /// <summary>A level won by a watched video is no win of the player's career.</summary>
    private bool skippedByVideo;

    /// <summary>The mission is won: the clock stops now, the result follows <paramref name="time"/> scaled seconds later.</summary>
    public void LevelCompleted(float time)
    {
        outcomeDecided = true;
        timeCheck = false;
        Invoke(nameof(LevelCompleted), time);
    }

    public void LevelFailed(float time)
    {
        outcomeDecided = true;
        timeCheck = false;
        Invoke(nameof(LevelFailed), time);
    }

    /// <summary>Why the last failure happened, shown on the failure screen; null for a plain loss.</summary>
    private string? failureReason;

    /// <summary>The bonuses this mission's rules paid, as the result screen names them.</summary>
    private readonly List<string> bonusLines = new();

    public void PayBonus(string name, int cash)
    {
        CalculateCashForLevel(cash);
        bonusLines.Add($"{name} BONUS +{cash.ToString(CultureInfo.InvariantCulture)} CASH");
    }

    public void ContractBroken(string reason, float time)
    {
        failureReason = reason;
        LevelFailed(time);
    }

    public void SurvivalComplete(float time, int enemyKillCounter)
    {
        outcomeDecided = true;
        timeCheck = false;
        StartRoutine(SurvivalCompleteMethod(time, enemyKillCounter));
    }

    private void LevelCompleted()
    {
        outcomeDecided = true;
        timeCheck = false;
        mainCam?.SetActive(false);
        OfferRating();
        LevelAnalytics.Send("level_complete_");
        rateScreenCounter++;
        int map = PlayerPrefsManager.GetMap();
        if (map == 1 && PlayerPrefsManager.GetCurrentLevelOfStoryOne() == PlayerPrefsManager.GetLevelsOfStory_One())
            PlayerPrefsManager.SetLevelsOfStory_One(PlayerPrefsManager.GetLevelsOfStory_One() + 1);
        if (map == 2 && PlayerPrefsManager.GetCurrentLevelOfStoryTwo() == PlayerPrefsManager.GetLevelsOfStory_Two())
            PlayerPrefsManager.SetLevelsOfStory_Two(PlayerPrefsManager.GetLevelsOfStory_Two() + 1);
        int reward = LevelReward;
        currentEarnedCash.Text = CashEarnedPrefix + reward.ToString(CultureInfo.InvariantCulture);
        PlayerPrefsManager.SetCash(reward);
        var filed = Career?.Won(skippedByVideo);
        Career?.EarnedCash(reward);
        ShowResult(reward, survivalKills: null);
        ShowScore(filed);
        source?.PlayOneShot(winEffect);
        Clock.TimeScale = ResultTimeScale;
    }

    private void LevelFailed()
    {
        timeCheck = false;
        mainCam?.SetActive(false);
        LevelAnalytics.Send("level_fail_");
        Career?.Lost();
        levelFailScreen.SetActive(true);
        Clock.TimeScale = ResultTimeScale;
        timesUpText.Owner.SetActive(failureReason is not null);
        if (failureReason is not null) timesUpText.Text = failureReason;
    }

    /// <summary>The clock ran out: the failure screen over a game that keeps running.</summary>
    public void TimeFailed()
    {
        Clock.TimeScale = 1f;
        outcomeDecided = true;
        timeCheck = false;
        Career?.Lost();
        levelFailScreen.SetActive(true);
        timesUpText.Owner.SetActive(true);
        timesUpText.Text = TimeOverText;
        timeText.Text = "00:00";
    }

    /// <summary>The last enemy got away: the failure screen says so, over a game that keeps running. It is a lost mission, reported as a death is.</summary>
    public void EscapeFailed()
    {
        LevelAnalytics.Send("level_fail_");
        source?.PlayOneShot(loseEffect);
        Career?.Lost();
        Clock.TimeScale = 1f;
        timeCheck = false;
        levelFailScreen.SetActive(true);
        timesUpText.Owner.SetActive(true);
        timesUpText.Text = EscapedText;
    }

    private IEnumerator SurvivalCompleteMethod(float t, int killCounter)
    {
        yield return Wait.Seconds(t);
        timeCheck = false;
        mainCam?.SetActive(false);
        OfferRating();
        rateScreenCounter++;
        int reward = killCounter * SurvivalCashPerKill;
        currentEarnedCash.Text = CashEarnedPrefix + reward.ToString(CultureInfo.InvariantCulture);
        SaveScore(reward);
        int place = Career?.SurvivalOver(killCounter) ?? 0;
        Career?.EarnedCash(reward);
        ShowResult(reward, killCounter);
        ShowScore(null, place);
        source?.PlayOneShot(winEffect);
        Clock.TimeScale = ResultTimeScale;
    }

    /// <summary>
    /// The result screen, as a won mission's or as the end of a survival run: its own title, the
    /// kills instead of the star, retry instead of next. Nothing paid, nothing to double.
    /// </summary>
    private void ShowResult(int reward, int? survivalKills)
    {
        rewardPaid = reward;
        bool survival = survivalKills is not null;
        levelCompletedTitle.Text = survival ? SurvivalOverTitle : MissionCompleteTitle;
        levelCompletedBadge.SetActive(!survival);
        survivalKillsText.Owner.SetActive(survival);
        if (survivalKills is { } kills) survivalKillsText.Text = KillsPrefix + kills.ToString(CultureInfo.InvariantCulture);
        nextButton.SetActive(!survival);
        survivalRetryButton.SetActive(survival);
        ShowLongShot(survival);
        doubleReward.SetActive(reward > 0);
        levelCompletedScreen.SetActive(true);
    }

    /// <summary>
    /// Under the cash: a won story mission's score and how it adds up, or a survival run's place on
    /// its ring's board; nothing for a mission the career does not score.
    /// </summary>
    private void ShowScore((MissionScore Score, int Place)? filed, int survivalPlace = 0)
    {
        string board = (filed?.Place ?? survivalPlace) is > 0 and var place
            ? "  #" + place.ToString(CultureInfo.InvariantCulture) + " ON THE BOARD" : "";
        string bonuses = string.Join("  ·  ", bonusLines);
        missionScoreText.Owner.SetActive(filed is not null || board.Length > 0);
        missionScoreExplanation.Owner.SetActive(filed is not null || bonuses.Length > 0);
        missionScoreExplanation.Text = bonuses;
        if (filed is { } f)
        {
            missionScoreText.Text = "MISSION SCORE " + f.Score.Total.ToString(CultureInfo.InvariantCulture) + board;
            missionScoreExplanation.Text = bonuses.Length > 0 ? f.Score.Explanation + "\n" + bonuses : f.Score.Explanation;
        }
        else if (board.Length > 0) missionScoreText.Text = "SURVIVAL" + board;
    }

    private void OfferRating()
    {
        if (PlayerPrefsManager.GetRateGame() != 3 && rateScreenCounter % 2 == 0) gameRateScreen.SetActive(true);
    }

    private static void SaveScore(int s) => PlayerPrefsManager.SetCash(s);

    /// <summary>Cash collected during the mission, paid with the base reward.</summary>
    public void CalculateCashForLevel(int c) => cashForCurrentLevel += c;

    public void DoubleRewardVideo()
    {
        if (!RewardedVideos.Ask(RewardedVideoType.ForCashDoubleReward))
            infoDialoge.ShowInformation("Video Failed to load", doubleReward);
    }

    /// <summary>Reward of a watched video: the mission's reward is paid a second time.</summary>
    public void DoubleTheReward()
    {
        doubleRewardBtn.SetActive(false);
        int reward = rewardPaid ?? LevelReward;
        PlayerPrefsManager.SetCash(reward);
        Career?.EarnedCash(reward);
        currentEarnedCash.Text = CashEarnedPrefix + (2 * reward).ToString(CultureInfo.InvariantCulture);
        infoDialoge.ShowInformation("Doubled the reward", doubleReward);
    }

    public void SkipLevelWatchVideo()
    {
        if (!RewardedVideos.Ask(RewardedVideoType.FOrSkipLevel))
            infoDialoge.ShowInformation("Rewarded video can not loaded", skipLevel);
    }

    /// <summary>Reward of a watched video: the level counts as won.</summary>
    public void SkipTheLevel()
    {
        skippedByVideo = true;
        infoDialoge.ShowInformation("You Skipped the Level !", new List<SceneObject> { gameObjectiveScreen, skipLevel, levelFailScreen, gamePauseScreen });
        LevelCompleted();
    }

    public void RewardedVideoFailed() => infoDialoge.ShowInformation("No video found! Try again later.");

    /// <summary>
    /// RETRY plays the same mission again: story, level and loadout are still stored, so the story's
    /// gameplay scene is loaded afresh behind the loading display.
    /// </summary>
    public void RetryButton()
    {
        if (retrying) return;
        retrying = true;
        loading.SetActive(true);
        Clock.TimeScale = 1f;
        string scene = customMission is { IsContract: true } ? GameplayScene.Contract
            : customMission is not null ? GameplayScene.Custom
            : PlayerPrefsManager.GetMap() == 2 ? GameplayScene.StoryTwo : GameplayScene.StoryOne;
        StartRoutine(SceneLoadRoutine.Run(() => World.Scenes.LoadAsync(scene), prepareDisplay: null, loadingRadial, loadingText, "%", () =>
        {
            loading.SetActive(false);
            retrying = false;
        }));
    }

    public void MainMenuButton() => LeaveScene(writeNext: 0);
    public void LevelsButton() => LeaveScene(writeNext: 3);

    /// <summary>On to the next level of the stored story; from the story's last wave-fought level on, the menu opens on its main screen.</summary>
    public void NextButton()
    {
        int map = PlayerPrefsManager.GetMap();
        if (map == 1) PlayerPrefsManager.SetCurrentLevelOfStoryOne(PlayerPrefsManager.GetCurrentLevelOfStoryOne() + 1);
        else if (map == 2) PlayerPrefsManager.SetCurrentLevelOfStoryTwo(PlayerPrefsManager.GetCurrentLevelOfStoryTwo() + 1);
        loading.SetActive(true);
        Clock.TimeScale = 1f;
        PlayerPrefsManager.SetNext(3);
        if ((map == 1 && PlayerPrefsManager.GetCurrentLevelOfStoryOne() >= Content.MissionSet.BuiltIn.BuiltLevels(1))
            || (map == 2 && PlayerPrefsManager.GetCurrentLevelOfStoryTwo() >= Content.MissionSet.BuiltIn.BuiltLevels(2)))
            PlayerPrefsManager.SetNext(0);
        World.Scenes.Load(canvasSceneName);
    }

    private void LeaveScene(int? writeNext)
    {
        loading.SetActive(true);
        Clock.TimeScale = 1f;
        if (writeNext is { } next) PlayerPrefsManager.SetNext(next);
        World.Scenes.Load(canvasSceneName);
    }
}
