/*
 * Run plays each pairing of ducking habit and difficulty over the same seeds and prints one line
 * for it. Play does a single game in its own temporary data directory, stepping frames until the
 * stand is cleared, the player is down or FrameLimit is reached.
 */
using Longshot.Data;
using Longshot.Diagnostics;
using Longshot.Kit.Autoplay;
using Longshot.Kit.Hooks;

namespace Longshot.Bench.Kit;

/// <summary>
/// How often the autoplayer clears the kit stand at each difficulty over 20 seeds, ducking as a
/// player would and never ducking. Not a timing benchmark: run it with --kit-winrate.
/// </summary>
public static class AutoplayWinRate
{
    public const int Seeds = 20;
    /// <summary>
    /// 9000 frames, or 150 seconds of game time at 60 frames a second; a game still undecided then
    /// counts as not cleared.
    /// </summary>
    private const int FrameLimit = 60 * 150;

    public static void Run()
    {
        foreach (bool neverDucks in new[] { false, true })
            for (int difficulty = 0; difficulty < 4; difficulty++)
            {
                int wins = 0;
                double clearSeconds = 0;
                for (int seed = 1; seed <= Seeds; seed++)
                {
                    var (won, seconds) = Play(difficulty, seed, neverDucks);
                    if (!won) continue;
                    wins++;
                    clearSeconds += seconds;
                }
                // The mean covers cleared games only, and a dash avoids dividing by zero when
                // there were none.
                string mean = wins > 0 ? $"{clearSeconds / wins:0.0} s" : "-";
                Console.WriteLine($"difficulty {difficulty}, {(neverDucks ? "never ducking" : "ducking")}: {wins}/{Seeds} cleared, mean clear time {mean}");
            }
    }

    private static (bool Won, double Seconds) Play(int difficulty, int seed, bool neverDucks)
    {
        var dir = Directory.CreateTempSubdirectory("longshot-winrate-");
        try
        {
            using var session = GameSession.StartHeadless(dir.FullName, KitStandScene.Name);
            PlayerPrefsManager.SetGameDifficulty(difficulty);
            KitHooks.RandomSeed = seed;
            session.Autoplay = true;
            // Loads the stand again so that it starts with the difficulty, seed and autoplay set
            // above, which came after the session's first load.
            session.LoadScene(KitStandScene.Name);
            session.AdvanceFrames(1);
            var driver = session.FindActive<KitStandDriver>()!;
            driver.Player!.GetComponent<Autoplayer>()!.NeverDucks = neverDucks;
            for (int i = 0; i < FrameLimit && !driver.IsCleared && !driver.PlayerDown; i++) session.AdvanceFrames(1);
            return (driver.IsCleared, driver.ClearTime);
        }
        finally
        {
            // The session is disposed on leaving the try block, so it has ended before its
            // directory is deleted.
            dir.Delete(recursive: true);
        }
    }
}
