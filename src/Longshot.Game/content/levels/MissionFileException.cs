namespace Longshot.Content;

/// <summary>A mission file that cannot be played: the file, the field at fault and what is wrong with it.</summary>
public sealed class MissionFileException : Exception
{
    public MissionFileException(string file, string field, string problem)
        : base(field.Length == 0 ? $"{file}: {problem}" : $"{file}: {field}: {problem}")
    {
        File = file;
        Field = field;
        Problem = problem;
    }

    public string File { get; }
    /// <summary>The path of the field inside the file, such as "covers[1].wave[0].kind"; empty for the file as a whole.</summary>
    public string Field { get; }
    public string Problem { get; }
}
