using Longshot.Content.Places;
using Longshot.Content.Props;

namespace Longshot.Content.Environments;

/// <summary>
/// What a place shares with every other place, in its own values: its light, its materials, its
/// ground and its backdrop. <see cref="PlaceBuilder"/> builds these; the place's code builds the rest.
/// </summary>
public sealed record PlaceStyle(string Place, Lighting Light, PropPalette Palette, PlaceGround Ground, PlaceBackdrop Backdrop)
{
    public static PlaceStyle Read(DataNode file)
    {
        var looks = PaletteReader.Looks(file.Get("palette"));
        return new PlaceStyle(file.Text("place"), ReadLight(file.Get("light")), PaletteReader.Palette(file.Get("palette"), looks),
            PlaceGround.Read(file.Get("ground"), looks), PlaceBackdrop.Read(file.Get("backdrop")));
    }

    private static Lighting ReadLight(DataNode light) => new(
        light.Number("sunElevation"), light.Number("sunBearing"), light.Colour("sunColor"), light.Number("sunIntensity"),
        light.Colour("skyTop"), light.Colour("skyHorizon"), light.Colour("ambientSky"), light.Colour("ambientGround"),
        light.Colour("fog"), light.Number("fogDensity"));
}
