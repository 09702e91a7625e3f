using Longshot.Content.Environments;
using Longshot.Mission;

namespace Longshot.Content;

/// <summary>A story mission's or a custom mission's cash and experience for winning it.</summary>
public sealed record MissionReward(int Cash, int Experience);

/// <summary>
/// One mission as read from its file: where it comes from, the place it is fought in, and the
/// blueprint the gameplay scene builds, with the briefing shown before it and the reward paid for it.
/// </summary>
public sealed record MissionRecord(string Id, string File, int Story, int Level, EnvironmentEntry Place, LevelBlueprint Blueprint)
{
    /// <summary>The story number of a mission a player dropped into the data folder.</summary>
    public const int CustomStory = 0;

    public bool IsCustom => Story == CustomStory;
    /// <summary>What the mission is called on screen: its own title, else its place's.</summary>
    public string Title { get; init; } = Place.Title;
    public required string Briefing { get; init; }
    public required MissionReward Reward { get; init; }
}
