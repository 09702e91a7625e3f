/*
 * Turns the catalogue's JSON text into rifle and operative records, stopping at the first fault.
 * Read parses the text and hands each list to Records, which labels an item, passes its fields to
 * Rifle or Operative, and then checks unknown fields, duplicate names and the free first entry.
 * Rifle and Operative close the nested objects they open, or leave that to Flight, Sound and
 * Shape, while Records closes the item itself. List order is kept, because the catalogue
 * identifies rifles and operatives by index.
 */
using System.Globalization;
using System.Text.Json;
using Longshot.Content;
using Longshot.Kit.Characters;
using Longshot.Kit.Weapons;

namespace Longshot.Loadout;

/// <summary>
/// Reads the loadout catalogue file into its records and checks that it agrees with itself: every
/// field present and in range, no name twice, and the first rifle and operative free, as a first run
/// owns and selects them. The first fault is an error naming the record and the field.
/// </summary>
internal static class LoadoutCatalogueReader
{
    /// <summary>Metres every rifle's round must still be flying at: the farthest target a shot is meant for.</summary>
    private const float LongestShot = 1000f;

    /// <summary>
    /// Keyed by the enum's member names with exact case, so a new StockKind can be named in the
    /// file without a change here.
    /// </summary>
    private static readonly IReadOnlyDictionary<string, StockKind> stocks =
        Enum.GetValues<StockKind>().ToDictionary(k => k.ToString(), StringComparer.Ordinal);

    /// <summary>
    /// Building this throws if two finishes share a name, since ToDictionary refuses a repeated
    /// key.
    /// </summary>
    private static readonly IReadOnlyDictionary<string, RifleFinish> finishes =
        RifleFinish.All.ToDictionary(f => f.Name, StringComparer.Ordinal);

    public static LoadoutCatalogue Read(string json)
    {
        JsonDocument document;
        // Default options apply here, so comments and trailing commas are refused, unlike in
        // DataNode.Parse.
        try { document = JsonDocument.Parse(json); }
        catch (JsonException e) { throw new CatalogueException($"the loadout catalogue is not valid JSON ({e.Message})"); }
        // The elements are views into the document, so all reading must finish before it is
        // disposed; the records keep only converted values.
        using (document)
        {
            var root = CatalogueFields.Of(document.RootElement, "the loadout catalogue");
            var rifles = Records(root.List("rifles"), "rifle", Rifle);
            var operatives = Records(root.List("operatives"), "operative", Operative);
            // Closing the root last means a misspelt "rifles" is reported as missing rather than
            // as an unknown field.
            root.Done();
            return new LoadoutCatalogue(rifles, operatives);
        }
    }

    private static IReadOnlyList<T> Records<T>(JsonElement.ArrayEnumerator items, string kind, Func<CatalogueFields, T> read)
    {
        var records = new List<T>();
        var names = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        int i = 0;
        foreach (var item in items)
        {
            // Until a name is found the item is known by its position, counted from 1. The name is
            // peeked at before any check so that even a fault in another field can quote it; the
            // kind test comes first because TryGetProperty throws on anything but an object.
            string label = $"{kind} {i + 1}";
            if (item.ValueKind == JsonValueKind.Object && item.TryGetProperty("name", out var n) && n.ValueKind == JsonValueKind.String)
                label = $"{kind} \"{n.GetString()}\"";
            var fields = CatalogueFields.Of(item, label);
            var record = read(fields);
            // Done runs after the reader has asked for all its fields, so the readers need not
            // close the item itself.
            fields.Done();
            string name = fields.Text("name");
            // Case is ignored here, so "Hawk" and "HAWK" count as the same name.
            if (!names.Add(name)) throw fields.Fail("name", $"another {kind} already has the name \"{name}\"");
            // Only index 0 is held to a price of 0; later entries may cost 0 too, and
            // UnlockTheFreeOnes then unlocks them as well.
            if (i == 0 && fields.Whole("price") != 0) throw fields.Fail("price", $"the first {kind} is owned from the first run, so it costs 0");
            records.Add(record);
            i++;
        }
        return records;
    }

    private static RifleRecord Rifle(CatalogueFields f)
    {
        string name = f.Text("name");
        int price = f.Whole("price", 0);
        var stats = f.Object("stats");
        // Weapon divides by the fire rate, so that bar must stay above 0: a bar of 0.5 gives twice
        // the full-rate interval. Accuracy is subtracted from 1, so 0 gives the full spread and 1
        // gives none.
        var bars = new GunStats(Bar(stats, "damage"), Bar(stats, "accuracy", zeroAllowed: true), Bar(stats, "fireRate"), Bar(stats, "range"), Bar(stats, "ammo"));
        float reload = stats.Number("reloadSeconds", 0f);
        float narrowest = stats.Number("narrowestZoom", 0f, 30f);
        stats.Done();
        // Read before the record is built because the weapon carries the flight; the sound is read
        // within the initializer, ahead of the shape and skins.
        var flight = Flight(f.Object("flight"));
        return new RifleRecord
        {
            Name = name,
            Price = price,
            Bars = bars,
            Weapon = Weapon(name, bars, reload, narrowest, flight, Sound(f.Object("sound"))),
            Shape = Shape(f.Object("shape")),
            Skins = f.Choices("skins", finishes),
        };
    }

