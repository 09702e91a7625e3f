/*
 * Condenses the blueprint of a story level or contract into one flat record, from which the
 * balance run picks the missions to play and labels their table rows.
 */
using Longshot.Content;

namespace Longshot.Bench.Levels;

/// <summary>What a mission is made of, read from its blueprint: place, covers, enemies (one lap's, for a survival ring) and clock.</summary>
public sealed record MissionFacts(int Story, int Level, string Place, int Covers, int Enemies, string Clock, bool Survival = false)
{
    /// <summary>
    /// A mission without covers is not played but still gets a table row, marked as a shell.
    /// </summary>
    public bool IsShell => Covers == 0;

    public static MissionFacts Of(int story, int level)
    {
        if (story == MissionRecord.ContractStory)
        {
            var contract = ContractSet.BuiltIn.Contract(level);
            var facts = Of(contract.Blueprint, story, level);
            return facts with { Place = $"{facts.Place} ({Mission.ContractPlan.KindTitle(contract.Blueprint.Contract!.Kind).ToLowerInvariant()})" };
        }
        return Of(StoryLevels.Blueprint(story, level), story, level);
    }

    private static MissionFacts Of(Mission.LevelBlueprint blueprint, int story, int level)
    {
        int enemies = blueprint.Covers.Sum(c => c.Wave.Length);
        // Fractions are cut, not rounded: 2 minutes and 5.9 seconds give 2:05.
        string clock = blueprint.Timed ? $"{(int)blueprint.Minutes}:{(int)blueprint.Seconds:00}" : "none";
        return new MissionFacts(story, level, blueprint.Environment.Name, blueprint.Covers.Length, enemies, clock, blueprint.Survival);
    }
}
