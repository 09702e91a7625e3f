using System.Numerics;

namespace Longshot.Content.Environments;

/// <summary>
/// The docks mission ground: the player comes in at the south gate and works north up the open
/// lane between the container blocks, towards the warehouses; the cranes stand on the west quay.
/// </summary>
public static class HarbourLayout
{
    public static EnvironmentLayout Layout => PlaceLayouts.Of(HarbourEnvironment.Name)[0];

    public static Vector3 PlayerSpawn => Layout.PlayerSpawn;
    public static IReadOnlyList<CoverSpot> Covers => Layout.Covers;
}
