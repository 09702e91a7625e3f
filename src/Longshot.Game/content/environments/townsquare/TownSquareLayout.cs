namespace Longshot.Content.Environments;

/// <summary>
/// The town square mission ground: the player enters from the south street and crosses the square
/// past the fountain towards the clock tower side, where the last posts hold the north street.
/// </summary>
public static class TownSquareLayout
{
    public static EnvironmentLayout Layout => PlaceLayouts.Of(TownSquareEnvironment.Name)[0];
}
