using Longshot.Content.Props;

namespace Longshot.Content.Environments;

/// <summary>
/// What a place shares with every other place, in its own values: its light, its materials, its
/// ground, its backdrop, its wind cues and the set pieces its file stands about. <see cref="PlaceBuilder"/>
/// builds these; the place's code builds the rest.
/// </summary>
public sealed record PlaceStyle(string Place, Lighting Light, PropPalette Palette, PlaceGround Ground, PlaceBackdrop Backdrop)
{
    /// <summary>The flags, smoke and grass that show the wind there.</summary>
    public IReadOnlyList<WindCueSpot> WindCues { get; init; } = Array.Empty<WindCueSpot>();
    public IReadOnlyList<PlacedProp> Props { get; init; } = Array.Empty<PlacedProp>();
}
