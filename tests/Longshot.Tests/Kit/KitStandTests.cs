/*
 * Plays a whole fight on the kit stand with the autoplayer at the controls and checks how it ends.
 * Play starts a headless session in a temporary directory, loads the scene, and steps frames until
 * the driver arrives and then until the stand is cleared or the player is down. It boils the run
 * down to an Outcome, a record whose value equality lets two runs be compared in one assertion.
 */
using Longshot.Data;
using Longshot.Diagnostics;
using Longshot.Kit.AI;
using Longshot.Kit.Autoplay;
using Longshot.Kit.Health;
using Longshot.Kit.Hooks;
using Longshot.Kit.Player;
using Longshot.Kit.Weapons;
using Longshot.Tests.Support;

namespace Longshot.Tests.Kit;

public sealed class KitStandTests
{
    private sealed record Outcome(bool Cleared, bool Down, double ClearTime, int EnemiesDown);

    private static Outcome Play(int difficulty, int seed, bool neverDucks, Action<KitStandDriver>? onArrival = null)
    {
        using var dir = new TempDirectory();
        using var session = GameSession.StartHeadless(dir.Path, KitStandScene.Name);
        // Difficulty, seed and autoplay go in ahead of LoadScene, so the scene loaded below starts
        // with them in place.
        PlayerPrefsManager.SetGameDifficulty(difficulty);
        KitHooks.RandomSeed = seed;
        session.Autoplay = true;
        session.LoadScene(KitStandScene.Name);
        session.AdvanceFrames(1);
        var driver = session.FindActive<KitStandDriver>()!;
        driver.Player!.GetComponent<Autoplayer>()!.NeverDucks = neverDucks;

        // At most 1800 frames, so a driver that never arrives fails the assertion below instead of
        // hanging the test.
        for (int i = 0; i < 60 * 30 && !driver.HasArrived; i++) session.AdvanceFrames(1);
        Assert.True(driver.HasArrived);
        onArrival?.Invoke(driver);
        // After 7200 frames with neither ending, both flags stay false and the caller's assertions
        // fail.
        for (int i = 0; i < 60 * 120 && !driver.IsCleared && !driver.PlayerDown; i++) session.AdvanceFrames(1);
        return new Outcome(driver.IsCleared, driver.PlayerDown, driver.ClearTime, driver.EnemiesDown);
    }

    [Fact]
    public void The_autoplayer_clears_the_stand_at_medium_within_two_minutes_and_the_run_repeats_exactly()
    {
        // Only the first run gets this callback, so it may look but must not change anything, or
        // the two runs could part ways.
        var first = Play(difficulty: 1, seed: 3, neverDucks: false, onArrival: driver =>
        {
            var player = driver.Player!;
            Assert.False(AiComponents.AnyOn(player));
            Assert.Same(WeaponCatalog.All[0], player.GetComponent<PlayerController>()!.PendingEquip);
            Assert.All(driver.Enemies, e => Assert.True(e.GetComponent<AiSight>()!.Enabled));
        });
        var second = Play(difficulty: 1, seed: 3, neverDucks: false);

        Assert.True(first.Cleared, $"only {first.EnemiesDown} of 4 down");
        Assert.False(first.Down);
        Assert.InRange(first.ClearTime, 1.0, 120.0);
        // Compares the clear time exactly, with no tolerance: one frame of difference between the
        // runs fails here.
        Assert.Equal(first, second);
    }

    [Fact]
    public void At_impossible_an_autoplayer_that_never_ducks_is_shot_down()
    {
        var outcome = Play(difficulty: 3, seed: 2, neverDucks: true);
        Assert.True(outcome.Down);
        Assert.False(outcome.Cleared);
    }
}
