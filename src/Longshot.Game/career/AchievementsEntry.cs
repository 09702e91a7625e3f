/*
 * Turns the unlocked achievements into one JSON entry, an object of achievement id to unlock time,
 * and reads it back. Locked achievements leave no trace in the entry, so an id missing from the
 * result means it is not unlocked.
 */
using System.Globalization;
using Longshot.Content.Places;

namespace Longshot.Career;

/// <summary>The achievements unlocked, each with its time, as one entry of the store.</summary>
internal static class AchievementsEntry
{
    public static Dictionary<string, DateTimeOffset> Read(DataNode top)
    {
        var unlocked = new Dictionary<string, DateTimeOffset>(StringComparer.Ordinal);
        if (top.Find("unlocked") is not { } all) return unlocked;
        foreach (var (id, node) in all.Members())
        {
            string text = node.Text();
            // A time without an offset is taken as UTC. One unreadable time throws and fails the
            // whole read, not just that achievement.
            unlocked[id] = DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var when)
                ? when : throw node.Fault($"is \"{text}\", not a time");
        }
        return unlocked;
    }

    public static string Write(IEnumerable<Achievement> achievements) => CareerJson.Write(w =>
    {
        w.WriteStartObject("unlocked");
        // The "O" format keeps the offset and the full fraction of a second, so Read gets back the
        // same instant.
        foreach (var a in achievements)
            if (a.UnlockedAt is { } when) w.WriteString(a.Id, when.ToString("O", CultureInfo.InvariantCulture));
        w.WriteEndObject();
    });
}
