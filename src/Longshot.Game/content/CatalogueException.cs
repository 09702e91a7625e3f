using Longshot.Content.Places;

namespace Longshot.Content;

/// <summary>
/// A fault in the catalogue or the loadout catalogue, told as "Game content is malformed: ...". A
/// loadout fault names its record as the file, as "record, field path: problem".
/// </summary>
public sealed class CatalogueException : ContentFileException
{
    public CatalogueException(string problem) : base("", "", problem, Malformed(problem)) { }

    public CatalogueException(string record, string field, string problem)
        : base(record, field, problem, Malformed(field.Length == 0 ? $"{record}: {problem}" : $"{record}, field {field}: {problem}")) { }

    /// <summary>How the loadout catalogue's reader tells its faults.</summary>
    public static ContentFileException Of(string record, string field, string problem) => new CatalogueException(record, field, problem);

    private static string Malformed(string problem) => "Game content is malformed: " + problem + ".";
}
