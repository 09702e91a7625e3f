/*
 * Checks that two game sessions can run in one process without touching each other's state. Each
 * mission is first played alone for a baseline, then both are played at once on threads of their
 * own, and the stored progress must match character for character. That works only if a run is
 * repeatable, so Play fixes the seed and the career's clock.
 */
using Longshot.Data;
using Longshot.Kit.Hooks;
using Longshot.Runtime.Storage;
using Longshot.Tests.Support;

namespace Longshot.Tests.Startup;

public class ParallelSessionsTests
{
    private sealed record Mission(int Story, int Level, int Difficulty, int Seed);

    private sealed record Outcome(bool Won, string Progress);

    /// <summary>Plays one mission with the autoplayer on the calling thread; the stored progress is the file the session leaves.</summary>
    private static Outcome Play(Mission mission)
    {
        using var m = new MissionSession(mission.Story, mission.Level, beforeMission: () => PlayerPrefsManager.SetGameDifficulty(mission.Difficulty));
        // Set through a static from the session's own thread. The two missions use different
        // seeds, so one leaking across threads could alter a result.
        KitHooks.RandomSeed = mission.Seed;
        // The career dates its unlocks and board entries by the wall clock: both runs date theirs alike.
        m.Session.Career.Now = () => new DateTimeOffset(2027, 1, 2, 12, 0, 0, TimeSpan.Zero);
        m.Session.Autoplay = true;
        m.AdvanceUntil(() => m.Mission.levelCompletedScreen.ActiveSelf || m.Mission.levelFailScreen.ActiveSelf, 300, "the mission ends");
        bool won = m.Mission.levelCompletedScreen.ActiveSelf;
        // Disposed before reading, so that the last save is in the file. The folder itself lasts
        // until the using ends, after the text has been read.
        m.Session.Dispose();
        return new Outcome(won, File.ReadAllText(Path.Combine(m.DataDirectory, PreferenceStore.FileName)));
    }

    private static Outcome[] PlayAtOnce(Mission[] missions)
    {
        // Each thread writes only at its own index, and the arrays are read after all threads are
        // joined, so no lock is needed.
        var outcomes = new Outcome[missions.Length];
        var faults = new Exception?[missions.Length];
        var threads = missions.Select((mission, i) => new Thread(() =>
        {
            // An exception that escaped a plain thread would end the whole test process; it is
            // kept here and reported from the test's thread.
            try { outcomes[i] = Play(mission); }
            catch (Exception e) { faults[i] = e; }
        }, maxStackSize: 16 << 20) { Name = $"Session {i + 1}" }).ToArray();
        // All are started before the first is joined; joining inside this loop would play them one
        // after another.
        foreach (var t in threads) t.Start();
        foreach (var t in threads) t.Join();
        foreach (var fault in faults)
            if (fault is not null) throw new Xunit.Sdk.XunitException($"A session's thread failed: {fault}");
        return outcomes;
    }

    [Fact]
    public void Two_sessions_on_two_threads_each_win_their_own_mission_and_keep_exactly_the_progress_they_make_alone()
    {
        var missions = new[] { new Mission(1, 2, Difficulty: 1, Seed: 1), new Mission(2, 3, Difficulty: 0, Seed: 7) };
        var alone = missions.Select(Play).ToArray();

        var together = PlayAtOnce(missions);

        for (int i = 0; i < missions.Length; i++)
        {
            Assert.True(alone[i].Won, $"{missions[i]} was lost even alone");
            Assert.True(together[i].Won, $"{missions[i]} was lost beside the other session");
            Assert.Equal(alone[i].Progress, together[i].Progress);
        }
        // Guards the comparison above: if both missions left the same text, a mix-up between the
        // sessions could go unnoticed.
        Assert.NotEqual(together[0].Progress, together[1].Progress);
    }
}
