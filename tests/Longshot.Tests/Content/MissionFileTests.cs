/*
 * Feeds mission JSON to the reader and checks the error or the record that comes back. Single-file
 * tests start from the sound Dockside text, spoil one thing in its parsed tree, turn it back into
 * text and read that; the fault's name links a row of expectations to the action that makes the
 * fault. Faults that show only between files go through MissionSet, blocked walks through
 * CoverReach in a built world, and the start's one-line report through ContentCheck. Trees are
 * parsed or built anew for each test case, so no change leaks into another.
 */
using System.Text.Json.Nodes;
using Longshot.Content;
using Longshot.Mission;
using Longshot.Startup;
using Longshot.Tests.Support;

namespace Longshot.Tests.Content;

/// <summary>
/// Mission files are checked field by field and as a set: each fault is one error naming the file
/// and the field, the shipped missions have none, and a sound file reads back as its numbers.
/// </summary>
public class MissionFileTests
{
    /// <summary>
    /// Only a label: the text is passed to the reader beside it, and the tests expect the label
    /// back in the error's File and at the head of its message.
    /// </summary>
    private const string File = "missions/dockside.json";

    /// <summary>
    /// Parses anew on each call, because the tests write into the tree they get; a shared tree
    /// would carry one case's fault into the next.
    /// </summary>
    private static JsonObject Custom() => JsonNode.Parse(MissionFiles.Dockside)!.AsObject();

    /// <summary>
    /// Keyed by the fault names that FileFaults lists, so a name must be spelt the same in both.
    /// Each action changes the tree in place. A name that starts with "story mission" also makes
    /// the test read the file as a story's own, which is why those actions go through InStory
    /// first.
    /// </summary>
    private static readonly Dictionary<string, Action<JsonObject>> Breaks = new()
    {
        ["unknown place"] = m => m["place"] = "Harbor",
        ["no place"] = m => m.Remove("place"),
        ["unknown enemy kind"] = m => m["covers"]![1]!["wave"]![0]!["kind"] = "ninja",
        ["misspelt field"] = m => m["covers"]![0]!.AsObject().Add("spto", new JsonArray(1, 2, 3)),
        ["point of two numbers"] = m => m["spawn"] = new JsonArray(4, 0),
        ["no cover"] = m => m["covers"] = new JsonArray(),
        ["empty wave"] = m => m["covers"]![0]!["wave"] = new JsonArray(),
        ["patrol of one point"] = m => m["covers"]![1]!["wave"]![0]!["patrol"] = new JsonArray(new JsonArray(1, 0, 1)),
        ["unknown patch"] = m => m["patches"] = new JsonArray("Quay floodlights"),
        ["clock past a minute"] = m => m["clock"] = new JsonObject { ["minutes"] = 1, ["seconds"] = 75 },
        ["custom mission in a story"] = m => m["story"] = 1,
        ["custom mission without reward"] = m => m.Remove("reward"),
        ["negative cash"] = m => m["reward"]!["cash"] = -5,
        ["bad id"] = m => m["id"] = "Dock Side!",
        ["story mission without briefing"] = m => InStory(m).Remove("briefing"),
        ["story mission with a briefing that is no text"] = m => InStory(m)["briefing"] = 7,
        ["story mission without reward"] = m => InStory(m).Remove("reward"),
        ["story mission without cash"] = m => InStory(m)["reward"]!.AsObject().Remove("cash"),
        ["story mission with negative experience"] = m => InStory(m)["reward"]!["experience"] = -1,
        ["wind past the strongest mean"] = m => m["wind"] = Wind(90, 8.5f, 1),
        ["wind with a negative gust"] = m => m["wind"] = Wind(90, 3, -1),
        ["wind from past north"] = m => m["wind"] = Wind(400, 3, 1),
        ["wind without a speed"] = m => m["wind"] = new JsonObject { ["from"] = 90, ["gust"] = 1 },
        ["long shot of an unknown kind"] = m => m["longShot"] = LongShotAt("tank", 0, 400),
        ["long shot too near every cover"] = m => m["longShot"] = LongShotAt("mast", 0, 200),
        ["long shot too far from every cover"] = m => m["longShot"] = LongShotAt("mast", 0, -1000),
        ["long shot without a bonus"] = m => m["longShot"] = new JsonObject { ["kind"] = "drum", ["at"] = new JsonArray(0, 0, -400) },
        ["wind with a misspelt field"] = m => m["wind"] = new JsonObject { ["from"] = 90, ["speed"] = 3, ["gusts"] = 1 },
        ["unknown time of day"] = m => m["time"] = "midnight",
        ["unknown weather"] = m => m["weather"] = "snow",
        ["story mission with its own weather"] = m => InStory(m)["weather"] = "rain",
    };

