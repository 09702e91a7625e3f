using Longshot.Content;
using Longshot.Data;
using Longshot.Encounters;
using Longshot.Kit.Hooks;
using Longshot.Mission;

namespace Longshot.Bench.Levels;

/// <summary>How one autoplayed mission ended. A survival ring ends only in Died, or Stalled while the player still stands at the limit; a contract may also fail by its own rules.</summary>
public enum RunOutcome { Won, Died, TimeOver, Stalled, RuleBroken }

/// <summary>One mission, difficulty, seed and ballistics preset (0 arcade, 1 marksman, 2 realist) to play.</summary>
public readonly record struct RunJob(int Story, int Level, int Difficulty, int Seed, int Preset = 0)
{
    public override string ToString() => $"{Story}:{Level}:{Difficulty}:{Seed}:{Preset}";

    public static RunJob Parse(string text)
    {
        var p = text.Split(':');
        return new RunJob(int.Parse(p[0]), int.Parse(p[1]), int.Parse(p[2]), int.Parse(p[3]), p.Length > 4 ? int.Parse(p[4]) : 0);
    }
}

/// <summary>The outcome of one run, the real seconds from PLAY to the result, the cover (from 1) the player had reached, and the enemies shot.</summary>
public readonly record struct RunResult(RunJob Job, RunOutcome Outcome, double Seconds, int Cover, int Kills)
{
    private const string Prefix = "RUN ";

    public string ToLine() => FormattableString.Invariant($"{Prefix}{Job} {Outcome} {Seconds:0.00} {Cover} {Kills}");

    public static RunResult? ParseLine(string? line)
    {
        if (line is null || !line.StartsWith(Prefix, StringComparison.Ordinal)) return null;
        var p = line[Prefix.Length..].Split(' ');
        return new RunResult(RunJob.Parse(p[0]), Enum.Parse<RunOutcome>(p[1]), double.Parse(p[2], System.Globalization.CultureInfo.InvariantCulture), int.Parse(p[3]), int.Parse(p[4]));
    }
}

/// <summary>Plays one mission through <see cref="GameSession"/> with the autoplayer, from the briefing to the result.</summary>
public static class MissionRun
{
    /// <summary>Past this much play a mission counts as stalled (the autoplayer found no way on), a survival run as still standing.</summary>
    public const double LimitSeconds = 8 * 60;
    /// <summary>A survival ring is played longer: a run should end within twelve minutes, and one still standing past fifteen shows it does not.</summary>
    public const double SurvivalLimitSeconds = 15 * 60;

    public static RunResult Play(RunJob job)
    {
        var dir = Directory.CreateTempSubdirectory("longshot-balance-");
        try
        {
            using var session = GameSession.StartHeadless(dir.FullName);
            session.AdvanceFrames(1);
            PlayerPrefsManager.SetGameDifficulty(job.Difficulty);
            session.World.Services.Find<GameSettings>()!.Ballistics.Value = job.Preset;
            KitHooks.RandomSeed = job.Seed;
            session.Autoplay = true;
            bool contract = job.Story == MissionRecord.ContractStory;
            if (contract) session.StartContract(job.Level);
            else session.StartMission(job.Story, job.Level);
            session.AdvanceFrames(1);
            var mission = GameStateManager.instance!;
            int briefingLimit = 60 * 60;
            for (int i = 0; i < briefingLimit && !mission.ClockRunning && !Ended(mission); i++) session.AdvanceFrames(1);
            int frames = 0;
            bool survival = !contract && StoryLevels.Blueprint(job.Story, job.Level).Survival;
            int limit = (int)((survival ? SurvivalLimitSeconds : LimitSeconds) * 60);
            while (!Ended(mission) && frames < limit)
            {
                session.AdvanceFrames(1);
                frames++;
            }
            double seconds = frames * GameSession.FrameSeconds;
            var outcome = mission.levelCompletedScreen.ActiveSelf ? (survival ? RunOutcome.Died : RunOutcome.Won)
                : !mission.levelFailScreen.ActiveSelf ? RunOutcome.Stalled
                : mission.timesUpText.Owner.ActiveSelf && contract && mission.timesUpText.Text != GameStateManager.TimeOverText ? RunOutcome.RuleBroken
                : mission.timesUpText.Owner.ActiveSelf ? RunOutcome.TimeOver
                : RunOutcome.Died;
            var progress = LevelProgress.instance;
            int cover = survival ? (progress?.index ?? 0) + 1 : Math.Min(progress?.index ?? 0, (progress?.covers.Length ?? 1) - 1) + 1;
            return new RunResult(job, outcome, seconds, cover, progress?.enemyKilledCounter ?? 0);
        }
        finally
        {
            dir.Delete(recursive: true);
        }
    }

    private static bool Ended(GameStateManager mission) => mission.levelCompletedScreen.ActiveSelf || mission.levelFailScreen.ActiveSelf;
}
