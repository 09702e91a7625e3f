/*
 * Turns ads.json into an AdsSettings without letting bad content reach the caller. Load handles
 * trouble with the file as a whole, and there the complete defaults apply. Once the root is known
 * to be an object, Read goes value by value, so one wrong entry costs only that entry. The helpers
 * share a pattern: a missing value falls back silently, a wrong one is logged under its dotted key
 * first.
 */
using System.Text.Json;
using Longshot.Runtime.Storage;

namespace Longshot.Platform.Ads;

/// <summary>
/// Reads ads.json. A missing file means the defaults; an unreadable file or a wrong value is logged
/// in one line and replaced by its default, so a bad file never stops the game.
/// </summary>
public static class AdsSettingsFile
{
    public static AdsSettings Load(string dataDirectory, Action<string> log)
    {
        var path = Path.Combine(dataDirectory, AdsSettings.FileName);
        if (!SettingsFile.Exists(path)) return AdsSettings.Defaults;
        // A null result means the read failed, with the cause in reason. An empty file gets past
        // this check and fails in the parser instead, as a JsonException.
        var bytes = SettingsFile.TryRead(path, out var reason);
        if (bytes is null)
        {
            log($"{AdsSettings.FileName} could not be read ({reason}); using the default ad settings.");
            return AdsSettings.Defaults;
        }
        try
        {
            // Comments and trailing commas are allowed because the file is edited by hand; strict
            // JSON would reject the commented sample in the AdsSettings summary. The document is
            // disposed on leaving the block, which is fine since Read copies out strings and
            // numbers and keeps no JsonElement.
            using var document = JsonDocument.Parse(bytes,
                new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                log($"{AdsSettings.FileName} does not hold an object; using the default ad settings.");
                return AdsSettings.Defaults;
            }
            return Read(document.RootElement, log);
        }
        catch (JsonException e)
        {
            log($"{AdsSettings.FileName} could not be read ({e.Message}); using the default ad settings.");
        }
        catch (InvalidOperationException)
        {
            // An escaped lone surrogate ("\ud800") parses but has no string to give.
            log($"{AdsSettings.FileName} holds text that is not valid Unicode; using the default ad settings.");
        }
        return AdsSettings.Defaults;
    }

    /// <summary>
    /// Fetches each section once and passes it on as a nullable element. A section that is absent
    /// or of the wrong kind is null, and its values then fall back without further lines, so a bad
    /// section is logged once rather than once per value.
    /// </summary>
    private static AdsSettings Read(JsonElement root, Action<string> log)
    {
        var d = AdsSettings.Defaults;
        var video = Section(root, "videoNet", log);
        var social = Section(root, "socialNet", log);
        var mobile = Section(root, "mobileNet", log);
        return new AdsSettings
        {
            TestMode = ReadMode(root, d.TestMode, log),
            VideoNetGameId = Text(video, "videoNet.gameId", d.VideoNetGameId, log),
            VideoNetPlacementId = Text(video, "videoNet.placementId", d.VideoNetPlacementId, log),
            SocialNetPlacementId = Text(social, "socialNet.placementId", d.SocialNetPlacementId, log),
            MobileNetRewardedAdUnit = Text(mobile, "mobileNet.adUnitId", d.MobileNetRewardedAdUnit, log),
            VideoNet = Network(video, "videoNet", d.VideoNet, log),
            SocialNet = Network(social, "socialNet", d.SocialNet, log),
            MobileNet = Network(mobile, "mobileNet", d.MobileNet, log),
        };
    }

    private static bool ReadMode(JsonElement root, bool fallback, Action<string> log)
    {
        if (!root.TryGetProperty("adMode", out var mode)) return fallback;
        // A value that is not a string becomes null, matches neither mode and ends in the log line
        // below. The mode's text ignores case, but the property name must match exactly.
        var text = mode.ValueKind == JsonValueKind.String ? mode.GetString() : null;
        if (string.Equals(text, "TestMode", StringComparison.OrdinalIgnoreCase)) return true;
        if (string.Equals(text, "LiveMode", StringComparison.OrdinalIgnoreCase)) return false;
        log($"{AdsSettings.FileName}: adMode must be \"TestMode\" or \"LiveMode\"; using {(fallback ? "TestMode" : "LiveMode")}.");
        return fallback;
    }

    private static JsonElement? Section(JsonElement root, string name, Action<string> log)
    {
        if (!root.TryGetProperty(name, out var section)) return null;
        if (section.ValueKind == JsonValueKind.Object) return section;
        log($"{AdsSettings.FileName}: {name} must be an object; using its defaults.");
        return null;
    }

    /// <summary>
    /// Pairs each number with its permitted range; the prefix in the key serves the log, and Number
    /// strips it before the lookup.
    /// </summary>
    private static NetworkSettings Network(JsonElement? section, string name, NetworkSettings d, Action<string> log) => new(
        Number(section, name + ".fillRate", d.FillRate, 0f, 1f, log),
        Number(section, name + ".loadSeconds", d.LoadSeconds, 0f, NetworkSettings.MaxLoadSeconds, log),
        Number(section, name + ".clipSeconds", d.ClipSeconds, NetworkSettings.MinClipSeconds, NetworkSettings.MaxClipSeconds, log));

    private static string Text(JsonElement? section, string key, string fallback, Action<string> log)
    {
        if (section is not { } s || !s.TryGetProperty(LastPart(key), out var value)) return fallback;
        // Blank text counts as wrong, and surrounding spaces are trimmed from accepted text.
        // GetString throws InvalidOperationException on a lone surrogate, which Load catches, so
        // that case replaces the whole configuration and not just this value.
        if (value.ValueKind == JsonValueKind.String && !string.IsNullOrWhiteSpace(value.GetString())) return value.GetString()!.Trim();
        log($"{AdsSettings.FileName}: {key} must be a non-empty text; using \"{fallback}\".");
        return fallback;
    }

    private static float Number(JsonElement? section, string key, float fallback, float min, float max, Action<string> log)
    {
        if (section is not { } s || !s.TryGetProperty(LastPart(key), out var value)) return fallback;
        // Both bounds are inclusive, and a value outside them is replaced, not clamped: a fillRate
        // of -0.5 gives the default 1, not 0. A quoted number such as "2" is refused as well.
        if (value.ValueKind == JsonValueKind.Number && value.TryGetDouble(out var n) && n >= min && n <= max) return (float)n;
        log($"{AdsSettings.FileName}: {key} must be a number from {min:0.##} to {max:0.##}; using {fallback:0.##}.");
        return fallback;
    }

    /// <summary>
    /// For "videoNet.gameId" the dot is at index 8, so the slice from 9 gives "gameId". Without a
    /// dot IndexOf returns -1 and the whole key is kept.
    /// </summary>
    private static string LastPart(string key) => key[(key.IndexOf('.') + 1)..];
}
