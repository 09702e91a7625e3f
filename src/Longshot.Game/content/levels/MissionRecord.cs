using Longshot.Content.Environments;
using Longshot.Mission;

namespace Longshot.Content;

/// <summary>A mission's cash and experience for winning it.</summary>
public sealed record MissionReward(int Cash, int Experience);

/// <summary>
/// One mission as read from its file: where it comes from, the place it is fought in, and the
/// blueprint the gameplay scene builds, with the briefing shown before it and the reward paid for it.
/// </summary>
public sealed record MissionRecord(string Id, string File, int Story, int Level, EnvironmentEntry Place, LevelBlueprint Blueprint)
{
    /// <summary>The story number of a mission a player dropped into the data folder.</summary>
    public const int CustomStory = 0;
    /// <summary>The story number the contracts are filed under: a list of their own beside the two stories.</summary>
    public const int ContractStory = 3;

    public bool IsCustom => Story == CustomStory;
    public bool IsContract => Story == ContractStory;
    /// <summary>What the mission is called on screen: its own title, else its place's.</summary>
    public string Title { get; init; } = Place.Title;
    public required string Briefing { get; init; }
    public required MissionReward Reward { get; init; }
}
