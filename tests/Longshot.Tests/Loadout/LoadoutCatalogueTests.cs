/*
 * Checks how the loadout text becomes rifles and operatives, and that the rest of the game reads
 * those same records. Small JSON builders put together a valid catalogue, and the fault table
 * spoils one detail at a time to pin the error that Parse raises. Other tests take the embedded
 * catalogue, or the shipped file with one record added, and follow it into the running session,
 * the weapon and operative screens, the player's inventory and the gun studio. The current world
 * of a thread decides which rifles WeaponCatalog gives, so the order in which worlds are created
 * and made current matters there.
 */
using Longshot.Content;
using Longshot.Data;
using Longshot.Kit.Characters;
using Longshot.Kit.Weapons;
using Longshot.Loadout;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;
using Longshot.Runtime.Ui;
using Longshot.Startup;
using Longshot.Tests.Support;

namespace Longshot.Tests.Loadout;

public class LoadoutCatalogueTests
{
    /// <summary>
    /// These fragments are valid as they stand. The fault rows spoil them with Replace on exact
    /// text such as "damage":0.7, so a changed number or spacing here would make a Replace find
    /// nothing and leave that row's catalogue valid.
    /// </summary>
    private const string Stats = """{"damage":0.7,"accuracy":0.75,"fireRate":0.4,"range":0.5,"ammo":0.5,"reloadSeconds":2.6,"narrowestZoom":6}""";
    private const string Flight = """{"muzzleVelocity":790,"drag":0.0011}""";
    private const string Sound = """{"thumpHz":74,"crack":0.55,"body":0.9,"tail":0.9,"seed":11,"boltAction":true}""";
    private const string Shape = """{"stock":"Classic","furniture":"Walnut","barrelLength":0.56,"barrelRadius":0.014,"forendLength":0.34,"scopeLength":0.34,"scopeRadius":0.021,"magazineDepth":0,"muzzleBrake":false,"bipod":false}""";
    private const string Skins = """["FACTORY","DESERT"]""";
    private const string Look = """{"shirt":"#3B4A3A","trousers":"#2A2F2B","skin":"#C89F7D","gear":"#1C1F1D","headwear":"#4B5B44"}""";

    /// <summary>A rifle record; a part given as null is left out.</summary>
    private static string Rifle(string name = "Alpha", int price = 0, string? stats = Stats, string? sound = Sound, string? shape = Shape,
        string? skins = Skins, string extra = "", string? flight = Flight) =>
        Record(("name", $"\"{name}\""), ("price", price.ToString(System.Globalization.CultureInfo.InvariantCulture)),
            ("stats", stats), ("flight", flight), ("sound", sound), ("shape", shape), ("skins", skins)) + extra;

    private static string Operative(string name = "Ghost", int price = 0, string? look = Look) =>
        Record(("name", $"\"{name}\""), ("price", price.ToString(System.Globalization.CultureInfo.InvariantCulture)), ("look", look));

    /// <summary>
    /// Values are pasted in raw, so the caller must pass finished JSON, with quotes around texts. A
    /// field whose value is null is dropped altogether, which is how the "is missing" rows are
    /// made.
    /// </summary>
    private static string Record(params (string Field, string? Value)[] fields) =>
        "{" + string.Join(",", fields.Where(f => f.Value is not null).Select(f => $"\"{f.Field}\":{f.Value}")) + "}";

    /// <summary>
    /// Null stands for two valid default records, while an empty string gives an empty list:
    /// File(rifles: "") yields "rifles":[] beside the default operatives. That keeps a row's fault
    /// to the list it names.
    /// </summary>
    private static string File(string? rifles = null, string? operatives = null) =>
        $"{{\"rifles\":[{rifles ?? Rifle() + "," + Rifle("Beta", 1200)}],\"operatives\":[{operatives ?? Operative() + "," + Operative("Viper", 1500)}]}}";

