/*
 * Turns the preference dictionary into versioned JSON and back. Reading runs from TryRead, which
 * gets size-capped, UTF-8-checked bytes from SettingsFile, through TryReadRoot to TryReadEntry for
 * each property; a failure on the way gives false with a reason that PreferenceRecovery puts in
 * its log line. Write mirrors this and emits into a writer that the caller owns. The type tags and
 * the version number have to match on both sides, or saved files stop loading.
 */
using System.Globalization;
using System.Text.Json;

namespace Longshot.Runtime.Storage;

/// <summary>
/// Reads and writes the preferences JSON:
/// { "version": 1, "entries": { key: { "t": "int"|"float"|"string", "v": value } } }.
/// A file is taken whole or not at all, so a damaged entry never half-loads.
/// </summary>
internal static class PreferenceFile
{
    /// <summary>
    /// Compared for equality on reading, so raising it turns away files saved under the old number
    /// unless TryReadRoot learns to accept them.
    /// </summary>
    private const int Version = 1;

    public static bool TryRead(string path, out Dictionary<string, PreferenceValue> entries, out string reason)
    {
        entries = new Dictionary<string, PreferenceValue>(StringComparer.Ordinal);
        var bytes = SettingsFile.TryRead(path, out reason);
        if (bytes is null)
        {
            return false;
        }
        try
        {
            // The document can be disposed on leaving this block because the entries hold numbers
            // and strings already taken out of it.
            using var document = JsonDocument.Parse(bytes);
            if (TryReadRoot(document.RootElement, entries, out reason))
            {
                return true;
            }
        }
        catch (JsonException ex)
        {
            reason = $"not valid JSON: {ex.Message}";
        }
        catch (InvalidOperationException)
        {
            // An escaped lone surrogate ("\ud800") parses but has no string to give.
            reason = "it holds text that is not valid Unicode";
        }
        // Entries read before the bad one are already in the dictionary. Clearing it matters
        // because PreferenceRecovery.LoadBackup returns this same dictionary as the empty starting
        // store.
        entries.Clear();
        return false;
    }

    public static readonly JsonWriterOptions WriterOptions = new() { Indented = true };

    public static void Write(Utf8JsonWriter writer, Dictionary<string, PreferenceValue> entries)
    {
        writer.WriteStartObject();
        writer.WriteNumber("version", Version);
        writer.WriteStartObject("entries");
        foreach (var (key, value) in entries)
        {
            writer.WriteStartObject(key);
            switch (value.Kind)
            {
                case PreferenceKind.Int:
                    writer.WriteString("t", "int");
                    writer.WriteNumber("v", value.IntValue);
                    break;
                case PreferenceKind.Float:
                    writer.WriteString("t", "float");
                    WriteFloat(writer, value.FloatValue);
                    break;
                // Covers the String kind. A new kind needs its own case here and in TryReadEntry,
                // or it would be saved under the "string" tag.
                default:
                    writer.WriteString("t", "string");
                    writer.WriteString("v", value.Text);
                    break;
            }
            writer.WriteEndObject();
        }
        writer.WriteEndObject();
        writer.WriteEndObject();
        // The writer holds output back until flushed, and PreferenceWriter copies the buffer to
        // disk right after this returns.
        writer.Flush();
    }

    // JSON has no NaN or infinity, so those are kept as their invariant names.
    private static void WriteFloat(Utf8JsonWriter writer, float value)
    {
        if (float.IsFinite(value))
        {
            writer.WriteNumber("v", value);
        }
        else
        {
            writer.WriteString("v", value.ToString(CultureInfo.InvariantCulture));
        }
    }

    private static bool TryReadRoot(JsonElement root, Dictionary<string, PreferenceValue> entries, out string reason)
    {
        if (root.ValueKind != JsonValueKind.Object)
        {
            reason = "the top level is not an object";
            return false;
        }
        // The kind is tested before TryGetInt32 because that call throws on an element that is not
        // a number. A version of 2 or 1.5 is refused here too.
        if (!root.TryGetProperty("version", out var version) || version.ValueKind != JsonValueKind.Number
            || !version.TryGetInt32(out var number) || number != Version)
        {
            reason = $"missing or unsupported \"version\" (expected {Version})";
            return false;
        }
        if (!root.TryGetProperty("entries", out var list) || list.ValueKind != JsonValueKind.Object)
        {
            reason = "missing \"entries\" object";
            return false;
        }
        foreach (var property in list.EnumerateObject())
        {
            if (!TryReadEntry(property.Value, out var value))
            {
                reason = $"entry \"{property.Name}\" is malformed";
                return false;
            }
            // The indexer overwrites, so a key that occurs twice in the file keeps its last value.
            entries[property.Name] = value;
        }
        reason = "";
        return true;
    }

    private static bool TryReadEntry(JsonElement entry, out PreferenceValue value)
    {
        value = default;
        if (entry.ValueKind != JsonValueKind.Object
            || !entry.TryGetProperty("t", out var type) || type.ValueKind != JsonValueKind.String
            || !entry.TryGetProperty("v", out var stored))
        {
            return false;
        }
        // Tag and JSON type must agree: "int" with 1.5 fails TryGetInt32 and falls to default,
        // which rejects the whole file, while "float" with 3 loads as 3f.
        switch (type.GetString())
        {
            case "int" when stored.ValueKind == JsonValueKind.Number && stored.TryGetInt32(out var i):
                value = PreferenceValue.OfInt(i);
                return true;
            case "float" when TryReadFloat(stored, out var f):
                value = PreferenceValue.OfFloat(f);
                return true;
            case "string" when stored.ValueKind == JsonValueKind.String:
                value = PreferenceValue.OfString(stored.GetString()!);
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// Accepts the string form that WriteFloat uses for non-finite values, parsed with the same
    /// invariant culture, so "NaN" comes back as NaN; a string such as "1.5" loads as well.
    /// </summary>
    private static bool TryReadFloat(JsonElement stored, out float value)
    {
        value = 0f;
        return stored.ValueKind switch
        {
            JsonValueKind.Number => stored.TryGetSingle(out value),
            JsonValueKind.String => float.TryParse(stored.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out value),
            _ => false,
        };
    }
}
