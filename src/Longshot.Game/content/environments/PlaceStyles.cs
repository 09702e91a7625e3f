using Longshot.Content.Places;

namespace Longshot.Content.Environments;

/// <summary>Every place's style, read once from its file; a place's materials are the same objects wherever it is built.</summary>
public static class PlaceStyles
{
    private static readonly Lazy<IReadOnlyList<PlaceStyle>> read = new(() => PlaceFiles.All.Select(PlaceStyleReader.Read).ToArray());

    public static IReadOnlyList<PlaceStyle> All => read.Value;

    /// <summary>The style of the place with this id (any case); a place without a file is an error naming it.</summary>
    public static PlaceStyle Of(string place) =>
        All.FirstOrDefault(s => string.Equals(s.Place, place, StringComparison.OrdinalIgnoreCase))
        ?? throw new ContentFileException($"no file in content/places names the place \"{place}\"");
}
