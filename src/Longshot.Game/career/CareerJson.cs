/*
 * Frames the career's entries as JSON objects with a version number "v", and gives the entry
 * classes shared helpers for counts, distances and text sets. Read parses and checks the version
 * before a caller sees any field; Write puts the version first and lets the caller's body add its
 * members to the same open object. The Write helpers sort what they are given, so equal contents
 * give equal text.
 */
using System.Buffers;
using System.Text;
using System.Text.Json;
using Longshot.Content.Places;

namespace Longshot.Career;

/// <summary>Reads and writes the career's parts as compact JSON; every fault in what is read names the entry and the field.</summary>
internal static class CareerJson
{
    public const int Version = 1;

    public static DataNode Read(string entry, string json)
    {
        // The factory turns the parser's faults into CareerEntryException, a ContentFileException,
        // which is the type CareerPart.Load catches to start the part again empty.
        var top = DataNode.Parse(entry, json, (file, field, problem) => new CareerEntryException(file, field, problem));
        int version = top.Whole("v", 1);
        // Raising Version makes entries already stored fail here, so a new field is better added
        // as one that may be left out.
        if (version != Version) throw top.Fault("v", $"is {version}; this game reads version {Version}");
        return top;
    }

    public static string Write(Action<Utf8JsonWriter> body)
    {
        var buffer = new ArrayBufferWriter<byte>(1024);
        // The writer holds bytes back until it is flushed. Disposing it at the end of this block
        // does that, so the buffer must only be read afterwards.
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartObject();
            writer.WriteNumber("v", Version);
            body(writer);
            writer.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    /// <summary>A whole number of 0 or more; a member left out reads as 0, so an older entry still reads.</summary>
    public static int Count(this DataNode node, string name) => node.Find(name) is null ? 0 : node.Whole(name, 0);

    /// <summary>
    /// A distance left out reads as 0; one present must lie from 0 to 100,000.
    /// </summary>
    public static float Metres(this DataNode node, string name) => node.Find(name) is null ? 0f : node.Number(name, 0f, 100_000f);

    /// <summary>An object of counts keyed by a whole number, such as kills by rifle.</summary>
    public static void ReadCounts(this DataNode node, string name, Dictionary<int, int> into)
    {
        // Without the member the dictionary is left as it was; otherwise the counts are set over
        // what it already holds, without clearing it first.
        if (node.Find(name) is not { } counts) return;
        foreach (var (key, _) in counts.Members())
        {
            // NumberStyles.None takes digits only: "7" is read, while "-1", "+7" and " 7" are
            // faults.
            if (!int.TryParse(key, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int index))
                throw counts.Fault(key, "should be keyed by a whole number");
            into[index] = counts.Whole(key, 0);
        }
    }

    public static void ReadCounts(this DataNode node, string name, Dictionary<string, int> into)
    {
        if (node.Find(name) is not { } counts) return;
        // Keys are kept as they stand, so a key of unexpected form is no fault; it simply never
        // matches a lookup.
        foreach (var (key, _) in counts.Members()) into[key] = counts.Whole(key, 0);
    }

    public static void ReadTexts(this DataNode node, string name, HashSet<string> into)
    {
        // The set swallows repeated texts.
        foreach (var item in node.Items(name)) into.Add(item.Text());
    }

    public static void WriteCounts(this Utf8JsonWriter writer, string name, Dictionary<int, int> counts)
    {
        writer.WriteStartObject(name);
        // Sorted as numbers, so 2 comes before 10, and written with invariant digits that
        // ReadCounts can parse.
        foreach (var (key, value) in counts.OrderBy(c => c.Key))
            writer.WriteNumber(key.ToString(System.Globalization.CultureInfo.InvariantCulture), value);
        writer.WriteEndObject();
    }

    public static void WriteCounts(this Utf8JsonWriter writer, string name, Dictionary<string, int> counts)
    {
        writer.WriteStartObject(name);
        foreach (var (key, value) in counts.OrderBy(c => c.Key, StringComparer.Ordinal)) writer.WriteNumber(key, value);
        writer.WriteEndObject();
    }

    public static void WriteTexts(this Utf8JsonWriter writer, string name, IEnumerable<string> texts)
    {
        writer.WriteStartArray(name);
        foreach (var text in texts.Order(StringComparer.Ordinal)) writer.WriteStringValue(text);
        writer.WriteEndArray();
    }
}
