namespace Longshot.Content.Places;

/// <summary>A content file the game cannot use: the message names the file and the field.</summary>
public sealed class ContentFileException : Exception
{
    public ContentFileException(string message) : base(message) { }
}
