using Longshot.Content;
using Longshot.Mission;

namespace Longshot.LevelSelect;

/// <summary>
/// The most a story's missions pay: each mission's reward with a headshot on every one of its
/// enemies, which is what the HUD credits on top, and its long-range target's bonus. The endless ring
/// pays by the kill and has no top.
/// </summary>
public static class StoryRewards
{
    public static int MostPaid(IEnumerable<MissionRecord> missions)
    {
        int most = 0;
        foreach (var mission in missions)
        {
            if (mission.Blueprint.Survival) continue;
            int enemies = mission.Blueprint.Covers.Sum(c => c.Wave.Length);
            most = Math.Max(most, mission.Reward.Cash + enemies * MissionHud.HeadshotBonus + (mission.Blueprint.LongShot?.Bonus ?? 0));
        }
        return most;
    }
}
