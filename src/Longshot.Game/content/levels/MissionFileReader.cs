/*
 * Reads story, custom and contract missions along one path: Read and ReadContract parse the text
 * into a DataNode tree, and Mission walks that tree and stops at the first fault it meets. The
 * blueprint grows by "with" copies as blocks are read, so later checks can lean on earlier ones:
 * the long shot needs the covers, and a contract kill needs both covers and clock. Small helpers
 * turn one block each into its record and throw on the node at fault. PlaceReach bounds the points
 * of a contract's people, while spawn, covers and waves are read without a bound. Nothing is kept
 * between reads, so rules that span several files, such as unique ids and unbroken level numbers,
 * are left to MissionSet.
 */
using System.Numerics;
using System.Text.Json;
using System.Text.RegularExpressions;
using Longshot.Content.Environments;
using Longshot.Content.Places;
using Longshot.Encounters;
using Longshot.Mission;

namespace Longshot.Content;

/// <summary>
/// Turns one mission file into a <see cref="MissionRecord"/>, checking every field on the way through
/// the content's <see cref="DataNode"/>: a field missing, of the wrong kind or out of range, an
/// unknown field, place, patch or enemy kind is a <see cref="MissionFileException"/> that names the
/// file and the field.
/// </summary>
public static partial class MissionFileReader
{
    /// <summary>The stories of the game; a custom mission belongs to none.</summary>
    public static IReadOnlyList<int> Stories { get; } = new[] { 1, 2 };

    /// <summary>
    /// Mission refuses a top-level name that is not listed here before it reads any value, so a new
    /// field has to be added here as well as read below.
    /// </summary>
    private static readonly string[] TopFields =
    {
        "id", "story", "level", "title", "place", "spawn", "lookAt", "clock", "patches", "flyOver", "police",
        "escapeCountdown", "convoy", "survival", "covers", "briefing", "reward", "wind", "contract", "longShot",
        "time", "weather",
    };

    /// <summary>Reads a story's mission (<paramref name="custom"/> false) or a mission a player dropped in (true).</summary>
    public static MissionRecord Read(string file, string json, bool custom) =>
        Mission(DataNode.Parse(file, json, MissionFileException.Of, unreadable: "not readable JSON"), custom, contractNumber: null);

    /// <summary>Reads a contract, the <paramref name="number"/>th of the list (from 1): a mission of no story with its own "contract" rules.</summary>
    public static MissionRecord ReadContract(string file, string json, int number) =>
        Mission(DataNode.Parse(file, json, MissionFileException.Of, unreadable: "not readable JSON"), custom: true, contractNumber: number);

    /// <summary>
    /// One letter or digit, then up to 63 more characters that may include dashes: "a-1" passes,
    /// while "-a" and "A1" do not.
    /// </summary>
    [GeneratedRegex("^[a-z0-9][a-z0-9-]{0,63}$")]
    private static partial Regex IdPattern();

