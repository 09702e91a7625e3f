namespace Longshot.Runtime.Storage;

/// <summary>
/// What a store the game wrote always looks like: it holds at least one entry, and among them the
/// marker, an int set on the first start. A file that parses but breaks this (a flipped bit in the
/// marker's type or name, an emptied entries object) is damage, not a new player: read as it stands
/// it would start a first run over the progress beside it.
/// </summary>
internal static class PreferenceShape
{
    /// <returns>Null when the entries look like a store the game wrote, else what is wrong.</returns>
    public static string? Problem(Dictionary<string, PreferenceValue> entries, string? marker)
    {
        if (marker is null) return null;
        if (entries.Count == 0) return "its \"entries\" are empty";
        if (!entries.TryGetValue(marker, out var value)) return $"\"{marker}\" is missing beside {entries.Count} other values";
        return value.Kind == PreferenceKind.Int ? null : $"\"{marker}\" is not an int";
    }
}
