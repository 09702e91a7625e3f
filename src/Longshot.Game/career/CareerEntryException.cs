using Longshot.Content.Places;

namespace Longshot.Career;

/// <summary>A career part in the store that cannot be read: the entry, the field at fault and what is wrong.</summary>
public sealed class CareerEntryException : ContentFileException
{
    public CareerEntryException(string entry, string field, string problem) : base(entry, field, problem) { }
}