    /// <summary>
    /// The two flags select the kind of mission: custom false is a story's, custom true without a
    /// number is a player's, and custom true with a number is a contract. The number is only turned
    /// into story and level inside the custom branch, so it must come with custom true, as
    /// ReadContract passes it.
    /// </summary>
    private static MissionRecord Mission(DataNode root, bool custom, int? contractNumber)
    {
        var given = new HashSet<string>();
        foreach (var (name, field) in root.Members())
        {
            if (!TopFields.Contains(name)) throw field.Fault("is no field of a mission");
            // A reader keeps the last of two, so the first would be silently lost.
            if (!given.Add(name)) throw field.Fault("is given twice");
        }

        string id = root.Words("id");
        if (!IdPattern().IsMatch(id)) throw root.Fault("id", $"'{id}' should be lower-case letters, digits and dashes");
        // A custom mission keeps these two values; the other kinds overwrite both below.
        int story = MissionRecord.CustomStory, level = 1;
        if (custom)
        {
            // Story and level are refused rather than ignored, since the values used here come
            // from the kind of mission and not from the file.
            foreach (var field in new[] { "story", "level" })
                if (root.Find(field) is { } stray) throw stray.Fault(contractNumber is null ? "a custom mission belongs to no story" : "a contract belongs to no story");
            if (contractNumber is { } number)
            {
                // The second contract of the list, for example, becomes story 3, level 2.
                story = MissionRecord.ContractStory;
                level = number;
            }
        }
        else
        {
            story = root.Whole("story", 1);
            if (!Stories.Contains(story)) throw root.Fault("story", $"{story} is no story ({string.Join(" or ", Stories)})");
            // Only the lower bound can be judged from one file; gaps and repeats in a story's
            // levels show up when MissionSet compares the files.
            level = root.Whole("level", 1);
        }

        // The place comes first because patch names and the reach of a contract's people are both
        // looked up in it.
        var place = Place(root);
        var blueprint = new LevelBlueprint(place.Template, Point(root.Get("spawn")), Point(root.Get("lookAt")), Covers(root.Get("covers")))
        {
            // Optional blocks fall back to the values that mean "none": null police, no patches,
            // calm wind. The wind is given the id because its gust seed is hashed from it, so
            // changing a mission's id also changes its gusts.
            EscapeCountdown = root.Flag("escapeCountdown"),
            PoliceAt = root.Find("police") is { } police ? Points(police, least: 1) : null,
            Patches = root.Find("patches") is { } patches ? PatchIndexes(place, patches) : Array.Empty<int>(),
            Wind = root.Find("wind") is { } wind ? Wind(wind, id) : MissionWind.Calm,
        };
        if (Sky(root, custom) is { } sky) blueprint = blueprint with { Sky = sky };
        if (root.Find("longShot") is { } longShot) blueprint = blueprint with { LongShot = Far(longShot, blueprint.Covers) };
        // The mere presence of the block makes the level timed, even at 0 minutes. It has to be
        // merged before the contract is checked, because Kill looks at Timed.
        if (root.Find("clock") is { } clock)
            blueprint = blueprint with { Timed = true, Minutes = clock.Only("minutes", "seconds").Whole("minutes", 0), Seconds = clock.Number("seconds", 0f, 59f) };
        if (root.Find("flyOver") is { } flyOver)
        {
            flyOver.Only("path", "speed", "skipAfter", "mustWatch");
            // Speed and skip time that are left out are copied back from the blueprint, which
            // keeps its defaults (9 and 4) in one place.
            blueprint = blueprint with
            {
                CutScenePath = Points(flyOver.Get("path"), least: 1),
                CutSceneSpeed = flyOver.Find("speed") is not null ? flyOver.Number("speed", 0.5f, 100f) : blueprint.CutSceneSpeed,
                CutSceneSkipTime = flyOver.Find("skipAfter") is not null ? flyOver.Whole("skipAfter", 0) : blueprint.CutSceneSkipTime,
                MustWatch = flyOver.Flag("mustWatch"),
            };
        }
        if (contractNumber is null && root.Find("contract") is { } notContract) throw notContract.Fault("only a contract has contract rules");
        // For a contract the block is required, and its own parts are read before the checks that
        // compare them with the covers.
        if (contractNumber is not null)
        {
            var plan = Contract(root.Get("contract"), PlaceReach.Of(place));
            if (plan.Kind == ContractKind.Kill) Kill(root, plan, blueprint);
            // Stops and covers are paired one to one, so three covers need exactly three stops.
            if (plan.Party is { } party && party.Stops.Length != blueprint.Covers.Length)
                throw root.Fault("contract.party.stops", $"has {party.Stops.Length} stops for {blueprint.Covers.Length} covers: the party moves on once for each cover");
            blueprint = blueprint with { Contract = plan };
        }
        // The least damage is above zero because 0 in the blueprint means there is no convoy to
        // defend.
        if (root.Find("convoy") is { } convoy)
            blueprint = blueprint with { ConvoyDamagePerShot = convoy.Only("damagePerShot").Number("damagePerShot", 0.001f, 1f) };
        // As with the clock, the block's presence is the switch. That the ring is a story's last
        // level is checked by MissionSet, not here.
        if (root.Find("survival") is { } survival)
        {
            survival.Only("damagePerLap", "hitChancePerLap", "reactionPerLap");
            blueprint = blueprint with
            {
                Survival = true,
                Escalation = new SurvivalEscalation(survival.Number("damagePerLap", 0f, 10f),
                    survival.Number("hitChancePerLap", 0f, 1f), survival.Number("reactionPerLap", 0f, 1f)),
            };
        }

        var reward = root.Get("reward").Only("cash", "experience");
        var record = new MissionRecord(id, root.File, story, level, place, blueprint)
        {
            Briefing = root.Words("briefing"),
            Reward = new MissionReward(reward.Whole("cash", 0), reward.Whole("experience", 0)),
        };
        // Without a title the record keeps its own default, the place's title.
        return root.Find("title") is { } title ? record with { Title = title.Text() } : record;
    }

