/*
 * Spoils the game's own market place file one piece of text at a time and checks the single error
 * that results. Market loads the file from the assembly, ReplaceFirst swaps a fragment, and Read
 * parses the result and runs the style, sound and layout readers over it. Two further tests check
 * the one-line report at the start and the clash between two files that name the same place.
 */
using Longshot.Content.Environments;
using Longshot.Content.Places;
using Longshot.Content.Sounds;
using Longshot.Startup;

namespace Longshot.Tests.Content;

public class PlaceFileTests
{
    private const string File = "places/market.json";

    private static string Market()
    {
        // The file is read from the assembly's resources and not from disk, so it must be embedded
        // under exactly the name in File; otherwise the stream is null and the reader cannot be
        // made.
        var assembly = typeof(PlaceFiles).Assembly;
        using var reader = new StreamReader(assembly.GetManifestResourceStream(File)!);
        return reader.ReadToEnd();
    }

    private static void Read(string json)
    {
        // The three readers take their parts from one parsed file, and their results are dropped,
        // since only an exception matters here. The first reader to throw decides the message, so
        // a row may hold only one fault.
        var file = DataNode.Parse(File, json);
        PlaceStyleReader.Read(file);
        PlaceSound.Read(file);
        PlaceLayoutReader.Read(file);
    }

    /// <summary>
    /// Each row gives the text to find, its replacement and a piece of the expected message. The
    /// text must match the market file to the space, and only its first occurrence changes. List
    /// positions count from 0, so at[1] is the middle of three numbers.
    /// </summary>
    [Theory]
    [InlineData("\"place\": \"Market\",", "", "place is missing")]
    [InlineData("{", "[", "not valid JSON")]
    [InlineData("\"fog\": \"#c2c6c9\"", "\"fog\": \"grey\"", "light.fog should be a colour")]
    [InlineData("\"sunBearing\": 120", "\"sunBearing\": \"east\"", "light.sunBearing should be a number")]
    [InlineData("\"road\": {", "\"tarmac\": {", "palette.road is missing")]
    [InlineData("\"hills\": { \"name\": \"Market Hills\"", "\"moss\": { \"name\": \"Moss\", \"color\": \"#00ff00\" }, \"hills\": { \"name\": \"Market Hills\"", "palette.moss is not a look of a palette")]
    [InlineData("\"pattern\": \"Bricks\"", "\"pattern\": \"Zigzag\"", "palette.ground.pattern is \"Zigzag\", not one of")]
    [InlineData("\"surface\": \"ground\"", "\"surface\": \"lava\"", "ground.slabs[0].surface is \"lava\", not a look of the palette")]
    [InlineData("\"seed\": 17,", "\"seed\": 17.5,", "backdrop.hills.seed should be a whole number")]
    [InlineData("\"pitched\": true", "\"pitched\": \"yes\"", "backdrop.skylines[0].pitched should be true or false")]
    [InlineData("\"bed\": \"Crowd\"", "\"bed\": \"Traffic\"", "sound.beds[0].bed is \"Traffic\", not one of")]
    [InlineData("\"echo\": {", "\"reverb\": {", "sound.echo is missing")]
    [InlineData("\"kind\": \"CrateRow\"", "\"kind\": \"Hedge\"", "layouts[0].covers[0].kind is \"Hedge\", not one of")]
    [InlineData("\"spawn\": [0, 0, 52]", "\"spawn\": [0, 52]", "layouts[0].spawn should be three numbers")]
    [InlineData("{ \"at\": [-8, 0, 10] }", "{ \"at\": [-8, \"up\", 10] }", "layouts[0].covers[0].posts[0].at[1] should be a number")]
    [InlineData("\"cover\": \"Crates\"", "\"cover\": \"Tyres\"", "layouts[0].covers[0].posts[1].cover is \"Tyres\", not one of")]
    [InlineData("{ \"at\": [-8, 0, 10] }", "{ \"at\": [-8, 0, 10], \"covr\": \"Crates\" }", "layouts[0].covers[0].posts[0].covr is no field here")]
    [InlineData("\"layouts\": [", "\"layout\": [", "layouts is missing")]
    [InlineData("{ \"kind\": \"Flag\", \"at\": [5.9, 0, 54.3], \"height\": 7 }", "{ \"kind\": \"Kite\", \"at\": [5.9, 0, 54.3] }", "windCues[0].kind is \"Kite\", not one of")]
    [InlineData("\"height\": 7 }", "\"height\": 70 }", "windCues[0].height should be from 2 to 30")]
    [InlineData("{ \"kind\": \"Flag\", \"at\": [5.9, 0, 54.3], \"height\": 7 }", "{ \"kind\": \"Flag\", \"at\": [5.9, 0, 54.3] }", "windCues[0].height is missing")]
    [InlineData("{ \"kind\": \"Smoke\", \"at\": [10.8, 0, -75.8] }", "{ \"kind\": \"Smoke\", \"at\": [10.8, 0, -75.8], \"height\": 4 }", "windCues[2].height only a flag's pole has a height")]
    [InlineData("\"layouts\": [", "\"props\": [ { \"prop\": \"Windmill\", \"at\": [0, 0, 0], \"paint\": \"#ffffff\" } ], \"layouts\": [", "props[0].prop is \"Windmill\", not one of")]
    public void A_place_file_the_game_cannot_use_is_one_error_naming_the_file_and_the_field(string find, string replace, string error)
    {
        var json = Market();
        // Catches a row that no longer matches after the market file is edited; without this the
        // cut in ReplaceFirst would fail with an error that says nothing about the cause.
        Assert.Contains(find, json);
        var fault = Assert.Throws<ContentFileException>(() => Read(ReplaceFirst(json, find, replace)));
        Assert.StartsWith(File + ": ", fault.Message);
        Assert.Contains(error, fault.Message);
    }

    [Fact]
    public void A_broken_place_file_refuses_the_start_in_one_line_naming_it()
    {
        // The check is handed the reading as a function, catches its error and turns it into a
        // line. A null stands where a number belongs, and is reported like any other wrong type.
        var line = ContentCheck.PlacesProblem(() => PlaceStyleReader.Read(DataNode.Parse(File, ReplaceFirst(Market(), "\"fogDensity\": 0.0055", "\"fogDensity\": null"))));
        Assert.Equal("the game's places are broken: places/market.json: light.fogDensity should be a number", line);
    }

    [Fact]
    public void Two_files_naming_one_place_are_an_error_naming_both()
    {
        var json = Market();
        // The second copy says "market" in small letters, so names must be compared without regard
        // to case. The closing quote in the search keeps names such as "Market Hills" as they are.
        var files = new[] { DataNode.Parse("places/market.json", json), DataNode.Parse("places/old-market.json", json.Replace("\"Market\"", "\"market\"")) };
        var fault = Assert.Throws<ContentFileException>(() => PlaceFiles.Checked(files));
        Assert.Contains("places/market.json and places/old-market.json both name the place", fault.Message);
    }

    private static string ReplaceFirst(string text, string find, string replace)
    {
        // Needs the fragment to be in the text, as an index of -1 cannot be cut at. In "abcb",
        // replacing "b" with "x" gives "axcb": the later "b" stays, which keeps a row to one
        // fault.
        int at = text.IndexOf(find, StringComparison.Ordinal);
        return text[..at] + replace + text[(at + find.Length)..];
    }
}