    /// <summary>
    /// Height and bonus are fixed at acceptable values, so the kind or the distance a caller passes
    /// is the only thing wrong with the long shot. The distance rows vary z alone: 200 is expected
    /// to be too near, -1000 too far.
    /// </summary>
    private static JsonObject LongShotAt(string kind, float x, float z) =>
        new() { ["kind"] = kind, ["at"] = new JsonArray(x, 10, z), ["bonus"] = 150 };

    /// <summary>
    /// Puts the numbers in unchecked, so a caller can pass one that is out of range. The rows below
    /// expect bearings of 0 to 360, speeds of 0 to 8 and gusts of 0 to 4.
    /// </summary>
    private static JsonObject Wind(float from, float speed, float gust) => new() { ["from"] = from, ["speed"] = speed, ["gust"] = gust };

    /// <summary>Makes the custom mission a story's level, read as the story's own.</summary>
    private static JsonObject InStory(JsonObject mission)
    {
        // Writes into the object it was given and returns that same object, so a break can go on
        // to spoil it in one expression. Story and level must be there, or the read could stop at
        // them and not at the fault meant.
        mission["story"] = 1;
        mission["level"] = 1;
        return mission;
    }

    /// <summary>
    /// Columns are the key into Breaks, the exact path of the field to be blamed, and a piece of
    /// the problem's wording. Paths count from 0, so covers[1].wave[0].kind is the first enemy of
    /// the second cover, and a missing field is named by the path it would have had.
    /// </summary>
    public static TheoryData<string, string, string> FileFaults() => new()
    {
        { "unknown place", "place", "no place is called 'Harbor'" },
        { "no place", "place", "is missing" },
        { "unknown enemy kind", "covers[1].wave[0].kind", "'ninja' is no enemy kind" },
        { "misspelt field", "covers[0].spto", "is no field here" },
        { "point of two numbers", "spawn", "three numbers" },
        { "no cover", "covers", "at least one cover" },
        { "empty wave", "covers[0].wave", "at least one enemy" },
        { "patrol of one point", "covers[1].wave[0].patrol", "at least 2 points" },
        { "unknown patch", "patches[0]", "Harbour has no patch" },
        { "clock past a minute", "clock.seconds", "from 0 to 59" },
        { "custom mission in a story", "story", "belongs to no story" },
        { "custom mission without reward", "reward", "is missing" },
        { "negative cash", "reward.cash", "whole number of 0 or more" },
        { "bad id", "id", "lower-case letters" },
        { "story mission without briefing", "briefing", "is missing" },
        { "story mission with a briefing that is no text", "briefing", "should be a text" },
        { "story mission without reward", "reward", "is missing" },
        { "story mission without cash", "reward.cash", "is missing" },
        { "story mission with negative experience", "reward.experience", "whole number of 0 or more" },
        { "wind past the strongest mean", "wind.speed", "from 0 to 8" },
        { "wind with a negative gust", "wind.gust", "from 0 to 4" },
        { "wind from past north", "wind.from", "from 0 to 360" },
        { "wind without a speed", "wind.speed", "is missing" },
        { "wind with a misspelt field", "wind.gusts", "is no field here" },
        { "long shot of an unknown kind", "longShot.kind", "'tank' is no long-shot kind (officer or spotter or drum or mast)" },
        { "long shot too near every cover", "longShot.at", "a long shot is 300 to 900 m from at least one" },
        { "long shot too far from every cover", "longShot.at", "a long shot is 300 to 900 m from at least one" },
        { "long shot without a bonus", "longShot.bonus", "is missing" },
        { "unknown time of day", "time", "'midnight' is no time of day (dawn or day or dusk or night)" },
        { "unknown weather", "weather", "'snow' is no weather (clear or overcast or rain or fog or storm)" },
        { "story mission with its own weather", "weather", "a story mission keeps its place's light" },
    };

