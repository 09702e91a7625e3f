namespace Longshot.Content.Environments;

/// <summary>
/// The rooftop mission ground: the player moves north along a long roof terrace 15 m up, over
/// streets on both sides; the posts hold the roofs across the streets and the terrace's north end.
/// </summary>
public static class RooftopLayout
{
    /// <summary>The terrace's roof level, which the roofs are built to; the layout's heights in the place file stand on it.</summary>
    public const float TerraceHeight = 15f;

    public static EnvironmentLayout Layout => PlaceLayouts.Of(RooftopEnvironment.Name)[0];
}
