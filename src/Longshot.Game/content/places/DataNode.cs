using System.Text.Json;
using Longshot.Runtime;

namespace Longshot.Content.Places;

/// <summary>
/// A value in a content file, with the file and the path that lead to it, so that whatever is wrong
/// with it is told as one error naming both.
/// </summary>
public sealed record DataNode(string File, string Path, JsonElement Value)
{
    private static readonly JsonDocumentOptions Options = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    /// <summary>The top of a content file's text; a file that is not JSON is an error naming it.</summary>
    public static DataNode Parse(string file, string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json, Options);
            return new DataNode(file, "", document.RootElement.Clone());
        }
        catch (JsonException e) { throw new ContentFileException($"{file}: not valid JSON ({e.Message})"); }
    }

    public DataNode Get(string name) => Find(name) ?? throw Fault($"{Join(name)} is missing");

    public DataNode? Find(string name)
    {
        if (Value.ValueKind != JsonValueKind.Object) throw Fault($"{Where} should be an object");
        return Value.TryGetProperty(name, out var value) ? new DataNode(File, Join(name), value) : null;
    }

    public IEnumerable<DataNode> Items()
    {
        if (Value.ValueKind != JsonValueKind.Array) throw Fault($"{Where} should be a list");
        return Value.EnumerateArray().Select((item, i) => new DataNode(File, $"{Path}[{i}]", item)).ToArray();
    }

    /// <summary>The named items of a list, or none where the list is left out.</summary>
    public IEnumerable<DataNode> Items(string name) => Find(name)?.Items() ?? Array.Empty<DataNode>();

    /// <summary>The object's members, by name, in the file's order.</summary>
    public IEnumerable<(string Name, DataNode Node)> Members()
    {
        if (Value.ValueKind != JsonValueKind.Object) throw Fault($"{Where} should be an object");
        return Value.EnumerateObject().Select(m => (m.Name, new DataNode(File, Join(m.Name), m.Value))).ToArray();
    }

    public float Number() =>
        Value.ValueKind == JsonValueKind.Number && Value.TryGetSingle(out float number) && float.IsFinite(number)
            ? number : throw Fault($"{Where} should be a number");

    public float Number(string name) => Get(name).Number();

    public float Number(string name, float fallback) => Find(name)?.Number() ?? fallback;

    public int Whole(string name)
    {
        var node = Get(name);
        return node.Value.ValueKind == JsonValueKind.Number && node.Value.TryGetInt32(out int whole)
            ? whole : throw node.Fault($"{node.Where} should be a whole number");
    }

    public string Text() => Value.ValueKind == JsonValueKind.String ? Value.GetString()! : throw Fault($"{Where} should be a text");

    public string Text(string name) => Get(name).Text();

    public bool Flag(string name, bool fallback = false)
    {
        if (Find(name) is not { } node) return fallback;
        return node.Value.ValueKind switch
        {
            JsonValueKind.True => true,
            JsonValueKind.False => false,
            _ => throw node.Fault($"{node.Where} should be true or false"),
        };
    }

    /// <summary>A colour written "#rrggbb".</summary>
    public Color Colour()
    {
        var text = Text();
        return text.Length == 7 && text[0] == '#' && text.Skip(1).All(Uri.IsHexDigit)
            ? Color.FromHex(text) : throw Fault($"{Where} should be a colour like \"#a1b2c3\", is \"{text}\"");
    }

    public Color Colour(string name) => Get(name).Colour();

    /// <summary>A pair of numbers written [a, b].</summary>
    public System.Numerics.Vector2 Pair(string name)
    {
        var items = Get(name).Items().ToArray();
        return items.Length == 2 ? new(items[0].Number(), items[1].Number()) : throw Fault($"{Join(name)} should be two numbers");
    }

    /// <summary>One of an enum's names, told with the names it may be where it is none of them.</summary>
    public T Choice<T>() where T : struct, Enum =>
        Enum.TryParse<T>(Text(), ignoreCase: false, out var value) && Enum.IsDefined(value)
            ? value : throw Fault($"{Where} is \"{Text()}\", not one of {string.Join(", ", Enum.GetNames<T>())}");

    public T Choice<T>(string name) where T : struct, Enum => Get(name).Choice<T>();

    public ContentFileException Fault(string message) => new($"{File}: {message}");

    private string Where => Path.Length == 0 ? "the file" : Path;

    private string Join(string name) => Path.Length == 0 ? name : $"{Path}.{name}";
}
