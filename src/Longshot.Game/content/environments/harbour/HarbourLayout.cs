using System.Numerics;

namespace Longshot.Content.Environments;

/// <summary>
/// The docks mission ground: the player comes in at the south gate and works north up the open
/// lane between the container blocks, towards the warehouses; the cranes stand on the west quay.
/// </summary>
public static class HarbourLayout
{
    public static EnvironmentLayout Layout => PlaceLayouts.Of(HarbourEnvironment.Name)[0];

    /// <summary>The quay walk, then the survival ring up the lane on its own covers.</summary>
    public static IReadOnlyList<EnvironmentLayout> Walks => PlaceLayouts.Of(HarbourEnvironment.Name);

    public static Vector3 PlayerSpawn => Layout.PlayerSpawn;
    public static IReadOnlyList<CoverSpot> Covers => Layout.Covers;
}
