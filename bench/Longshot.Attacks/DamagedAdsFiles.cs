/*
 * Each case pairs a name with an action that lays one file at the path it is given. Run makes a
 * new Scratch directory per case, lays the file as ads.json and loads it through Bounded.Run,
 * which turns an exception or a hang into a problem text. The log lines and the identity of the
 * returned settings then decide which outcome the Tally counts.
 */
using System.Text;
using Longshot.Platform.Ads;

namespace Longshot.Attacks;

/// <summary>
/// Reads a table of damaged ads.json files as the game does at start: cut short, bits flipped, not
/// UTF-8, lone surrogates, odd files in its place. Each must give settings (its own or the defaults)
/// with at most a few log lines, never an exception or a hang.
/// </summary>
internal static class DamagedAdsFiles
{
    /// <summary>
    /// The undamaged text that most cases start from. It must keep the value "rewarded_social", or
    /// the replacement in the lone surrogate case changes nothing.
    /// </summary>
    private const string Full = """
        { "adMode": "TestMode",
          "videoNet":  { "gameId": "1234567", "placementId": "rewardedVideo", "fillRate": 0.9, "loadSeconds": 2, "clipSeconds": 5 },
          "socialNet": { "placementId": "rewarded_social", "fillRate": 0.8, "loadSeconds": 1.5, "clipSeconds": 4 },
          "mobileNet": { "adUnitId": "ca-app-pub-1/2", "fillRate": 1, "loadSeconds": 3, "clipSeconds": 6 } }
        """;

    public static bool Run(string[] args)
    {
        var tally = new Tally();
        foreach (var (name, lay) in Cases())
        {
            using var scratch = new Scratch();
            lay(scratch.File(AdsSettings.FileName));
            var log = new List<string>();
            var (settings, problem) = Bounded.Run(() => AdsSettingsFile.Load(scratch.Path, log.Add));
            // An exception's text has the form "Type: message", so it can't be mistaken for the
            // bare word "hang".
            if (problem is not null) tally.Fail(problem == "hang" ? "hung" : "crashed", $"{name}: {problem}");
            else if (settings is null) tally.Fail("gave no settings", name);
            else tally.Add(log.Count == 0 ? "read" : ReferenceEquals(settings, AdsSettings.Defaults) ? "defaults, one line" : "partly read, defaults for the rest");
        }
        return tally.Report("damaged ads.json files");
    }

    private static IEnumerable<(string, Action<string>)> Cases()
    {
        var bytes = Encoding.UTF8.GetBytes(Full);
        // The step is a whole-number division, so the text must have at least 20 bytes or the loop
        // would not advance. With 450 bytes the step would be 22 and the cuts 0, 22 and so on to
        // 440.
        for (int cut = 0; cut < bytes.Length; cut += bytes.Length / 20)
        {
            // A for variable is shared by all its closures, so each action captures its own copy
            // and stays right even if the cases are collected before they run.
            int n = cut;
            yield return ($"cut to {n} bytes", p => File.WriteAllBytes(p, bytes[..n]));
        }
        // The fixed seed picks the same bits on each run, so a failure can be repeated.
        var random = new Random(12);
        for (int i = 0; i < 20; i++)
        {
            int bit = random.Next(bytes.Length * 8);
            yield return ($"bit {bit} flipped", p =>
            {
                // The array is shared by the cases, so the flip goes into a copy. Bit 19, for
                // example, is in byte 2 under the mask 1 << 3.
                var flipped = (byte[])bytes.Clone();
                flipped[bit / 8] ^= (byte)(1 << (bit % 8));
                File.WriteAllBytes(p, flipped);
            });
        }
        foreach (var (name, text) in new (string, string)[]
        {
            ("lone surrogate", Full.Replace("\"rewarded_social\"", "\"\\ud800\"", StringComparison.Ordinal)),
            ("every value a string", """{ "adMode": "1", "videoNet": "2", "socialNet": "3", "mobileNet": "4" }"""),
            ("numbers out of range", """{ "videoNet": { "fillRate": 1e309, "loadSeconds": -1e309, "clipSeconds": 1e-320 } }"""),
            ("deep nesting", new string('[', 3000)), ("comments only", "// nothing\n/* at all */"), ("empty object", "{}"),
        })
        {
            var t = text;
            yield return (name, p => File.WriteAllText(p, t));
        }
        yield return ("byte FF in a text", p => File.WriteAllBytes(p, [.. bytes[..40], 0xFF, .. bytes[40..]]));
        yield return ("byte-order mark", p => File.WriteAllBytes(p, [0xEF, 0xBB, 0xBF, .. bytes]));
        // WriteAllText puts the encoding's byte-order mark first, then two bytes for each of these
        // characters.
        yield return ("UTF-16", p => File.WriteAllText(p, Full, Encoding.Unicode));
        foreach (var kind in OddFiles.Kinds)
        {
            var k = kind;
            yield return (k, p => OddFiles.Make(k, p));
        }
    }
}
