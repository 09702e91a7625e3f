namespace Longshot.Content.Environments;

/// <summary>
/// The market mission ground: the player comes in at the south end of the market street and pushes
/// north down the aisle between the stall rows; the kidnappers fall back to their vans by the hall.
/// </summary>
public static class MarketLayout
{
    public static EnvironmentLayout Layout => PlaceLayouts.Of(MarketEnvironment.Name)[0];
}