    /// <summary>
    /// A row pairs a faulty catalogue with the start of its message. A record is called by its
    /// name, or by its position counted from 1 when it has none, as in "rifle 2", whereas entries
    /// inside a list count from 0, as in skins[1]. Rifle names clash regardless of case, so "alpha"
    /// collides with "Alpha". A drag of 0.008 lies within the allowed 0 to 0.01 and is still
    /// refused, because at 790 m/s the round would not reach 1000 m: limits on single fields are
    /// not enough there.
    /// </summary>
    public static TheoryData<string, string> Faults() => new()
    {
        { "{", "the loadout catalogue is not valid JSON" },
        { $"{{\"operatives\":[{Operative()}]}}", "the loadout catalogue, field rifles: is missing" },
        { File(rifles: ""), "the loadout catalogue, field rifles: is empty" },
        { File(rifles: Rifle() + ",{\"price\":500}"), "rifle 2, field name: is missing" },
        { File(rifles: Rifle() + "," + Rifle("alpha", 10)), "rifle \"alpha\", field name: another rifle already has the name \"alpha\"" },
        { File(rifles: Rifle(price: 300)), "rifle \"Alpha\", field price: the first rifle is owned from the first run, so it costs 0" },
        { File(rifles: Rifle() + "," + Rifle("Beta", -5)), "rifle \"Beta\", field price: should be 0 or more, is -5" },
        { File(rifles: Rifle() + "," + Rifle("Beta", shape: null)), "rifle \"Beta\", field shape: is missing" },
        { File(rifles: Rifle() + "," + Rifle("Beta", sound: null)), "rifle \"Beta\", field sound: is missing" },
        { File(rifles: Rifle(sound: Sound.Replace("\"seed\":11", "\"seed\":\"eleven\""))), "rifle \"Alpha\", field sound.seed: should be a number, is a text" },
        { File(rifles: Rifle(stats: Stats.Replace("\"damage\":0.7", "\"damage\":1.5"))), "rifle \"Alpha\", field stats.damage: should be above 0 and at most 1, is 1.5" },
        { File(rifles: Rifle(stats: Stats.Replace("\"narrowestZoom\":6", "\"narrowestZoom\":45"))), "rifle \"Alpha\", field stats.narrowestZoom: should be above 0 and at most 30, is 45" },
        { File(rifles: Rifle(stats: Stats.Replace(",\"ammo\":0.5", ""))), "rifle \"Alpha\", field stats.ammo: is missing" },
        { File(rifles: Rifle() + "," + Rifle("Beta", flight: null)), "rifle \"Beta\", field flight: is missing" },
        { File(rifles: Rifle(flight: Flight.Replace("790", "0"))), "rifle \"Alpha\", field flight.muzzleVelocity: should be above 0 and at most 1500, is 0" },
        { File(rifles: Rifle(flight: Flight.Replace(",\"drag\":0.0011", ""))), "rifle \"Alpha\", field flight.drag: is missing" },
        { File(rifles: Rifle(flight: Flight.Replace("0.0011", "-0.001"))), "rifle \"Alpha\", field flight.drag: should be at least 0 and at most 0.01, is -0.001" },
        { File(rifles: Rifle(flight: Flight.Replace("0.0011", "0.008"))), "rifle \"Alpha\", field flight.drag: stops the round short of 1000 m" },
        { File(rifles: Rifle(shape: Shape.Replace("Classic", "Lever"))), "rifle \"Alpha\", field shape.stock: \"Lever\" is none of Classic, Thumbhole, Chassis" },
        { File(rifles: Rifle(shape: Shape.Replace("Walnut", "Oak"))), "rifle \"Alpha\", field shape.furniture: \"Oak\" is none of Walnut, Olive, Tan, Graphite" },
        { File(rifles: Rifle(skins: "[\"FACTORY\",\"CAMO\"]")), "rifle \"Alpha\", field skins[1]: \"CAMO\" is none of FACTORY, DESERT, WOODLAND, ARCTIC, NIGHT OPS" },
        { File(rifles: Rifle(skins: "[\"DESERT\",\"DESERT\"]")), "rifle \"Alpha\", field skins[1]: \"DESERT\" is listed twice" },
        { File(rifles: Rifle(skins: "[]")), "rifle \"Alpha\", field skins: is empty" },
        { File(rifles: Rifle(extra: "").TrimEnd('}') + ",\"prise\":5}"), "rifle \"Alpha\", field prise: is not a field the catalogue knows" },
        { File(operatives: Operative(look: Look.Replace("#3B4A3A", "green"))), "operative \"Ghost\", field look.shirt: should be a colour like #3B4A3A, is \"green\"" },
        { File(operatives: Operative() + "," + Operative("Viper", look: null)), "operative \"Viper\", field look: is missing" },
        { File(operatives: Operative() + "," + Operative("Ghost", 5)), "operative \"Ghost\", field name: another operative already has the name \"Ghost\"" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_catalogue_that_disagrees_with_itself_is_one_error_naming_the_record_and_the_field(string json, string expected)
    {
        var e = Assert.Throws<CatalogueException>(() => LoadoutCatalogue.Parse(json));
        // The start alone is compared, since the message goes on after the part that matters, if
        // only with a full stop.
        Assert.StartsWith("Game content is malformed: " + expected, e.Message);
    }

    [Fact]
    public void A_broken_loadout_file_is_one_line_for_the_start()
    {
        // Null means there is nothing to report. The catalogue is passed as a function so that it
        // is read inside the check, where a CatalogueException can be turned into text instead of
        // escaping.
        Assert.Null(ContentCheck.LoadoutProblem(() => LoadoutCatalogue.Embedded));
        string? line = ContentCheck.LoadoutProblem(() => LoadoutCatalogue.Parse(File(rifles: Rifle() + "," + Rifle("Beta", shape: null))));
        Assert.Equal("the game's rifles and operatives are broken: Game content is malformed: rifle \"Beta\", field shape: is missing.", line);
    }

    [Fact]
    public void A_rifle_fires_what_its_bars_show_and_sounds_as_its_record_says()
    {
        var rifle = LoadoutCatalogue.Parse(File()).Rifles[0];
        var w = rifle.Weapon;
        // The bars are the five fractions from the record, unchanged; the weapon's working values
        // below are derived from them.
        Assert.Equal(new GunStats(0.7f, 0.75f, 0.4f, 0.5f, 0.5f), rifle.Bars);
        // An ammo bar of 0.5 becomes a magazine of 5 rounds, while the reload time and the
        // narrowest zoom are taken over as written.
        Assert.Equal(("Alpha", 5, 2.6f, 6f), (w.Name, w.MagazineSize, w.ReloadTime, w.MinZoom));
        // Worked from the bars: damage 0.7 gives 70, accuracy 0.75 a spread of 0.075, fire rate
        // 0.4 an interval of 1.25, and range 0.5 gives 250. A change to one of these conversions
        // alters how the shipped rifles play, not just this test.
        Assert.Equal(70f, w.Damage, 3);
        Assert.Equal(0.075f, w.Spread, 5);
        Assert.Equal(1.25f, w.FireInterval, 5);
        Assert.Equal(250f, w.Range, 3);
        Assert.Equal(new ShotReport(74f, 0.55f, 0.9f, 0.9f, 11, BoltAction: true), w.Report);
        Assert.Equal(new BulletFlight(790f, 0.0011f), w.Flight);
    }

    [Fact]
    public void The_kit_the_menus_and_the_missions_read_the_same_records()
    {
        var catalogue = LoadoutCatalogue.Embedded;
        Assert.Equal(catalogue.Rifles.Select(r => r.Weapon), catalogue.Weapons.Rifles);
        // Declared before the session, so it is disposed after it and the folder outlives the game
        // that uses it.
        using var dir = new TempDirectory();
        using var session = GameSession.StartHeadless(dir.Path);
        var data = session.World.Services.Get<GameData>();
        // Same object, not merely equal contents: the world must hold the catalogue's own weapons
        // and not a second set built from the file.
        Assert.Same(catalogue.Weapons, WeaponCatalog.Of(session.World));
        Assert.Equal(catalogue.Rifles.Select(r => r.Price), data.gunPrice);
        Assert.Equal(catalogue.Operatives.Select(o => o.Price), data.characterPrices);
        // The menu models carry the prefix "Player " before the operative's name, and their order
        // follows the catalogue.
        Assert.Equal(catalogue.Operatives.Select(o => "Player " + o.Name), data.characters.Select(c => c.Name));
        Assert.Equal(catalogue.OperativeNames, Characters.Names);
    }

    [Fact]
    public void The_kits_rifles_are_those_of_the_world_the_calling_thread_drives()
    {
        var more = ShippedLoadout.WithOneMore("rifles", copyOf: 0, "Kestrel K9", 6100);
        using var first = new TestWorld();
        more.Register(first.World);
        // The world created last is the current one, so the embedded rifles are expected first,
        // although the other catalogue was registered earlier.
        using var second = new TestWorld();
        LoadoutCatalogue.Embedded.Register(second.World);

        Assert.Same(LoadoutCatalogue.Embedded.Weapons.Rifles, WeaponCatalog.All);
        // Making the first world current again is enough to switch the list; nothing is registered
        // anew.
        first.World.MakeCurrent();
        Assert.Same(more.Weapons.Rifles, WeaponCatalog.All);
        // Index 99 is far past the end and gives the last rifle, here the added one at index 4.
        Assert.Equal("Kestrel K9", WeaponCatalog.At(99).Name);
        IReadOnlyList<WeaponDescription>? elsewhere = null;
        var thread = new Thread(() => elsewhere = WeaponCatalog.All);
        thread.Start();
        // Join makes sure the other thread has stored its result before it is read. That thread
        // drives no world, so it gets an empty list, not null and not this thread's rifles.
        thread.Join();
        Assert.Empty(elsewhere!);
    }

    [Fact]
    public void A_rifle_added_to_the_file_is_in_the_armoury_with_its_bars_and_price_and_in_the_players_hands()
    {
        // The copy changes the damage alone, so the bars below should be 0.95 followed by the
        // other four values of rifle 2.
        var catalogue = ShippedLoadout.WithOneMore("rifles", copyOf: 2, "Kestrel K9", 6100,
            r => r["stats"]!["damage"] = 0.95);
        using var t = new GearScreen(catalogue: catalogue);

        Assert.Equal(5, t.Screen.guns.Length);
        t.Session.Click(t.Screen.gunsToggle[4].Owner);
        Assert.Equal(4, t.Shown);
        // The panel writes the name in capitals, unlike the record.
        Assert.Contains(t.Screen.gunsInfo[4].GetComponentsInChildren<Label>(), l => l.Text == "KESTREL K9");
        Assert.Equal(new[] { 0.95f, 0.7f, 0.85f, 0.6f, 0.8f }, t.Bars);
        Assert.Equal("6100", t.Screen.gunPriceText.Text);
        Assert.True(t.Locked);

        var player = t.World.Instantiate(CharacterTemplates.Player());
        // The player must carry the very weapon object of the catalogue, so that the menu and the
        // mission cannot drift apart.
        Assert.Same(catalogue.Rifles[4].Weapon, player.GetComponent<CharacterInventory>()!.At(4));
    }

    [Fact]
    public void An_operative_added_to_the_file_is_on_the_operatives_screen_with_its_look_and_price()
    {
        // Five operatives ship with the game, so the added one is the sixth, at index 5. Its shirt
        // gets a colour of its own to tell it from the operative it was copied from.
        var catalogue = ShippedLoadout.WithOneMore("operatives", copyOf: 1, "Nova", 7000,
            o => o["look"]!["shirt"] = "#FF8800");
        using var t = new CharacterScreen(catalogue: catalogue);

        Assert.Equal(6, t.Screen.characters.Length);
        t.Screen.SelectCharacterByIndex(5);
        Assert.Equal(5, t.Shown);
        Assert.Equal("Operative Nova", t.Screen.characters[5].Name);
        Assert.Contains(t.Screen.charNames[5].GetComponentsInChildren<Label>(), l => l.Text == "NOVA");
        Assert.Equal("7000", t.Screen.characterPriceText.Text);
        Assert.Equal(Color.FromHex("#FF8800"), catalogue.Operatives[5].Look.Shirt);
        // Looking at the renderers proves that the colour reached the model and did not stop at
        // the parsed record.
        Assert.Contains(t.Screen.characters[5].GetComponentsInChildren<MeshRenderer>(), r => r.Material?.Color == Color.FromHex("#FF8800"));
    }

    [Fact]
    public void A_finish_a_rifle_does_not_come_in_shows_its_factory_finish_on_the_showcase()
    {
        using var t = new TestWorld();
        // This rifle has walnut furniture and lists just FACTORY and DESERT, which are finishes 0
        // and 1.
        var rifle = LoadoutCatalogue.Parse(File()).Rifles[0];
        var studio = GunStudio.Build(t.World.Scenes.ActiveScene, new[] { rifle });
        var variants = studio.Models[0].Children;
        // Inactive objects are searched as well, because a variant that is not on show would
        // otherwise have no renderers to find.
        Material? Forend(int finish) => variants[finish].GetComponentsInChildren<MeshRenderer>(includeInactive: true)
            .First(r => r.Owner.Name == "Forend").Material;

        Assert.Same(RifleFurniture.Walnut, Forend(0));
        Assert.Same(RifleFinish.All[1].Furniture, Forend(1));
        // Finish 3 is not in the rifle's list, yet a variant stands at that index. It wears the
        // factory walnut, so a skin index shared by all rifles can be used here without a check.
        Assert.Same(RifleFurniture.Walnut, Forend(3));
    }
}