    /// <summary>
    /// Reads the parts that belong to the contract's kind and refuses those of another kind, so a
    /// misplaced block is reported instead of dropped. Callers may rely on the result: Target and
    /// Exfil are both set for a kill, and Party is set for a protection.
    /// </summary>
    private static ContractPlan Contract(DataNode contract, PlaceReach reach)
    {
        // This list is the union of what all kinds accept, which is why each kind's stray fields
        // still need their own checks below.
        contract.Only("kind", "target", "party", "civilians", "exfil", "alarm", "reinforcements", "noise", "unseenBonus");
        var kind = contract.Choice<ContractKind>("kind");
        var civilians = contract.Find("civilians") is { } people ? people.Items().Select(c => Civilian(c, reach)).ToArray() : Array.Empty<EnemyPlacement>();
        var plan = new ContractPlan(kind) { Civilians = civilians };
        if (kind == ContractKind.Kill)
        {
            var target = contract.Get("target").Only("name", "feature", "coat", "at", "walk", "window", "car");
            // The exfil cover is an index counted from 0 with a least value of 1, so there is a
            // cover before it for Kill to measure the shot from.
            var exfil = contract.Get("exfil").Only("cover", "seconds");
            plan = plan with
            {
                Target = new ContractTarget(target.Words("name"), target.Words("feature"), target.Colour("coat"), reach.Point(target.Get("at")),
                    target.Find("walk") is { } route ? reach.Points(route, least: 2) : null)
                {
                    WindowSeconds = target.Number("window", 10f, 600f),
                    Car = target.Find("car") is not null ? target.Colour("car") : null,
                },
                Exfil = new ContractExfil(exfil.Whole("cover", 1), exfil.Number("seconds", 5f, 300f)),
            };
        }
        else
            foreach (var field in new[] { "target", "exfil" })
                if (contract.Find(field) is { } stray) throw stray.Fault($"only a contract kill has this, not a {kind.ToString().ToLowerInvariant()}");
        if (kind == ContractKind.Protection)
        {
            var party = contract.Get("party").Only("name", "at", "stops", "damagePerShot");
            plan = plan with
            {
                Party = new ContractParty(party.Words("name"), reach.Point(party.Get("at")), reach.Points(party.Get("stops"), least: 1), party.Number("damagePerShot", 0.001f, 1f)),
            };
        }
        else if (contract.Find("party") is { } stray) throw stray.Fault($"only a protection has a party, not a {kind.ToString().ToLowerInvariant()}");
        if (kind == ContractKind.Stealth) plan = plan with { Stealth = Stealth(contract, reach) };
        else
            foreach (var field in new[] { "alarm", "reinforcements", "noise", "unseenBonus" })
                if (contract.Find(field) is { } stray) throw stray.Fault($"only a stealth start has this, not a {kind.ToString().ToLowerInvariant()}");
        return plan;
    }

    /// <summary>The mission's own time and weather, or null when it keeps its place's light; a story's missions keep theirs.</summary>
    private static MissionSky? Sky(DataNode root, bool custom)
    {
        var time = root.Find("time");
        var weather = root.Find("weather");
        if (time is null && weather is null) return null;
        // Both being absent has already returned, so one of the two is present to carry the fault;
        // time is named when both are given. Contracts pass custom as true and may therefore set
        // their own light.
        if (!custom) throw (time ?? weather)!.Fault("a story mission keeps its place's light");
        // A missing time stays null, while missing weather becomes clear: a file giving only a
        // time gets that time under a clear sky.
        return new MissionSky(time is null ? null : Named<TimeOfDay>(root, "time", "time of day"),
            weather is null ? Weather.Clear : Named<Weather>(root, "weather", "weather"));
    }

    /// <summary>
    /// A contract kill's own checks: its window is its target's, so it has no clock; it is shot from
    /// the cover before the exfil, the walk's last, 400 to 900 m off.
    /// </summary>
    private static void Kill(DataNode root, ContractPlan plan, LevelBlueprint blueprint)
    {
        if (blueprint.Timed) throw root.Fault("clock", "a contract kill has no clock: its target's window and its exfil time are its own");
        var exfil = plan.Exfil!;
        // With three covers the exfil must be cover 2, and the shot is then measured from cover 1.
        if (exfil.Cover != blueprint.Covers.Length - 1)
            throw root.Fault("contract.exfil.cover", $"is {exfil.Cover}; the exfil is the walk's last cover, {blueprint.Covers.Length - 1}");
        var target = plan.Target!;
        var shotFrom = blueprint.Covers[exfil.Cover - 1].Spot;
        // Height is left out, so a target high on a roof counts by its ground distance alone. Both
        // limits themselves are accepted.
        float distance = Vector2.Distance(new Vector2(target.Position.X, target.Position.Z), new Vector2(shotFrom.X, shotFrom.Z));
        if (distance is < ContractTarget.Nearest or > ContractTarget.Farthest)
            throw root.Fault("contract.target.at", $"is {distance:0} m from the cover he is shot from; a contract kill's target is {ContractTarget.Nearest:0} to {ContractTarget.Farthest:0} m off");
    }

