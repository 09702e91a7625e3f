using System.Text.Json;
using Longshot.Runtime;

namespace Longshot.Content.Places;

/// <summary>
/// A value in a content file, with the file and the path that lead to it, so that whatever is wrong
/// with it is told as one error naming both. The places' styles and the missions are read through it;
/// each file's reader chooses the kind of error its faults are.
/// </summary>
public sealed record DataNode(string File, string Path, JsonElement Value)
{
    private static readonly JsonDocumentOptions Options = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    /// <summary>Makes the error for a fault: the file, the field's path and what is wrong with it.</summary>
    public Func<string, string, string, ContentFileException> Faults { get; init; } = (file, field, problem) => new ContentFileException(file, field, problem);

    /// <summary>The top of a content file's text; a file that is not JSON is an error naming it.</summary>
    public static DataNode Parse(string file, string json) => Parse(file, json, (f, field, problem) => new ContentFileException(f, field, problem));

    /// <summary>The same, for a reader whose faults are <paramref name="faults"/>' errors and whose unreadable file is told as <paramref name="unreadable"/>.</summary>
    public static DataNode Parse(string file, string json, Func<string, string, string, ContentFileException> faults, string unreadable = "not valid JSON")
    {
        try
        {
            using var document = JsonDocument.Parse(json, Options);
            return new DataNode(file, "", document.RootElement.Clone()) { Faults = faults };
        }
        catch (JsonException e) { throw faults(file, "", $"{unreadable} ({e.Message})"); }
    }

    public DataNode Get(string name) => Find(name) ?? throw Fault(name, "is missing");

    public DataNode? Find(string name)
    {
        if (Value.ValueKind != JsonValueKind.Object) throw NotA("an object");
        return Value.TryGetProperty(name, out var value) ? At(Join(name), value) : null;
    }

    public IEnumerable<DataNode> Items()
    {
        if (Value.ValueKind != JsonValueKind.Array) throw NotA("a list");
        return Value.EnumerateArray().Select((item, i) => At($"{Path}[{i}]", item)).ToArray();
    }

    /// <summary>The named items of a list, or none where the list is left out.</summary>
    public IEnumerable<DataNode> Items(string name) => Find(name)?.Items() ?? Array.Empty<DataNode>();

    /// <summary>The object's members, by name, in the file's order.</summary>
    public IEnumerable<(string Name, DataNode Node)> Members()
    {
        if (Value.ValueKind != JsonValueKind.Object) throw NotA("an object");
        return Value.EnumerateObject().Select(m => (m.Name, At(Join(m.Name), m.Value))).ToArray();
    }

    /// <summary>Fails on a member not among <paramref name="names"/>: a misspelt field would otherwise be quietly left out.</summary>
    public DataNode Only(params string[] names)
    {
        foreach (var (name, node) in Members())
            if (!names.Contains(name)) throw node.Fault("is no field here");
        return this;
    }

    public float Number() =>
        Value.ValueKind == JsonValueKind.Number && Value.TryGetSingle(out float number) && float.IsFinite(number)
            ? number : throw NotA("a number");

    public float Number(string name) => Get(name).Number();

    public float Number(string name, float fallback) => Find(name)?.Number() ?? fallback;

    /// <summary>A number from <paramref name="least"/> to <paramref name="most"/>.</summary>
    public float Number(string name, float least, float most)
    {
        var node = Get(name);
        float number = node.Number();
        return number >= least && number <= most ? number : throw node.Fault($"should be from {least} to {most}");
    }

    /// <summary>A whole number, of <paramref name="least"/> or more where a least is given.</summary>
    public int Whole(string name, int least = int.MinValue)
    {
        var node = Get(name);
        if (node.Value.ValueKind == JsonValueKind.Number && node.Value.TryGetInt32(out int value) && value >= least) return value;
        throw node.Fault(least == int.MinValue ? "should be a whole number" : $"should be a whole number of {least} or more");
    }

    public string Text() => Value.ValueKind == JsonValueKind.String ? Value.GetString()! : throw NotA("a text");

    public string Text(string name) => Get(name).Text();

    /// <summary>A text with more than spaces in it.</summary>
    public string Words(string name)
    {
        var node = Get(name);
        string text = node.Text();
        return text.Trim().Length > 0 ? text : throw node.Fault("is empty");
    }

    public bool Flag(string name, bool fallback = false)
    {
        if (Find(name) is not { } node) return fallback;
        return node.Value.ValueKind switch
        {
            JsonValueKind.True => true,
            JsonValueKind.False => false,
            _ => throw node.NotA("true or false"),
        };
    }

    /// <summary>A colour written "#rrggbb".</summary>
    public Color Colour()
    {
        var text = Text();
        return text.Length == 7 && text[0] == '#' && text.Skip(1).All(Uri.IsHexDigit)
            ? Color.FromHex(text) : throw Fault($"should be a colour like \"#a1b2c3\", is \"{text}\"");
    }

    public Color Colour(string name) => Get(name).Colour();

    /// <summary>A pair of numbers written [a, b].</summary>
    public System.Numerics.Vector2 Pair(string name)
    {
        var items = Get(name).Items().ToArray();
        return items.Length == 2 ? new(items[0].Number(), items[1].Number()) : throw Fault(name, "should be two numbers");
    }

    /// <summary>A point or direction written [x, y, z].</summary>
    public System.Numerics.Vector3 Point(string name)
    {
        var items = Get(name).Items().ToArray();
        return items.Length == 3 ? new(items[0].Number(), items[1].Number(), items[2].Number()) : throw Fault(name, "should be three numbers");
    }

    /// <summary>One of an enum's names, told with the names it may be where it is none of them.</summary>
    /// <remarks>Only a name as written: a parser would also take a number or a list of names, and quietly read another choice.</remarks>
    public T Choice<T>() where T : struct, Enum =>
        Enum.GetNames<T>().Contains(Text(), StringComparer.Ordinal)
            ? Enum.Parse<T>(Text()) : throw Fault($"is \"{Text()}\", not one of {string.Join(", ", Enum.GetNames<T>())}");

    public T Choice<T>(string name) where T : struct, Enum => Get(name).Choice<T>();

    /// <summary>The error for what is wrong with this value, such as "should be a list".</summary>
    public ContentFileException Fault(string problem) => Faults(File, Path, problem);

    /// <summary>The error for what is wrong with this object's member <paramref name="name"/>, which may be missing.</summary>
    public ContentFileException Fault(string name, string problem) => Faults(File, Join(name), problem);

    private ContentFileException NotA(string kind) => Fault(Path.Length == 0 ? $"the file should be {kind}" : $"should be {kind}");

    private DataNode At(string path, JsonElement value) => this with { Path = path, Value = value };

    private string Join(string name) => Path.Length == 0 ? name : $"{Path}.{name}";
}
