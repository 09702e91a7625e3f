using System.Reflection;
using System.Text.Json;

namespace Longshot.Content;

/// <summary>
/// The numbers and texts of the catalogue, read from the embedded content file. A malformed file
/// stops the game at start with an error that names the field.
/// </summary>
public sealed record Catalogue(
    StoryContent StoryOne,
    StoryContent StoryTwo)
{
    public const string ResourceName = "catalogue.json";
    /// <summary>The most levels a story holds, as its mission files say.</summary>
    public static int LevelsPerStory => MissionSet.BuiltIn.MostLevels;

    private static readonly Lazy<Catalogue> embedded = new(LoadEmbedded);

    public static Catalogue Embedded => embedded.Value;

    public static Catalogue Parse(string json)
    {
        JsonDocument document;
        try { document = JsonDocument.Parse(json); }
        catch (JsonException e) { throw new CatalogueException($"the content file is not valid JSON ({e.Message})"); }
        using (document)
        {
            var root = document.RootElement;
            return new Catalogue(
                ReadStory(root, "storyOne", MissionSet.BuiltIn.LevelsIn(1)),
                ReadStory(root, "storyTwo", MissionSet.BuiltIn.LevelsIn(2)));
        }
    }

    private static Catalogue LoadEmbedded()
    {
        var assembly = Assembly.GetExecutingAssembly();
        var name = assembly.GetManifestResourceNames().Single(n => n.EndsWith(ResourceName, StringComparison.Ordinal));
        using var stream = assembly.GetManifestResourceStream(name)!;
        using var reader = new StreamReader(stream);
        return Parse(reader.ReadToEnd());
    }

    /// <summary>A story's title, and a briefing, cash and experience for each of its <paramref name="levels"/>.</summary>
    private static StoryContent ReadStory(JsonElement root, string name, int levels)
    {
        var story = Property(root, name, name, JsonValueKind.Object);
        var title = Property(story, "title", name + ".title", JsonValueKind.String).GetString()!;
        var objectives = Property(story, "objectives", name + ".objectives", JsonValueKind.Array);
        if (objectives.GetArrayLength() < levels)
            throw new CatalogueException($"{name}.objectives needs {levels} texts, has {objectives.GetArrayLength()}");
        var texts = new string[objectives.GetArrayLength()];
        int i = 0;
        foreach (var item in objectives.EnumerateArray())
        {
            if (item.ValueKind != JsonValueKind.String) throw new CatalogueException($"{name}.objectives[{i}] is not a text");
            texts[i++] = item.GetString()!;
        }
        return new StoryContent(title, texts,
            ReadInts(story, "cash", name + ".cash", levels),
            ReadInts(story, "experience", name + ".experience", levels));
    }

    private static int[] ReadInts(JsonElement parent, string property, string path, int minimumCount)
    {
        var array = Property(parent, property, path, JsonValueKind.Array);
        if (array.GetArrayLength() < minimumCount)
            throw new CatalogueException($"{path} needs {minimumCount} numbers, has {array.GetArrayLength()}");
        var values = new int[array.GetArrayLength()];
        int i = 0;
        foreach (var item in array.EnumerateArray())
        {
            if (item.ValueKind != JsonValueKind.Number || !item.TryGetInt32(out values[i]) || values[i] < 0)
                throw new CatalogueException($"{path}[{i}] is not a whole number of zero or more");
            i++;
        }
        return values;
    }

    private static JsonElement Property(JsonElement parent, string name, string path, JsonValueKind kind)
    {
        if (!parent.TryGetProperty(name, out var value)) throw new CatalogueException($"{path} is missing");
        if (value.ValueKind != kind) throw new CatalogueException($"{path} should be {kind.ToString().ToLowerInvariant()}, is {value.ValueKind.ToString().ToLowerInvariant()}");
        return value;
    }
}

public sealed record StoryContent(string Title, string[] Objectives, int[] Cash, int[] Experience);

public sealed class CatalogueException : Exception
{
    public CatalogueException(string problem) : base("Game content is malformed: " + problem + ".") { }
}
