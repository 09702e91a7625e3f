namespace Longshot.Content.Places;

/// <summary>
/// The places' data files (content/places/*.json), read once from the game's resources: each holds
/// what a place shares with every other in its own values (light, materials, ground, backdrop, sound)
/// and its layouts: where each of its walks spawns, hides and flies over.
/// </summary>
public static class PlaceFiles
{
    private const string Folder = "places/";

    private static readonly Lazy<IReadOnlyList<DataNode>> embedded = new(Load);

    public static IReadOnlyList<DataNode> All => embedded.Value;

    private static IReadOnlyList<DataNode> Load()
    {
        var files = ContentResources.Folder(Folder).OrderBy(f => f.Name, StringComparer.Ordinal)
            .Select(f => DataNode.Parse(f.Name, f.Text)).ToList();
        return Checked(files);
    }

    /// <summary>The files, where each names a place of its own.</summary>
    internal static IReadOnlyList<DataNode> Checked(IReadOnlyList<DataNode> files)
    {
        var twice = files.GroupBy(f => f.Text("place"), StringComparer.OrdinalIgnoreCase).FirstOrDefault(g => g.Count() > 1);
        if (twice is not null)
            throw new ContentFileException($"{string.Join(" and ", twice.Select(f => f.File))} both name the place \"{twice.Key}\"");
        return files;
    }
}
