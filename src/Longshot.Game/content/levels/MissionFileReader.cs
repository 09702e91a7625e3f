using System.Numerics;
using System.Text.Json;
using System.Text.RegularExpressions;
using Longshot.Content.Environments;
using Longshot.Encounters;
using Longshot.Mission;

namespace Longshot.Content;

/// <summary>
/// Turns one mission file into a <see cref="MissionRecord"/>, checking every field on the way: a
/// field missing, of the wrong kind or out of range, an unknown field, place, patch or enemy kind is a
/// <see cref="MissionFileException"/> that names the file and the field.
/// </summary>
public static partial class MissionFileReader
{
    /// <summary>The stories of the game; a custom mission belongs to none.</summary>
    public static IReadOnlyList<int> Stories { get; } = new[] { 1, 2 };

    private static readonly string[] TopFields =
    {
        "id", "story", "level", "title", "place", "spawn", "lookAt", "clock", "patches", "flyOver", "police",
        "escapeCountdown", "convoy", "survival", "covers", "briefing", "reward",
    };

    /// <summary>Reads a story's mission (<paramref name="custom"/> false) or a mission a player dropped in (true).</summary>
    public static MissionRecord Read(string file, string json, bool custom)
    {
        JsonDocument document;
        try { document = JsonDocument.Parse(json, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true }); }
        catch (JsonException e) { throw new MissionFileException(file, "", $"not readable JSON ({e.Message})"); }
        using (document) return new FieldReader(file).Mission(document.RootElement, custom);
    }

    [GeneratedRegex("^[a-z0-9][a-z0-9-]{0,63}$")]
    private static partial Regex IdPattern();

    /// <summary>The reading of one file: every failure names the file and the path of the field.</summary>
    private sealed class FieldReader(string file)
    {
        public MissionRecord Mission(JsonElement root, bool custom)
        {
            Expect(root, "", JsonValueKind.Object);
            foreach (var property in root.EnumerateObject())
                if (!TopFields.Contains(property.Name)) throw Fault(property.Name, "is no field of a mission");

            string id = Text(root, "id");
            if (!IdPattern().IsMatch(id)) throw Fault("id", $"'{id}' should be lower-case letters, digits and dashes");
            int story = MissionRecord.CustomStory, level = 1;
            if (custom)
            {
                foreach (var field in new[] { "story", "level" })
                    if (root.TryGetProperty(field, out _)) throw Fault(field, "a custom mission belongs to no story");
            }
            else
            {
                story = Whole(root, "story", 1);
                if (!Stories.Contains(story)) throw Fault("story", $"{story} is no story ({string.Join(" or ", Stories)})");
                level = Whole(root, "level", 1);
            }

            var place = Place(root);
            var covers = Covers(Required(root, "covers", JsonValueKind.Array), "covers");
            var blueprint = new LevelBlueprint(place.Template, Point(Required(root, "spawn", JsonValueKind.Array), "spawn"),
                Point(Required(root, "lookAt", JsonValueKind.Array), "lookAt"), covers)
            {
                EscapeCountdown = Optional(root, "escapeCountdown", JsonValueKind.True, JsonValueKind.False) is { } escape && escape.GetBoolean(),
                PoliceAt = Optional(root, "police", JsonValueKind.Array) is { } police ? Points(police, "police", least: 1) : null,
                Patches = Optional(root, "patches", JsonValueKind.Array) is { } patches ? PatchIndexes(place, patches) : Array.Empty<int>(),
            };
            if (Optional(root, "clock", JsonValueKind.Object) is { } clock && Only(clock, "clock", "minutes", "seconds"))
                blueprint = blueprint with { Timed = true, Minutes = Whole(clock, "clock.minutes", 0), Seconds = Number(clock, "clock.seconds", 0f, 59f) };
            if (Optional(root, "flyOver", JsonValueKind.Object) is { } flyOver && Only(flyOver, "flyOver", "path", "speed", "skipAfter", "mustWatch"))
                blueprint = blueprint with
                {
                    CutScenePath = Points(Required(flyOver, "flyOver.path", JsonValueKind.Array), "flyOver.path", least: 1),
                    CutSceneSpeed = Optional(flyOver, "flyOver.speed", JsonValueKind.Number) is not null ? Number(flyOver, "flyOver.speed", 0.5f, 100f) : blueprint.CutSceneSpeed,
                    CutSceneSkipTime = Optional(flyOver, "flyOver.skipAfter", JsonValueKind.Number) is not null ? Whole(flyOver, "flyOver.skipAfter", 0) : blueprint.CutSceneSkipTime,
                    MustWatch = Optional(flyOver, "flyOver.mustWatch", JsonValueKind.True, JsonValueKind.False) is { } watch && watch.GetBoolean(),
                };
            if (Optional(root, "convoy", JsonValueKind.Object) is { } convoy && Only(convoy, "convoy", "damagePerShot"))
                blueprint = blueprint with { ConvoyDamagePerShot = Number(convoy, "convoy.damagePerShot", 0.001f, 1f) };
            if (Optional(root, "survival", JsonValueKind.Object) is { } survival && Only(survival, "survival", "damagePerLap", "hitChancePerLap", "reactionPerLap"))
                blueprint = blueprint with
                {
                    Survival = true,
                    Escalation = new SurvivalEscalation(Number(survival, "survival.damagePerLap", 0f, 10f),
                        Number(survival, "survival.hitChancePerLap", 0f, 1f), Number(survival, "survival.reactionPerLap", 0f, 1f)),
                };

            var reward = Required(root, "reward", JsonValueKind.Object);
            Only(reward, "reward", "cash", "experience");
            var record = new MissionRecord(id, file, story, level, place, blueprint)
            {
                Briefing = Text(root, "briefing"),
                Reward = new MissionReward(Whole(reward, "reward.cash", 0), Whole(reward, "reward.experience", 0)),
            };
            return Optional(root, "title", JsonValueKind.String) is { } title ? record with { Title = title.GetString()! } : record;
        }

        private EnvironmentEntry Place(JsonElement root)
        {
            string name = Text(root, "place");
            return EnvironmentCatalog.Find(name)
                ?? throw Fault("place", $"no place is called '{name}' ({string.Join(", ", EnvironmentCatalog.All.Select(e => e.Name))})");
        }

        private int[] PatchIndexes(EnvironmentEntry place, JsonElement patches)
        {
            var indexes = new int[patches.GetArrayLength()];
            int i = 0;
            foreach (var patch in patches.EnumerateArray())
            {
                string field = $"patches[{i}]";
                Expect(patch, field, JsonValueKind.String);
                int index = place.Patches.ToList().IndexOf(patch.GetString()!);
                indexes[i++] = index >= 0 ? index : throw Fault(field, $"{place.Name} has no patch '{patch.GetString()}'");
            }
            return indexes;
        }

        private CoverPlacement[] Covers(JsonElement covers, string field)
        {
            if (covers.GetArrayLength() == 0) throw Fault(field, "a mission needs at least one cover");
            var result = new CoverPlacement[covers.GetArrayLength()];
            int c = 0;
            foreach (var cover in covers.EnumerateArray())
            {
                string at = $"{field}[{c}]";
                Expect(cover, at, JsonValueKind.Object);
                Only(cover, at, "spot", "approach", "wave");
                var wave = Required(cover, at + ".wave", JsonValueKind.Array);
                if (wave.GetArrayLength() == 0) throw Fault(at + ".wave", "a cover needs at least one enemy");
                var enemies = new EnemyPlacement[wave.GetArrayLength()];
                int e = 0;
                foreach (var enemy in wave.EnumerateArray()) enemies[e] = Enemy(enemy, $"{at}.wave[{e++}]");
                result[c++] = new CoverPlacement(Point(Required(cover, at + ".spot", JsonValueKind.Array), at + ".spot"), enemies,
                    Optional(cover, at + ".approach", JsonValueKind.Array) is { } approach ? Points(approach, at + ".approach", least: 1) : null);
            }
            return result;
        }

        private EnemyPlacement Enemy(JsonElement enemy, string field)
        {
            Expect(enemy, field, JsonValueKind.Object);
            Only(enemy, field, "kind", "at", "patrol");
            string kind = Text(enemy, field + ".kind");
            var known = Enum.GetNames<EnemyKind>();
            var name = known.FirstOrDefault(k => string.Equals(k, kind, StringComparison.OrdinalIgnoreCase))
                ?? throw Fault(field + ".kind", $"'{kind}' is no enemy kind ({string.Join(" or ", known.Select(k => k.ToLowerInvariant()))})");
            var patrol = Optional(enemy, field + ".patrol", JsonValueKind.Array) is { } route ? Points(route, field + ".patrol", least: 2) : null;
            return new EnemyPlacement(Point(Required(enemy, field + ".at", JsonValueKind.Array), field + ".at"), patrol)
            {
                Kind = Enum.Parse<EnemyKind>(name),
            };
        }

        private Vector3[] Points(JsonElement array, string field, int least)
        {
            if (array.GetArrayLength() < least) throw Fault(field, $"needs at least {least} point{(least == 1 ? "" : "s")}");
            var points = new Vector3[array.GetArrayLength()];
            int i = 0;
            foreach (var point in array.EnumerateArray()) points[i] = Point(point, $"{field}[{i++}]");
            return points;
        }

        private Vector3 Point(JsonElement value, string field)
        {
            Expect(value, field, JsonValueKind.Array);
            if (value.GetArrayLength() != 3) throw Fault(field, "a point is three numbers [x, y, z]");
            var xyz = new float[3];
            int i = 0;
            foreach (var item in value.EnumerateArray())
            {
                if (item.ValueKind != JsonValueKind.Number || !float.IsFinite(item.GetSingle())) throw Fault(field, "a point is three numbers [x, y, z]");
                xyz[i++] = item.GetSingle();
            }
            return new Vector3(xyz[0], xyz[1], xyz[2]);
        }

        private string Text(JsonElement parent, string field)
        {
            string text = Required(parent, field, JsonValueKind.String).GetString()!;
            return text.Trim().Length > 0 ? text : throw Fault(field, "is empty");
        }

        private int Whole(JsonElement parent, string field, int least)
        {
            var value = Required(parent, field, JsonValueKind.Number);
            if (!value.TryGetInt32(out int whole) || whole < least) throw Fault(field, $"should be a whole number of {least} or more");
            return whole;
        }

        private float Number(JsonElement parent, string field, float least, float most)
        {
            float value = Required(parent, field, JsonValueKind.Number).GetSingle();
            return value >= least && value <= most ? value : throw Fault(field, $"should be from {least} to {most}");
        }

        /// <summary>The field at this path (its last name looked up in <paramref name="parent"/>), of this kind.</summary>
        private JsonElement Required(JsonElement parent, string field, JsonValueKind kind)
        {
            if (!parent.TryGetProperty(LastName(field), out var value)) throw Fault(field, "is missing");
            Expect(value, field, kind);
            return value;
        }

        private JsonElement? Optional(JsonElement parent, string field, params JsonValueKind[] kinds)
        {
            if (!parent.TryGetProperty(LastName(field), out var value)) return null;
            if (!kinds.Contains(value.ValueKind)) throw Fault(field, $"should be {Kind(kinds[0])}, is {Kind(value.ValueKind)}");
            return value;
        }

        private static string LastName(string field) => field[(field.LastIndexOf('.') + 1)..];

        /// <summary>Fails on a field this object does not have (a misspelt name would otherwise be quietly left out); true otherwise.</summary>
        private bool Only(JsonElement parent, string field, params string[] names)
        {
            foreach (var property in parent.EnumerateObject())
                if (!names.Contains(property.Name)) throw Fault($"{field}.{property.Name}", "is no field here");
            return true;
        }

        private void Expect(JsonElement value, string field, JsonValueKind kind)
        {
            if (value.ValueKind != kind) throw Fault(field, $"should be {Kind(kind)}, is {Kind(value.ValueKind)}");
        }

        private static string Kind(JsonValueKind kind) => kind switch
        {
            JsonValueKind.Object => "an object",
            JsonValueKind.Array => "a list",
            JsonValueKind.String => "a text",
            JsonValueKind.Number => "a number",
            JsonValueKind.True or JsonValueKind.False => "true or false",
            _ => "nothing",
        };

        private MissionFileException Fault(string field, string problem) => new(file, field, problem);
    }
}
