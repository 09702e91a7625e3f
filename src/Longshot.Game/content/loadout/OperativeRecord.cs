using Longshot.Kit.Characters;

namespace Longshot.Loadout;

/// <summary>One operative, whole: its name, price, the bars the operatives screen shows, and its look.</summary>
public sealed record OperativeRecord : ILoadoutRecord
{
    public required string Name { get; init; }
    public required int Price { get; init; }
    /// <summary>None: the screen's bars keep what they showed for the operative before.</summary>
    public required CharacterStats.Row? Bars { get; init; }
    public required CharacterLook Look { get; init; }
}