    [Theory]
    [MemberData(nameof(FileFaults))]
    public void A_broken_mission_file_is_one_error_naming_the_file_and_the_field(string fault, string field, string problem)
    {
        // The break must run before the tree is turned into text below, since the reader sees only
        // the text.
        var mission = Custom();
        Breaks[fault](mission);
        // The name's prefix picks the way of reading: "story mission without cash" is read as a
        // story's file, while "custom mission in a story" is read as custom, where having a story
        // is itself the fault.
        bool custom = !fault.StartsWith("story mission", StringComparison.Ordinal);
        var e = Assert.Throws<MissionFileException>(() => MissionFileReader.Read(File, mission.ToJsonString(), custom));
        // The field is compared whole, so an error that blames a parent, such as reward for
        // reward.cash, fails here; the problem is matched only in part, which leaves its wording
        // some room.
        Assert.Equal((File, field), (e.File, e.Field));
        Assert.Contains(problem, e.Problem);
        // The message has a fixed form, for example "missions/dockside.json: reward.cash: "
        // followed by the problem.
        Assert.StartsWith($"{File}: {field}: ", e.Message);
        // One fault must stay on one line, because the start reports broken content as a single
        // line.
        Assert.DoesNotContain('\n', e.Message);
    }

    [Fact]
    public void A_field_given_twice_is_an_error_naming_it()
    {
        var mission = Custom();
        // Gives the tree exactly one clock, whether or not the mission had one, for the text
        // replacement below to double.
        mission["clock"] = new JsonObject { ["minutes"] = 2, ["seconds"] = 0 };
        // A JsonObject holds a name once, so the repeat has to be made in the text. ToJsonString
        // writes no space after the colon, which the search string relies on. The result reads
        // 1:45 and then 2:00, both valid clocks, so the repetition is the only fault.
        string twice = mission.ToJsonString().Replace("\"clock\":", "\"clock\":{\"minutes\":1,\"seconds\":45},\"clock\":");
        var e = Assert.Throws<MissionFileException>(() => MissionFileReader.Read(File, twice, custom: true));
        Assert.Equal((File, "clock"), (e.File, e.Field));
        Assert.Contains("given twice", e.Problem);
    }

    /// <summary>
    /// The texts fail at different stages: the first breaks off in the middle of an object, while
    /// the second is valid JSON whose top level is an array and not an object.
    /// </summary>
    [Theory]
    [InlineData("{ \"id\": ")]
    [InlineData("[1, 2, 3]")]
    [InlineData("")]
    public void An_unreadable_file_is_an_error_naming_the_file(string json)
    {
        // Only the file is checked and not a field, since the fault lies in the text as a whole.
        var e = Assert.Throws<MissionFileException>(() => MissionFileReader.Read(File, json, custom: true));
        Assert.Equal(File, e.File);
        Assert.StartsWith(File + ": ", e.Message);
    }

    /// <summary>
    /// Columns are the case of the switch below, the file to be blamed, the field and a piece of
    /// the problem. Where two files clash, one is blamed and the problem names the other, so both
    /// can be found from one message.
    /// </summary>
    public static TheoryData<string, string, string, string> SetFaults() => new()
    {
        { "duplicate id", "story2/01.json", "id", "is also the id of story1/01.json" },
        { "level twice", "story1/02.json", "level", "story 1 already has level 1 in story1/01.json" },
        { "level outside its story", "story1/02.json", "level", "3 is outside story 1" },
        { "story that is none", "story1/02.json", "story", "3 is no story" },
        { "survival before the last level", "story1/01.json", "survival", "must be the last level of story 1" },
    };

