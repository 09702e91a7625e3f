using Longshot.Runtime;

namespace Longshot.Data;

/// <summary>
/// The read-only catalogue: per-level briefings and rewards of both stories, the playable
/// characters and their prices, the gameplay camera and the weapon prices. Arrays are indexed by
/// level number − 1, character index and weapon index; the characters and both price lists are
/// read from the loadout's records.
/// </summary>
public sealed class GameData
{
    public required string[] levelObjectives_StoryOne { get; init; }
    public required string[] levelObjectives_StoryTwo { get; init; }
    public required int[] levelCash_StoryOne { get; init; }
    public required int[] levelCash_StoryTwo { get; init; }
    public required int[] levelExperience_StoryOne { get; init; }
    public required int[] levelExperience_StoryTwo { get; init; }
    public required Template[] characters { get; init; }
    public required int[] characterPrices { get; init; }
    public required Template camera { get; init; }
    public required int[] gunPrice { get; init; }
}
