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

    /// <summary>The four rifles, by weapon index.</summary>
    public static readonly RifleShape[] All =
    {
        new() { Stock = StockKind.Classic, Furniture = GunMaterials.Walnut, BarrelLength = 0.56f, BarrelRadius = 0.014f,
            ForendLength = 0.34f, ScopeLength = 0.34f, ScopeRadius = 0.021f, MagazineDepth = 0f, MuzzleBrake = false, Bipod = false },
        new() { Stock = StockKind.Thumbhole, Furniture = GunMaterials.Olive, BarrelLength = 0.72f, BarrelRadius = 0.017f,
            ForendLength = 0.4f, ScopeLength = 0.42f, ScopeRadius = 0.026f, MagazineDepth = 0.06f, MuzzleBrake = false, Bipod = true },
        new() { Stock = StockKind.Chassis, Furniture = GunMaterials.Tan, BarrelLength = 0.42f, BarrelRadius = 0.016f,
            ForendLength = 0.3f, ScopeLength = 0.26f, ScopeRadius = 0.019f, MagazineDepth = 0.13f, MuzzleBrake = true, Bipod = false },
        new() { Stock = StockKind.Chassis, Furniture = GunMaterials.Graphite, BarrelLength = 0.78f, BarrelRadius = 0.021f,
            ForendLength = 0.46f, ScopeLength = 0.46f, ScopeRadius = 0.03f, MagazineDepth = 0.1f, MuzzleBrake = true, Bipod = true },
    };
}