    [Theory]
    [MemberData(nameof(SetFaults))]
    public void A_set_of_story_missions_that_disagrees_with_itself_names_the_file_and_the_field(string fault, string file, string field, string problem)
    {
        // The set before the fault: story 1 has two levels and story 2 has one. The expected
        // errors depend on these counts, as level 3 is outside story 1 only because it has two
        // files.
        var files = new Dictionary<string, JsonObject>
        {
            ["story1/01.json"] = MissionFiles.StoryMission(1, 1, "one-one"),
            ["story1/02.json"] = MissionFiles.StoryMission(1, 2, "one-two"),
            ["story2/01.json"] = MissionFiles.StoryMission(2, 1, "two-one"),
        };
        // Each case changes one value in one file. A name in SetFaults without a case here would
        // leave the set as built, and the test would then fail for want of an exception.
        switch (fault)
        {
            case "duplicate id": files["story2/01.json"]["id"] = "one-one"; break;
            case "level twice": files["story1/02.json"]["level"] = 1; break;
            case "level outside its story": files["story1/02.json"]["level"] = 3; break;
            case "story that is none": files["story1/02.json"]["story"] = 3; break;
            // Level 1 of two is not the last, so survival is misplaced there. The object has its
            // three per-lap numbers filled in, to keep the error on the placing and not on a
            // missing field.
            case "survival before the last level": files["story1/01.json"]["survival"] = new JsonObject { ["damagePerLap"] = 1, ["hitChancePerLap"] = 0, ["reactionPerLap"] = 0 }; break;
        }
        // The files go in together, in one call, because an id or a level can only clash with that
        // of another file.
        var e = Assert.Throws<MissionFileException>(() => MissionSet.Read(files.Select(f => (f.Key, f.Value.ToJsonString()))));
        Assert.Equal((file, field), (e.File, e.Field));
        Assert.Contains(problem, e.Problem);
    }

    [Fact]
    public void A_cover_whose_walk_runs_through_the_place_is_an_error_naming_the_cover()
    {
        // From the square's south side straight north through the fountain's column.
        var mission = Custom();
        mission["place"] = "TownSquareDusk";
        // Spawn and spot both have x 0, so the walk from z 2 to z -20 is one straight line, with
        // the fountain standing across it.
        mission["spawn"] = new JsonArray(0, 0, 2);
        mission["covers"]![0]!["spot"] = new JsonArray(0, 0, -20);
        // Reading succeeds although the cover cannot be reached: the reader looks at the text, and
        // only CoverReach, given a built world, can see what stands in the way.
        var record = MissionFileReader.Read(File, mission.ToJsonString(), custom: true);
        using var world = new TestWorld(fatalErrors: false);

        // Hands back the fault as a value and does not throw it; null means that each walk of the
        // mission is clear.
        var e = CoverReach.FirstUnreachable(world.World, record);

        Assert.NotNull(e);
        Assert.Equal((File, "covers[0].spot"), (e.File, e.Field));
        Assert.Contains("Fountain", e.Problem);

        // The same cover reached by an approach round the basin is sound; a blocked approach point is named instead.
        mission["covers"]![0]!["approach"] = new JsonArray(new JsonArray(9, 0, -4), new JsonArray(9, 0, -18));
        // The way now turns aside to x 9, runs from z -4 to z -18 beside the basin and comes in to
        // the spot from there.
        Assert.Null(CoverReach.FirstUnreachable(world.World, MissionFileReader.Read(File, mission.ToJsonString(), custom: true)));
        // The first approach point is now where the spot is, so the first leg is the same blocked
        // line as before. The blame moves to approach[0], the point that leg was heading for.
        mission["covers"]![0]!["approach"] = new JsonArray(new JsonArray(0, 0, -20), new JsonArray(9, 0, -18));
        Assert.Equal("covers[0].approach[0]", CoverReach.FirstUnreachable(world.World, MissionFileReader.Read(File, mission.ToJsonString(), custom: true))?.Field);
    }

    [Fact]
    public void The_shipped_missions_are_sound_and_every_cover_can_be_walked_to()
    {
        // Null means no problem was found; without an argument the check runs on the game's own
        // content.
        Assert.Null(ContentCheck.Problem());
        using var world = new TestWorld(fatalErrors: false);
        // Gathers at most one fault from each mission, and OfType drops the nulls of the sound
        // ones, so a failure lists the faulty missions together and not just the first.
        var faults = MissionSet.BuiltIn.All.Select(m => CoverReach.FirstUnreachable(world.World, m)?.Message).OfType<string>().ToList();
        Assert.True(faults.Count == 0, string.Join("\n", faults));
        // The number of levels equals the survival level's number, so each story must end in its
        // survival mission.
        foreach (int story in MissionFileReader.Stories)
            Assert.Equal(MissionSet.BuiltIn.LevelsIn(story), MissionSet.BuiltIn.SurvivalLevel(story));
    }