    private static StealthRules Stealth(DataNode contract, PlaceReach reach)
    {
        var alarm = contract.Choice<AlarmRule>("alarm");
        var reinforcements = contract.Find("reinforcements") is { } list ? list.Items().Select(r => Enemy(r, reach)).ToArray() : Array.Empty<EnemyPlacement>();
        // The alarm rule and the list must agree both ways: reinforcing needs someone to send, and
        // failing would leave a given list without use.
        if (alarm == AlarmRule.Reinforce && reinforcements.Length == 0) throw contract.Fault("reinforcements", "an alarm that brings reinforcements needs at least one");
        if (alarm == AlarmRule.Fail && reinforcements.Length > 0) throw contract.Fault("reinforcements", "an alarm that fails the contract brings none");
        MaskingNoise? noise = null;
        if (contract.Find("noise") is { } sound)
        {
            sound.Only("call", "name", "every", "lasts");
            float every = sound.Number("every", 4f, 120f);
            // The upper limit follows from the interval, so each noise ends at least a second
            // before the next is due: every 4 allows 1 to 3, every 30 allows 1 to 29. The least
            // interval of 4 keeps that range from being empty.
            noise = new MaskingNoise(sound.Choice<Content.Sounds.AmbienceCall>("call"), sound.Words("name"), every, sound.Number("lasts", 1f, every - 1f));
        }
        return new StealthRules(alarm, reinforcements, noise, contract.Whole("unseenBonus", 0));
    }

    /// <summary>
    /// Kind is left unset, so it holds the enum's first value, Insurgent; do not read it as a
    /// civilian's side.
    /// </summary>
    private static EnemyPlacement Civilian(DataNode civilian, PlaceReach reach)
    {
        civilian.Only("at", "patrol");
        return new EnemyPlacement(reach.Point(civilian.Get("at")), civilian.Find("patrol") is { } route ? reach.Points(route, least: 2) : null);
    }

    /// <summary>
    /// How far from its middle a place reaches: to its hills' far edge, past which nothing is built
    /// to stand on. A contract's own people (civilians, party, reinforcements) stand within it.
    /// </summary>
    private sealed class PlaceReach(string place, float metres)
    {
        /// <summary>
        /// An infinite reach lets unbounded points share the same code as bounded ones.
        /// </summary>
        public static readonly PlaceReach Anywhere = new("", float.PositiveInfinity);

        /// <summary>
        /// The hills' edge comes from the style whose place has the same name, ignoring case. A
        /// place without such a style gets an infinite reach, so its people are not bounded.
        /// </summary>
        public static PlaceReach Of(EnvironmentEntry place) =>
            new(place.Name, PlaceStyles.All.FirstOrDefault(s => string.Equals(s.Place, place.Name, StringComparison.OrdinalIgnoreCase))?.Backdrop.Hills.Outer ?? float.PositiveInfinity);

        public Vector3 Point(DataNode node)
        {
            // The class name is needed here: a bare Point would mean this very method and call
            // itself without end.
            var point = MissionFileReader.Point(node);
            // Only X and Z count: [300, 20, 400] stands 500 m from the middle. A point exactly on
            // the edge is accepted.
            float away = new Vector2(point.X, point.Z).Length();
            return away <= metres ? point : throw node.Fault($"stands {away:0} m from the middle of {place}, beyond its hills' far edge at {metres:0} m");
        }

        public Vector3[] Points(DataNode list, int least)
        {
            // Point here is this class's own, so each point of a route is held to the reach, not
            // just the first.
            var points = list.Items().Select(Point).ToArray();
            return points.Length >= least ? points : throw list.Fault($"needs at least {least} point{(least == 1 ? "" : "s")}");
        }
    }

    private static MissionWind Wind(DataNode wind, string id)
    {
        wind.Only("from", "speed", "gust");
        // A bearing of 360 is accepted beside 0 and means the same direction.
        return new MissionWind(wind.Number("from", 0f, 360f), wind.Number("speed", 0f, MissionWind.StrongestMean),
            wind.Number("gust", 0f, MissionWind.StrongestGust), MissionWind.SeedOf(id));
    }

