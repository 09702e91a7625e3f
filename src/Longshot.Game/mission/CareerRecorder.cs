using System.Numerics;
using Longshot.Career;
using Longshot.Data;
using Longshot.Encounters;
using Longshot.Kit.Health;
using Longshot.Kit.Player;
using Longshot.Kit.Weapons;
using Longshot.Runtime;

namespace Longshot.Mission;

/// <summary>
/// Files the mission with the player's career: the player's shots as they are fired and strike, the
/// encounter's deaths as the store counts them, the final-kill camera, the time played, and the
/// outcome the mission reports. Without a career (a scene started on its own) it files nothing.
/// </summary>
public sealed class CareerRecorder : Component
{
    public required GameStateManager mission;
    private PlayerCareer? career;
    private LevelProgress? progress;
    private PlayerController? shooter;
    private FinalKillCamera? finalKill;

    /// <summary>The mission as the career files it; null before the first frame.</summary>
    public MissionContext? Context { get; private set; }

    protected override void OnFirstFrame()
    {
        career = PlayerCareer.For(World);
        if (career is null) return;
        Context = ContextNow();
        career.BeginMission(Context);
        finalKill = GetComponent<FinalKillCamera>();
        if (finalKill is not null) finalKill.Began += career.FinalKillCameraPlayed;
    }

    protected override void OnFrame()
    {
        if (career is null) return;
        if (progress is null && LevelProgress.instance is { } found)
        {
            progress = found;
            found.EnemyDied += OnEnemyDied;
        }
        var controller = mission.player?.GetComponent<PlayerController>();
        if (controller != shooter)
        {
            Unhook();
            shooter = controller;
            if (shooter is not null)
            {
                shooter.Fired += career.ShotFired;
                shooter.Landed += OnLanded;
            }
        }
        if (!mission.OutcomeDecided) career.Played(Clock.UnscaledDeltaTime);
    }

    protected override void OnDestroyed()
    {
        Unhook();
        if (progress is not null) progress.EnemyDied -= OnEnemyDied;
        if (finalKill is not null && career is not null) finalKill.Began -= career.FinalKillCameraPlayed;
    }

    /// <summary>The mission is won: its score and board place, or null without a career or for a level skipped by a video.</summary>
    public (MissionScore Score, int Place)? Won(bool skipped)
    {
        if (career is null) return null;
        if (skipped)
        {
            career.MissionLost();
            return null;
        }
        bool touched = mission.player?.GetComponent<CharacterHealth>() is { HitCount: > 0 };
        return career.MissionWon(mission.SecondsLeft, touched);
    }

    public void Lost() => career?.MissionLost();

    public int SurvivalOver(int kills) => career?.SurvivalOver(kills) ?? 0;

    public void EarnedCash(int amount) => career?.EarnedCash(amount);

    /// <summary>The level's long-range target fell to the player's shot.</summary>
    public void LongRangeTargetHit() => career?.LongRangeTargetHit();

    private MissionContext ContextNow()
    {
        var chosen = mission.customMission;
        int story = chosen is { IsContract: true } ? Content.MissionRecord.ContractStory : chosen is not null ? 0 : PlayerPrefsManager.GetMap();
        int level = story switch
        {
            1 => PlayerPrefsManager.GetCurrentLevelOfStoryOne(),
            2 => PlayerPrefsManager.GetCurrentLevelOfStoryTwo(),
            Content.MissionRecord.ContractStory => chosen!.Level,
            _ => 0,
        };
        bool survival = LevelProgress.instance is { mode: LevelProgress.GameMode.SurvivalMode };
        return new MissionContext(story, level, Frontend.StoredChoices.Difficulty(World),
            PlayerPrefsManager.GetCurrentlySelectedGun(), PlayerPrefsManager.GetCurrentlySelectedCharacter(), survival);
    }

    private void OnEnemyDied(SceneObject enemy) =>
        career?.EnemyKilled(enemy.GetComponent<CharacterHealth>() is { LastHit.IsHead: true });

    private void OnLanded(ShotResult result)
    {
        if (career is null || shooter is null) return;
        float metres = Vector3.Distance(shooter.ViewOrigin, result.Point);
        career.ShotLanded(result.HitCharacter, result.IsHead, result.Killed, metres);
    }

    private void Unhook()
    {
        if (shooter is null || career is null) return;
        shooter.Fired -= career.ShotFired;
        shooter.Landed -= OnLanded;
        shooter = null;
    }
}
