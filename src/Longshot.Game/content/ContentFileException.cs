namespace Longshot.Content.Places;

/// <summary>
/// A content file the game cannot use: the file, the field at fault and what is wrong with it, told
/// as "file: field problem". Every reader of the content's files throws this or a kind of it.
/// </summary>
public class ContentFileException : Exception
{
    public ContentFileException(string file, string field, string problem)
        : this(file, field, problem, field.Length == 0 ? $"{file}: {problem}" : $"{file}: {field} {problem}") { }

    /// <summary>A fault no one file or field holds, such as two files that disagree.</summary>
    public ContentFileException(string message) : this("", "", message, message) { }

    protected ContentFileException(string file, string field, string problem, string message) : base(message)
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
