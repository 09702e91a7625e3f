/*
 * Checks and converts the fields of one JSON object while remembering which names were asked for.
 * Of wraps a root or a list element and Object a nested one, each with its own set of read names.
 * The readers mark a name, check its kind and range, and hand back a plain value or throw what
 * Fail builds. Done must come after the last read, since it refuses whatever name is still
 * unmarked.
 */
using System.Globalization;
using System.Text.Json;
using Longshot.Content;
using Longshot.Content.Places;
using Longshot.Runtime;

namespace Longshot.Loadout;

/// <summary>
/// The fields of one object of the loadout catalogue, read through the content's <see cref="DataNode"/>
/// with the record they belong to as its file, so that every complaint names the record and the field.
/// A field the catalogue does not know is a typo, and an error too.
/// </summary>
internal sealed class CatalogueFields
{
    private readonly DataNode node;
    /// <summary>
    /// Names asked for so far, compared by exact case as JSON property names are; Done compares the
    /// object's members with it.
    /// </summary>
    private readonly HashSet<string> read = new(StringComparer.Ordinal);

    private CatalogueFields(DataNode node) => this.node = node;

    public static CatalogueFields Of(JsonElement element, string record)
    {
        // The record label stands where a file name would, and the empty path makes a nested field
        // read as "stats.damage" in messages.
        var node = new DataNode(record, "", element) { Faults = CatalogueException.Of };
        if (element.ValueKind != JsonValueKind.Object) throw node.Fault($"should be an object, is {Kind(element)}");
        return new CatalogueFields(node);
    }

    /// <summary>
    /// The nested object starts with an empty set of read names, so it needs a Done of its own; the
    /// parent's Done checks only the parent's members.
    /// </summary>
    public CatalogueFields Object(string name)
    {
        Required(name, JsonValueKind.Object);
        return new CatalogueFields(node.Get(name));
    }

    /// <summary>
    /// An absent field gives null, but one written as null is present and fails in Object as the
    /// wrong kind.
    /// </summary>
    public CatalogueFields? OptionalObject(string name) => node.Find(name) is null ? null : Object(name);

    /// <summary>A list of one or more objects.</summary>
    public JsonElement.ArrayEnumerator List(string name)
    {
        var list = Required(name, JsonValueKind.Array);
        if (list.GetArrayLength() == 0) throw Fail(name, "is empty");
        return list.EnumerateArray();
    }

    /// <summary>
    /// Blank text is refused, yet accepted text is returned untrimmed.
    /// </summary>
    public string Text(string name)
    {
        var text = Required(name, JsonValueKind.String).GetString()!;
        if (text.Trim().Length == 0) throw Fail(name, "is empty");
        return text;
    }

    public bool Flag(string name)
    {
        // Required takes a single kind, and JSON has separate kinds for true and false, so the
        // marking and the missing check are done here.
        read.Add(name);
        var value = (node.Find(name) ?? throw Fail(name, "is missing")).Value;
        if (value.ValueKind is not (JsonValueKind.True or JsonValueKind.False)) throw Fail(name, $"should be true or false, is {Kind(value)}");
        return value.GetBoolean();
    }

    public int Whole(string name, int minimum = int.MinValue)
    {
        var value = Required(name, JsonValueKind.Number);
        // This also refuses fractions and values beyond the int range, such as 2.5 or 3000000000.
        if (!value.TryGetInt32(out int whole)) throw Fail(name, $"should be a whole number, is {value.GetRawText()}");
        if (whole < minimum) throw Fail(name, $"should be {minimum} or more, is {whole}");
        return whole;
    }

    /// <summary>A number above <paramref name="above"/> (or at it, when <paramref name="orEqual"/>) and at most <paramref name="most"/>.</summary>
    public float Number(string name, float above, float most = float.MaxValue, bool orEqual = false)
    {
        var value = Required(name, JsonValueKind.Number);
        float number = value.GetSingle();
        bool low = orEqual ? number < above : number <= above;
        if (low || number > most || !float.IsFinite(number))
        {
            // The invariant culture keeps a decimal point in the message on every system: limits 0
            // and 0.01 with orEqual give "at least 0 and at most 0.01".
            string floor = string.Create(CultureInfo.InvariantCulture, $"{(orEqual ? "at least" : "above")} {above}");
            string range = most == float.MaxValue ? floor : string.Create(CultureInfo.InvariantCulture, $"{floor} and at most {most}");
            throw Fail(name, $"should be {range}, is {value.GetRawText()}");
        }
        return number;
    }

    public Color Colour(string name)
    {
        string text = Text(name);
        // Checked before the conversion so that a bad colour is reported with its record and
        // field: '#' and six hex digits, seven characters in all.
        bool hex = text.Length == 7 && text[0] == '#' && text.Skip(1).All(Uri.IsHexDigit);
        if (!hex) throw Fail(name, $"should be a colour like #3B4A3A, is \"{text}\"");
        return Color.FromHex(text);
    }

    public T Choice<T>(string name, IReadOnlyDictionary<string, T> choices)
    {
        string text = Text(name);
        if (!choices.TryGetValue(text, out var choice))
            throw Fail(name, $"\"{text}\" is none of {string.Join(", ", choices.Keys)}");
        return choice;
    }

    /// <summary>A list of names, each one of <paramref name="choices"/> and none twice.</summary>
    public IReadOnlyList<T> Choices<T>(string name, IReadOnlyDictionary<string, T> choices)
    {
        var list = Required(name, JsonValueKind.Array);
        if (list.GetArrayLength() == 0) throw Fail(name, "is empty");
        var picked = new List<T>();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        int i = 0;
        foreach (var item in list.EnumerateArray())
        {
            // The position counts from 0, so a fault in the second entry is told as "skins[1]".
            string at = $"{name}[{i++}]";
            if (item.ValueKind != JsonValueKind.String) throw Fail(at, $"should be a name, is {Kind(item)}");
            string text = item.GetString()!;
            if (!choices.TryGetValue(text, out var choice)) throw Fail(at, $"\"{text}\" is none of {string.Join(", ", choices.Keys)}");
            if (!seen.Add(text)) throw Fail(at, $"\"{text}\" is listed twice");
            picked.Add(choice);
        }
        return picked;
    }

    /// <summary>Ends the object: a field nobody read is one the catalogue does not know.</summary>
    public void Done()
    {
        // Walks the members in the file's order, so the first unknown one is reported.
        foreach (var (name, _) in node.Members())
            if (!read.Contains(name)) throw Fail(name, "is not a field the catalogue knows");
    }

    public ContentFileException Fail(string name, string problem) => node.Fault(name, problem);

    /// <summary>
    /// Marks the name before checking it, then insists on presence and on exactly one kind; the
    /// typed readers rely on this before converting.
    /// </summary>
    private JsonElement Required(string name, JsonValueKind kind)
    {
        read.Add(name);
        var value = (node.Find(name) ?? throw Fail(name, "is missing")).Value;
        if (value.ValueKind != kind) throw Fail(name, $"should be {Kind(kind)}, is {Kind(value)}");
        return value;
    }

    private static string Kind(JsonElement value) => Kind(value.ValueKind);

    private static string Kind(JsonValueKind kind) => kind switch
    {
        JsonValueKind.String => "a text",
        JsonValueKind.Number => "a number",
        JsonValueKind.Object => "an object",
        JsonValueKind.Array => "a list",
        JsonValueKind.True or JsonValueKind.False => "true or false",
        _ => "null",
    };
}