    /// <summary>The kit's numbers from the bars: each bar a fraction of the kit's full-scale value.</summary>
    private static WeaponDescription Weapon(string name, GunStats bars, float reload, float narrowestZoom, BulletFlight flight, ShotReport sound) => new()
    {
        Name = name,
        Damage = bars.Damage * WeaponCatalog.FullDamage,
        Spread = (1f - bars.Accuracy) * WeaponCatalog.FullSpread,
        FireInterval = WeaponCatalog.FullRateInterval / bars.FireRate,
        Range = bars.Range * WeaponCatalog.FullRange,
        MagazineSize = (int)MathF.Round(bars.Ammo * WeaponCatalog.FullMagazine),
        ReloadTime = reload,
        MinZoom = narrowestZoom,
        Flight = flight,
        Report = sound,
    };

    /// <summary>A round that leaves the muzzle and, fired level in still air, still flies on at the longest range a shot is meant for.</summary>
    private static BulletFlight Flight(CatalogueFields f)
    {
        // Each number has its own limits, but a slow round with an allowed drag may still fall
        // short, so the pair is tested together below. A time that is not finite at LongestShot
        // counts as not arriving, and the fault is put on the drag.
        var flight = new BulletFlight(f.Number("muzzleVelocity", 0f, 1500f), f.Number("drag", 0f, 0.01f, orEqual: true));
        f.Done();
        if (!float.IsFinite(Ballistics.At(flight, LongestShot, 0f).Time))
            throw f.Fail("drag", string.Create(CultureInfo.InvariantCulture, $"stops the round short of {LongestShot} m"));
        return flight;
    }

    private static ShotReport Sound(CatalogueFields f)
    {
        // Only the crack may be 0, and only it has an upper limit, 1; the seed may be any int,
        // negative ones included.
        var report = new ShotReport(f.Number("thumpHz", 0f), f.Number("crack", 0f, 1f, orEqual: true), f.Number("body", 0f),
            f.Number("tail", 0f), f.Whole("seed"), f.Flag("boltAction"));
        f.Done();
        return report;
    }

    private static RifleShape Shape(CatalogueFields f)
    {
        // Stock and furniture are looked up by exact name. The measures must be above 0, except
        // the magazine depth, where 0 stands for an internal magazine.
        var shape = new RifleShape
        {
            Stock = f.Choice("stock", stocks),
            Furniture = f.Choice("furniture", RifleFurniture.ByName),
            BarrelLength = f.Number("barrelLength", 0f),
            BarrelRadius = f.Number("barrelRadius", 0f),
            ForendLength = f.Number("forendLength", 0f),
            ScopeLength = f.Number("scopeLength", 0f),
            ScopeRadius = f.Number("scopeRadius", 0f),
            MagazineDepth = f.Number("magazineDepth", 0f, orEqual: true),
            MuzzleBrake = f.Flag("muzzleBrake"),
            Bipod = f.Flag("bipod"),
        };
        f.Done();
        return shape;
    }

    private static OperativeRecord Operative(CatalogueFields f)
    {
        string name = f.Text("name");
        int price = f.Whole("price", 0);
        // Stats may be left out, which leaves Bars null; once present, all four bars are required,
        // and here accuracy must be above 0, unlike a rifle's.
        var stats = f.OptionalObject("stats");
        CharacterStats.Row? bars = null;
        if (stats is not null)
        {
            bars = new CharacterStats.Row(Bar(stats, "accuracy"), Bar(stats, "health"), Bar(stats, "damage"), Bar(stats, "armor"));
            stats.Done();
        }
        var look = f.Object("look");
        var record = new OperativeRecord
        {
            Name = name,
            Price = price,
            Bars = bars,
            Look = new CharacterLook(look.Colour("shirt"), look.Colour("trousers"), look.Colour("skin"), look.Colour("gear"), look.Colour("headwear")),
        };
        // Must follow the last colour read, or that colour would be refused as unknown.
        look.Done();
        return record;
    }

    /// <summary>A bar's fill: above 0 and at most 1; accuracy may be 0 (the widest spread).</summary>
    private static float Bar(CatalogueFields f, string name, bool zeroAllowed = false) => f.Number(name, 0f, 1f, orEqual: zeroAllowed);
}