    /// <summary>A long shot that at least one cover sees from 300 to 900 m off, as its name promises.</summary>
    private static LongShot Far(DataNode target, CoverPlacement[] covers)
    {
        target.Only("kind", "at", "bonus");
        var shot = new LongShot(Named<LongShotKind>(target, "kind", "long-shot kind"), Point(target.Get("at")), target.Whole("bonus", 1));
        if (shot.At.Y is < 0f or > 80f) throw target.Fault("at", $"stands {shot.At.Y:0.#} m up; a stand lifts it 0 to 80 m");
        // One cover in range is enough. The covers' nearest and farthest distances in the message
        // are not the test itself: covers 200 m and 1000 m off still fail, as neither lies within
        // the range. Min and Max have something to work on because Covers refuses an empty list.
        if (!covers.Any(c => shot.DistanceFrom(c.Spot) is >= LongShot.Nearest and <= LongShot.Farthest))
            throw target.Fault("at", $"is {covers.Min(c => shot.DistanceFrom(c.Spot)):0} to {covers.Max(c => shot.DistanceFrom(c.Spot)):0} m from the covers; a long shot is {LongShot.Nearest:0} to {LongShot.Farthest:0} m from at least one");
        return shot;
    }

    private static EnvironmentEntry Place(DataNode root)
    {
        string name = root.Text("place");
        return EnvironmentCatalog.Find(name)
            ?? throw root.Fault("place", $"no place is called '{name}' ({string.Join(", ", EnvironmentCatalog.All.Select(e => e.Name))})");
    }

    private static int[] PatchIndexes(EnvironmentEntry place, DataNode patches) => patches.Items().Select(patch =>
    {
        // The index is the patch's position in the place's own list, so reordering that list
        // changes the numbers but not the mission files. IndexOf gives -1 for an unknown name,
        // which becomes the fault.
        int index = place.Patches.ToList().IndexOf(patch.Text());
        return index >= 0 ? index : throw patch.Fault($"{place.Name} has no patch '{patch.Text()}'");
    }).ToArray();

    private static CoverPlacement[] Covers(DataNode covers)
    {
        var items = covers.Items().ToArray();
        if (items.Length == 0) throw covers.Fault("a mission needs at least one cover");
        return items.Select(cover =>
        {
            var wave = cover.Only("spot", "approach", "wave").Get("wave");
            var enemies = wave.Items().Select(Enemy).ToArray();
            if (enemies.Length == 0) throw wave.Fault("a cover needs at least one enemy");
            return new CoverPlacement(Point(cover.Get("spot")), enemies, cover.Find("approach") is { } approach ? Points(approach, least: 1) : null);
        }).ToArray();
    }

    /// <summary>
    /// Wave enemies come through here unbounded; a stealth contract's reinforcements call the other
    /// overload with the place's reach.
    /// </summary>
    private static EnemyPlacement Enemy(DataNode enemy) => Enemy(enemy, PlaceReach.Anywhere);

    private static EnemyPlacement Enemy(DataNode enemy, PlaceReach reach)
    {
        var kind = Named<EnemyKind>(enemy.Only("kind", "at", "patrol"), "kind", "enemy kind");
        // A patrol needs two points to walk between; left out, it is null and the enemy has no
        // route.
        var patrol = enemy.Find("patrol") is { } route ? reach.Points(route, least: 2) : null;
        return new EnemyPlacement(reach.Point(enemy.Get("at")), patrol) { Kind = kind };
    }

    /// <summary>One of an enum's names, written in lower case in the file.</summary>
    private static T Named<T>(DataNode node, string field, string what = "kind") where T : struct, Enum
    {
        // The text is compared with the names instead of being parsed directly, because Enum.Parse
        // would also take a number such as "1". "insurgent" finds Insurgent, and that exact name
        // is then parsed.
        string text = node.Text(field);
        var known = Enum.GetNames<T>();
        var name = known.FirstOrDefault(k => string.Equals(k, text, StringComparison.OrdinalIgnoreCase))
            ?? throw node.Fault(field, $"'{text}' is no {what} ({string.Join(" or ", known.Select(k => k.ToLowerInvariant()))})");
        return Enum.Parse<T>(name);
    }

    private static Vector3[] Points(DataNode list, int least) => PlaceReach.Anywhere.Points(list, least);

    private static Vector3 Point(DataNode point)
    {
        var xyz = point.Items().Select(n => n.Value).ToArray();
        // The kind is tested first because GetSingle throws on anything but a number. The finite
        // test catches values too large for a float, such as 1e39, which would otherwise come
        // through as infinity.
        if (xyz.Length != 3 || xyz.Any(n => n.ValueKind != JsonValueKind.Number || !float.IsFinite(n.GetSingle())))
            throw point.Fault("a point is three numbers [x, y, z]");
        return new Vector3(xyz[0].GetSingle(), xyz[1].GetSingle(), xyz[2].GetSingle());
    }
}