    [Fact]
    public void Broken_shipped_content_is_one_line_for_the_start()
    {
        // A single file makes a whole set here: story 1 with level 1 only. The place is then its
        // one fault.
        var broken = MissionFiles.StoryMission(1, 1, "one-one");
        broken["place"] = "Atlantis";
        string? line = ContentCheck.Problem(() => MissionSet.Read(new[] { ("story1/01.json", broken.ToJsonString()) }));
        // Cuts off whatever follows the first " (" before comparing, so the test does not depend
        // on a list of choices in brackets after the message.
        Assert.Equal("the game's missions are broken: story1/01.json: place: no place is called 'Atlantis'", line?.Split(" (")[0]);
    }

    [Fact]
    public void A_sound_custom_mission_reads_back_as_its_numbers()
    {
        var m = MissionFileReader.Read(File, MissionFiles.Dockside, custom: true);
        Assert.True(m.IsCustom);
        Assert.Equal(("dockside-sweep", "DOCKSIDE SWEEP", "Harbour"), (m.Id, m.Title, m.Place.Name));
        Assert.Equal(new MissionReward(250, 40), m.Reward);
        Assert.StartsWith("Two crews", m.Briefing);
        var b = m.Blueprint;
        // SpawnFacing is a point to look at and not a direction: it lies one metre from the spawn,
        // at z 57 against 58.
        Assert.Equal((new System.Numerics.Vector3(4, 0, 58), new System.Numerics.Vector3(4, 0, 57)), (b.Spawn, b.SpawnFacing));
        Assert.False(b.Timed || b.Survival || b.EscapeCountdown);
        Assert.Null(b.CutScenePath);
        Assert.Equal(new[] { 2, 2 }, b.Covers.Select(c => c.Wave.Length));
        Assert.Equal(new[] { EnemyKind.Insurgent, EnemyKind.Insurgent, EnemyKind.Guard, EnemyKind.Guard }, b.Covers.SelectMany(c => c.Wave).Select(e => e.Kind));
        // The second point of the patrol walked by the first enemy of the second cover, with
        // fractions and signs intact.
        Assert.Equal(new System.Numerics.Vector3(-8.6f, 0, -12.4f), b.Covers[1].Wave[0].PatrolRoute![1]);
        // Same asks for the one shared Calm object, which is stricter than a wind whose numbers
        // are all zero.
        Assert.Same(MissionWind.Calm, b.Wind);
    }

    /// <summary>
    /// The bearing says where the wind comes from: 270 is west, so it blows east along +X, and 0 is
    /// north, so it blows south along +Z.
    /// </summary>
    [Theory]
    [InlineData(270f, 1f, 0f)]
    [InlineData(90f, -1f, 0f)]
    [InlineData(0f, 0f, 1f)]
    [InlineData(180f, 0f, -1f)]
    public void A_missions_wind_blows_away_from_its_bearing_with_gusts_seeded_by_the_mission(float from, float east, float south)
    {
        var mission = Custom();
        mission["wind"] = Wind(from, 4, 1.5f);
        var wind = MissionFileReader.Read(File, mission.ToJsonString(), custom: true).Blueprint.Wind;
        // Compared to three decimals, since turning a bearing into a vector leaves small rounding
        // errors. From 90 at speed 4, X is -4 and Z about 0.
        Assert.Equal(4f * east, wind.Mean.X, 3);
        Assert.Equal(4f * south, wind.Mean.Z, 3);
        Assert.Equal(0f, wind.Mean.Y);
        Assert.Equal(1.5f, wind.Gust);

        // A second read of the same text must give the same seed, so a mission's gusts can be
        // repeated.
        Assert.Equal(wind.Seed, MissionFileReader.Read(File, mission.ToJsonString(), custom: true).Blueprint.Wind.Seed);
        // Only the id changes before the next read, so a different seed there must come from the
        // id.
        mission["id"] = "dockside-sweep-two";
        Assert.NotEqual(wind.Seed, MissionFileReader.Read(File, mission.ToJsonString(), custom: true).Blueprint.Wind.Seed);
    }
}
