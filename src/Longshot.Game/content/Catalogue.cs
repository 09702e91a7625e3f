using System.Text.Json;

namespace Longshot.Content;

/// <summary>
/// What the game shows of each story: its title, read from the embedded content file, and its
/// levels' briefings and rewards as its mission files give them. A malformed file stops the game at
/// start with an error that names the field.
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
            return new Catalogue(ReadStory(root, "storyOne", 1), ReadStory(root, "storyTwo", 2));
        }
    }

    private static Catalogue LoadEmbedded()
    {
        return Parse(ContentResources.File(ResourceName));
    }

    /// <summary>A story's title from the file, and each of its levels' briefing, cash and experience from its missions.</summary>
    private static StoryContent ReadStory(JsonElement root, string name, int story)
    {
        var entry = Property(root, name, name, JsonValueKind.Object);
        var title = Property(entry, "title", name + ".title", JsonValueKind.String).GetString()!;
        var missions = MissionSet.BuiltIn.Story(story);
        return new StoryContent(title,
            missions.Select(m => m.Briefing).ToArray(),
            missions.Select(m => m.Reward.Cash).ToArray(),
            missions.Select(m => m.Reward.Experience).ToArray());
    }

    private static JsonElement Property(JsonElement parent, string name, string path, JsonValueKind kind)
    {
        if (!parent.TryGetProperty(name, out var value)) throw new CatalogueException($"{path} is missing");
        if (value.ValueKind != kind) throw new CatalogueException($"{path} should be {kind.ToString().ToLowerInvariant()}, is {value.ValueKind.ToString().ToLowerInvariant()}");
        return value;
    }
}

public sealed record StoryContent(string Title, string[] Objectives, int[] Cash, int[] Experience);
