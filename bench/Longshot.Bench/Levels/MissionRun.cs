using Longshot.Data;
using Longshot.Encounters;
using Longshot.Kit.Hooks;
using Longshot.Mission;

namespace Longshot.Bench.Levels;

/// <summary>How one autoplayed mission ended.</summary>
public enum RunOutcome { Won, Died, TimeOver, Stalled }

/// <summary>One mission, difficulty and seed to play.</summary>
public readonly record struct RunJob(int Story, int Level, int Difficulty, int Seed)
{
    public override string ToString() => $"{Story}:{Level}:{Difficulty}:{Seed}";

    public static RunJob Parse(string text)
    {
        var p = text.Split(':');
        return new RunJob(int.Parse(p[0]), int.Parse(p[1]), int.Parse(p[2]), int.Parse(p[3]));
    }
}

/// <summary>The outcome of one run, the real seconds from PLAY to the result, and the cover (from 1) the player had reached.</summary>
public readonly record struct RunResult(RunJob Job, RunOutcome Outcome, double Seconds, int Cover)
{
    private const string Prefix = "RUN ";

    public string ToLine() => FormattableString.Invariant($"{Prefix}{Job} {Outcome} {Seconds:0.00} {Cover}");

    public static RunResult? ParseLine(string? line)
    {
        if (line is null || !line.StartsWith(Prefix, StringComparison.Ordinal)) return null;
        var p = line[Prefix.Length..].Split(' ');
        return new RunResult(RunJob.Parse(p[0]), Enum.Parse<RunOutcome>(p[1]), double.Parse(p[2], System.Globalization.CultureInfo.InvariantCulture), int.Parse(p[3]));
    }
}

/// <summary>Plays one mission through <see cref="GameSession"/> with the autoplayer, from the briefing to the result.</summary>
public static class MissionRun
{
    /// <summary>Past this much play a mission counts as stalled: the autoplayer found no way on.</summary>
    public const double LimitSeconds = 8 * 60;

    public static RunResult Play(RunJob job)
    {
        var dir = Directory.CreateTempSubdirectory("longshot-balance-");
        try
        {
            using var session = GameSession.StartHeadless(dir.FullName);
            session.AdvanceFrames(1);
            PlayerPrefsManager.SetGameDifficulty(job.Difficulty);
            KitHooks.RandomSeed = job.Seed;
            session.Autoplay = true;
            session.StartMission(job.Story, job.Level);
            session.AdvanceFrames(1);
            var mission = GameStateManager.instance!;
            int briefingLimit = 60 * 60;
            for (int i = 0; i < briefingLimit && !mission.ClockRunning && !Ended(mission); i++) session.AdvanceFrames(1);
            int frames = 0;
            int limit = (int)(LimitSeconds * 60);
            while (!Ended(mission) && frames < limit)
            {
                session.AdvanceFrames(1);
                frames++;
            }
            double seconds = frames * GameSession.FrameSeconds;
            var outcome = mission.levelCompletedScreen.ActiveSelf ? RunOutcome.Won
                : !mission.levelFailScreen.ActiveSelf ? RunOutcome.Stalled
                : mission.timesUpText.Owner.ActiveSelf ? RunOutcome.TimeOver
                : RunOutcome.Died;
            int cover = Math.Min(LevelProgress.instance?.index ?? 0, (LevelProgress.instance?.covers.Length ?? 1) - 1) + 1;
            return new RunResult(job, outcome, seconds, cover);
        }
        finally
        {
            dir.Delete(recursive: true);
        }
    }

    private static bool Ended(GameStateManager mission) => mission.levelCompletedScreen.ActiveSelf || mission.levelFailScreen.ActiveSelf;
}
