using Longshot.Data;
using Longshot.Kit.AI;
using Longshot.Kit.Health;
using Longshot.Runtime.Input;
using Longshot.Tests.Support;

namespace Longshot.Tests.Mission;

/// <summary>
/// The player may reach its first cover while the briefing is still being read; at the hardest
/// difficulty nobody may see or shoot it before play starts, in story levels and survival alike.
/// </summary>
public class BriefingHoldsFireTests
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(1, 11)]
    [InlineData(2, 11)]
    public void No_enemy_sees_or_fires_while_the_briefing_is_up_and_the_wave_wakes_on_play(int story, int level)
    {
        using var m = new MissionSession(story, level, beforeMission: () => PlayerPrefsManager.SetGameDifficulty(3));
        m.WalkToCover(0);
        m.Session.Advance(15);
        Assert.True(m.Mission.gameObjectiveScreen.ActiveSelf);
        var wave = m.Progress.currentEnemies.ToArray();
        Assert.All(wave, e => Assert.False(e.GetComponent<AiSight>()!.Enabled));
        Assert.All(wave, e => Assert.Equal(0, e.GetComponent<AiFightingBrain>()!.ShotsFired));
        var health = m.Player.GetComponent<CharacterHealth>()!;
        Assert.Equal(health.MaxHealth, health.Health);

        m.Session.Click(m.Mission.playButton);
        Assert.All(wave, e => Assert.True(e.GetComponent<AiSight>()!.Enabled));
        // Scoped, the player stands up over its cover, where a cover tall enough no longer hides it.
        m.World.Input.PressKey(Key.E);
        m.AdvanceUntil(() => wave.Any(e => e.GetComponent<AiFightingBrain>()!.ShotsFired > 0), 20, "the wave opens fire after play");
    }
}
