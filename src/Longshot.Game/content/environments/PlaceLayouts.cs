using Longshot.Content.Places;

namespace Longshot.Content.Environments;

/// <summary>Every place's layouts, read once from its file and kept by place id.</summary>
public static class PlaceLayouts
{
    private static readonly Lazy<IReadOnlyDictionary<string, IReadOnlyList<EnvironmentLayout>>> read = new(() =>
        PlaceFiles.All.ToDictionary(f => f.Text("place"), PlaceLayoutReader.Read, StringComparer.OrdinalIgnoreCase));

    public static IReadOnlyDictionary<string, IReadOnlyList<EnvironmentLayout>> All => read.Value;

    /// <summary>The layouts of the place with this id (any case), in the file's order; a place without a file is an error naming it.</summary>
    public static IReadOnlyList<EnvironmentLayout> Of(string place) =>
        All.TryGetValue(place, out var layouts) ? layouts : throw new ContentFileException($"no file in content/places names the place \"{place}\"");

    /// <summary>The place's layout of this name; a name the file does not hold is an error naming both.</summary>
    public static EnvironmentLayout Of(string place, string name) =>
        Of(place).FirstOrDefault(l => l.Name == name) ?? throw new ContentFileException($"the file of the place \"{place}\" holds no layout \"{name}\"");
}
