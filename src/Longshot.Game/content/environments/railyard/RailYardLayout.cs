namespace Longshot.Content.Environments;

/// <summary>
/// The rail yard mission ground: the player comes in over the buffer stops at the south end and
/// works north up the open roads between the parked trains, towards the engine shed; some guards
/// stand in the gaps between the wagons of the trains either side.
/// </summary>
public static class RailYardLayout
{
    public static EnvironmentLayout Layout => PlaceLayouts.Of(RailYardEnvironment.Name)[0];

    public static IReadOnlyList<CoverSpot> Covers => Layout.Covers;
}
