/*
 * Turns one analytics event into a JSON object in the caller's buffer. Write lays out the fixed
 * fields and passes each payload value to WriteValue, which picks the JSON form from its runtime
 * type. No line break is added; the caller does that.
 */
using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace Longshot.Platform.Analytics;

/// <summary>Formats one event as {"time": ..., "name": ..., "payload": {...}}.</summary>
internal static class AnalyticsEventLine
{
    public static void Write(IBufferWriter<byte> output, DateTime utcTime, string name, IReadOnlyDictionary<string, object> payload)
    {
        // Disposing flushes the writer, so the output is complete only once this method has
        // returned.
        using var writer = new Utf8JsonWriter(output);
        writer.WriteStartObject();
        writer.WriteString("time", utcTime);
        writer.WriteString("name", name);
        writer.WriteStartObject("payload");
        foreach (var (key, value) in payload)
        {
            writer.WritePropertyName(key);
            WriteValue(writer, value);
        }
        writer.WriteEndObject();
        writer.WriteEndObject();
    }

    private static void WriteValue(Utf8JsonWriter writer, object? value)
    {
        switch (value)
        {
            case null:
                writer.WriteNullValue();
                break;
            case string text:
                writer.WriteStringValue(text);
                break;
            case bool flag:
                writer.WriteBooleanValue(flag);
                break;
            case int or short or sbyte or byte or ushort or long:
                writer.WriteNumberValue(Convert.ToInt64(value, CultureInfo.InvariantCulture));
                break;
            // Kept apart from the signed types because a ulong above long.MaxValue would overflow
            // Convert.ToInt64.
            case uint or ulong:
                writer.WriteNumberValue(Convert.ToUInt64(value, CultureInfo.InvariantCulture));
                break;
            case decimal number:
                writer.WriteNumberValue(number);
                break;
            // JSON has no NaN or infinity; those fall through to their text form below.
            case float number when float.IsFinite(number):
                // Written as a float, since widening to double would turn 0.1f into
                // 0.10000000149011612.
                writer.WriteNumberValue(number);
                break;
            case double number when double.IsFinite(number):
                writer.WriteNumberValue(number);
                break;
            default:
                // Enums become their names, NaN becomes "NaN", and an array only its type name.
                // The invariant culture keeps the text the same on every device.
                writer.WriteStringValue(Convert.ToString(value, CultureInfo.InvariantCulture));
                break;
        }
    }
}
