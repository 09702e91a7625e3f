/*
 * Turns the looks in a place's palette data into materials and hands them to the props. Looks runs
 * first and builds one material per member, keyed by member name. Palette then takes that
 * dictionary with the same node and fills a PropPalette from it, while Surface lets other data
 * name a material from the same dictionary. Names must match exactly: a missing, extra or unknown
 * one throws a fault raised on the data node.
 */
using Longshot.Content.Places;
using Longshot.Content.Props;
using Longshot.Runtime.Rendering;

namespace Longshot.Content.Environments;

/// <summary>Reads a place's palette: each look a plain material, a glow ("glow") or a lamp's pool of light ("pool").</summary>
public static class PaletteReader
{
    /// <summary>The palette's materials by their names in the file, so other parts of it can name a surface.</summary>
    public static IReadOnlyDictionary<string, Material> Looks(DataNode palette) =>
        palette.Members().ToDictionary(m => m.Name, m => Look(m.Node));

    public static PropPalette Palette(DataNode palette, IReadOnlyDictionary<string, Material> looks)
    {
        var used = new HashSet<string>();
        // Records each name as it is asked for, so the set of valid looks comes from the
        // initializer below and needs no separate list.
        Material Of(string name)
        {
            used.Add(name);
            return looks.TryGetValue(name, out var look) ? look : throw palette.Fault(name, "is missing");
        }
        var result = new PropPalette
        {
            Ground = Of("ground"), Road = Of("road"), Paving = Of("paving"), Concrete = Of("concrete"), Brick = Of("brick"),
            Plaster = Of("plaster"), Corrugated = Of("corrugated"), Roof = Of("roof"), Metal = Of("metal"), DarkMetal = Of("darkMetal"),
            Wood = Of("wood"), Fabric = Of("fabric"), Glass = Of("glass"), WindowLit = Of("windowLit"), Lamp = Of("lamp"),
            LightPool = Of("lightPool"), Foliage = Of("foliage"), Bark = Of("bark"), Rubber = Of("rubber"), Water = Of("water"),
            Rock = Of("rock"), Sandbag = Of("sandbag"), Paint = Of("paint"), Skyline = Of("skyline"), Hills = Of("hills"),
        };
        // Must come after the initializer, when used holds every expected name; run earlier, it
        // would reject good looks. A misspelt "rod" for "road" fails sooner, as "road" missing.
        if (looks.Keys.FirstOrDefault(name => !used.Contains(name)) is { } stray)
            throw palette.Get(stray).Fault($"is not a look of a palette (they are {string.Join(", ", used)})");
        return result;
    }

    /// <summary>A surface named by its look in the palette.</summary>
    public static Material Surface(DataNode node, IReadOnlyDictionary<string, Material> looks) =>
        looks.TryGetValue(node.Text(), out var look) ? look : throw node.Fault($"is \"{node.Text()}\", not a look of the palette");

    private static Material Look(DataNode look)
    {
        var name = look.Text("name");
        // Glow is tested before pool, so a look with both becomes a glow and its pool is ignored.
        if (look.Find("glow") is { } glow) return PropPalette.Glow(name, Hex(glow), look.Number("strength", 1f));
        if (look.Find("pool") is { } pool) return PropPalette.Pool(name, Hex(pool), look.Number("alpha"));
        return PropPalette.Look(name, Hex(look.Get("color")),
            look.Find("pattern")?.Choice<SurfacePattern>() ?? SurfacePattern.None,
            look.Find("patternColor") is { } patternColor ? Hex(patternColor) : "#000000",
            look.Number("patternStrength", 0.3f), look.Number("patternScale", 1f), look.Number("smoothness", 0.15f));
    }

    private static string Hex(DataNode colour)
    {
        // The result is dropped because the PropPalette factories are given the colour as text.
        colour.Colour();
        return colour.Text();
    }
}
