namespace Longshot.Encounters;

/// <summary>
/// The running mission as its encounters see it: what they may read of it and the outcomes they
/// report. The mission hands itself to its world's services while it runs.
/// </summary>
public interface IMissionOutcome
{
    /// <summary>Won, lost or timed out already.</summary>
    bool OutcomeDecided { get; }
    /// <summary>The briefing is up: no enemy may see or fire yet.</summary>
    bool BriefingOnScreen { get; }
    /// <summary>The HUD's countdown for a runner getting away, when the mission has one.</summary>
    LeveFailWaitRadial? EscapeCountdown { get; }
    void LevelCompleted(float time);
    void LevelFailed(float time);
    void SurvivalComplete(float time, int enemyKillCounter);
    void EscapeFailed();
    /// <summary>A contract's rule was broken: the mission fails after <paramref name="time"/>, its failure screen saying <paramref name="reason"/>.</summary>
    void ContractBroken(string reason, float time);
    /// <summary>A bonus the mission's rules earned, paid with the reward and named on the result screen.</summary>
    void PayBonus(string name, int cash);
}
