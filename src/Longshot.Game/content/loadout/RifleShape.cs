using Longshot.Runtime.Rendering;

namespace Longshot.Loadout;

/// <summary>How a showcase rifle stocks: a one-piece wooden stock, a thumbhole stock or a skeleton chassis.</summary>
public enum StockKind { Classic, Thumbhole, Chassis }

/// <summary>The measures that tell one showcase rifle from another, in metres.</summary>
public sealed record RifleShape
{
    public required StockKind Stock { get; init; }
    public required Material Furniture { get; init; }
    public required float BarrelLength { get; init; }
    public required float BarrelRadius { get; init; }
    public required float ForendLength { get; init; }
    public required float ScopeLength { get; init; }
    public required float ScopeRadius { get; init; }
    /// <summary>Depth of the box magazine below the receiver; 0 for an internal one.</summary>
    public required float MagazineDepth { get; init; }
    public required bool MuzzleBrake { get; init; }
    public required bool Bipod { get; init; }
}
