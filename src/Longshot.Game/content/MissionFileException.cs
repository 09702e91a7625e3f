using Longshot.Content.Places;

namespace Longshot.Content;

/// <summary>A mission file that cannot be played, told as "file: field: problem" in the list of custom missions and at start.</summary>
public sealed class MissionFileException : ContentFileException
{
    public MissionFileException(string file, string field, string problem)
        : base(file, field, problem, field.Length == 0 ? $"{file}: {problem}" : $"{file}: {field}: {problem}") { }

    /// <summary>How a mission file's reader tells its faults.</summary>
    public static ContentFileException Of(string file, string field, string problem) => new MissionFileException(file, field, problem);
}
