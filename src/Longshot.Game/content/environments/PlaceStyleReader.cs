/*
 * Turns one place's data file into the PlaceStyle that PlaceStyles keeps and environments look up.
 * Read resolves the palette's looks first, then hands them to both the palette and the ground,
 * while light, backdrop, wind cues and props are read from their own nodes. Each helper builds one
 * record and holds no state. Combinations that later code could not use throw a fault raised on
 * the offending node.
 */
using Longshot.Content.Props;
using Longshot.Content.Places;
using Longshot.Runtime.Rendering;

namespace Longshot.Content.Environments;

/// <summary>Reads a place's style from its file: its light, its palette, its ground, its backdrop, its wind cues and its set pieces.</summary>
public static class PlaceStyleReader
{
    public static PlaceStyle Read(DataNode file)
    {
        // Must come first: slabs and wear find their surfaces in this same dictionary, so the
        // ground and the palette work from one set of looks.
        var looks = PaletteReader.Looks(file.Get("palette"));
        return new PlaceStyle(file.Text("place"), Light(file.Get("light")), PaletteReader.Palette(file.Get("palette"), looks),
            Ground(file.Get("ground"), looks), Backdrop(file.Get("backdrop")))
        {
            WindCues = file.Items("windCues").Select(WindCue).ToArray(),
            Props = file.Items("props").Select(Prop).ToArray(),
        };
    }

    private static PlacedProp Prop(DataNode prop)
    {
        prop.Only("prop", "at", "yaw", "paint");
        return new PlacedProp(prop.Choice<PlacePropKind>("prop"), prop.Point("at"), prop.Number("yaw", 0f), prop.Colour("paint"));
    }

    private static WindCueSpot WindCue(DataNode cue)
    {
        cue.Only("kind", "at", "height");
        var kind = cue.Choice<WindCueKind>("kind");
        float height = kind == WindCueKind.Flag ? cue.Number("height", 2f, 30f) : 0f;
        // A height on any other kind is refused instead of being dropped unseen; those cues carry
        // 0.
        if (kind != WindCueKind.Flag && cue.Find("height") is { } stray) throw stray.Fault("only a flag's pole has a height");
        return new WindCueSpot(kind, cue.Point("at"), height);
    }

    /// <summary>
    /// The arguments are positional, with numbers and colours side by side, so two swapped ones of
    /// the same type still compile. Keep the order of Lighting's parameters.
    /// </summary>
    private static Lighting Light(DataNode light) => new(
        light.Number("sunElevation"), light.Number("sunBearing"), light.Colour("sunColor"), light.Number("sunIntensity"),
        light.Colour("skyTop"), light.Colour("skyHorizon"), light.Colour("ambientSky"), light.Colour("ambientGround"),
        light.Colour("fog"), light.Number("fogDensity"));

    private static PlaceGround Ground(DataNode ground, IReadOnlyDictionary<string, Material> looks)
    {
        var slabs = ground.Items("slabs").Select(s => new GroundSlab(PaletteReader.Surface(s.Get("surface"), looks),
            s.Pair("center"), s.Pair("size"), s.Number("top", 0f))).ToArray();
        // Without a wear node this is null, and PlaceGround.Build stops after the slabs.
        return new PlaceGround(slabs, ground.Find("wear") is { } wear ? ReadWear(wear, looks) : null);
    }

    private static GroundWear ReadWear(DataNode wear, IReadOnlyDictionary<string, Material> looks)
    {
        var surfaces = wear.Items("surfaces").Select(s => PaletteReader.Surface(s, looks)).ToArray();
        var tints = wear.Items("tints").Select(t => t.Number()).ToArray();
        // PlaceGround.Build picks both by i % Count, so an empty list would divide by zero there.
        if (surfaces.Length == 0 || tints.Length == 0) throw wear.Fault("needs a surface and a tint at least");
        return new GroundWear(wear.Whole("count"), wear.Whole("seed"), wear.Pair("from"), wear.Pair("span"), wear.Pair("width"), wear.Pair("depth"),
            surfaces, tints, wear.Number("lift"), wear.Flag("mirrored"));
    }

    /// <summary>
    /// One hill ring is read from its own node, while peaks, skylines and woods are lists with no
    /// least count.
    /// </summary>
    private static PlaceBackdrop Backdrop(DataNode backdrop)
    {
        var h = backdrop.Get("hills");
        var hills = new HillRing(h.Number("inner"), h.Number("outer"), h.Number("height"), h.Whole("seed"), h.Colour("low"), h.Colour("high"));
        var peaks = backdrop.Items("peaks").Select(k => new PeakRing(k.Number("inner"), k.Number("outer"), k.Number("lowest"), k.Number("highest"),
            k.Whole("count"), k.Whole("seed"), k.Colour("rock"), k.Colour("snow"), k.Number("snowLine", 0.55f))).ToArray();
        var skylines = backdrop.Items("skylines").Select(s => new SkylineBand(s.Number("from"), s.Number("to"), s.Number("inner"), s.Number("outer"),
            s.Number("lowest"), s.Number("highest"), s.Whole("count"), s.Whole("seed"), s.Flag("pitched"))).ToArray();
        var woods = backdrop.Items("woods").Select(ReadWoodland).ToArray();
        return new PlaceBackdrop(hills, peaks, skylines, woods);
    }

    private static Woodland ReadWoodland(DataNode wood)
    {
        var trees = wood.Items("trees").Select(t => new WoodTree(t.Choice<TreeKind>("kind"), t.Number("height"), t.Number("spread"))).ToArray();
        if (trees.Length == 0) throw wood.Fault("trees", "names no tree");
        // With no northEdge given, the limit is negative infinity, which every finite z lies
        // above.
        return new Woodland(wood.Whole("count"), wood.Whole("seed"), wood.Number("radius"), wood.Number("radiusSpread"), wood.Number("shiftZ", 0f),
            trees, wood.Number("northEdge", float.NegativeInfinity));
    }
}
