/*
 * Run gets one pair of good files from RealStore and lays them, damaged in a different way for
 * each Case, in a new Scratch directory. It opens the store there under a time limit, checks the
 * cash to see whether progress survived, and then starts the game on the same directory. Cases
 * builds the table; most of its entries go through WithBackup, which damages prefs.json and leaves
 * the backup whole.
 */
using System.Text;
using Longshot.Runtime.Storage;

namespace Longshot.Attacks;

/// <summary>
/// Opens the store, then starts the whole game, on a table of damaged stores: cut short, not UTF-8,
/// lone surrogates, wrong shapes, odd files in place of prefs.json, missing files. With a good backup
/// beside it the progress must survive; with none the game starts afresh; nothing may throw or hang.
/// </summary>
internal static class DamagedStores
{
    /// <summary>
    /// Lay gets the directory, the good prefs.json bytes and the good backup bytes, and writes
    /// whichever files the case needs. KeepsProgress says that losing the cash is a failure; when
    /// it is false the outcome is only counted.
    /// </summary>
    private sealed record Case(string Name, Action<string, byte[], byte[]> Lay, bool KeepsProgress);

    public static bool Run(string[] args)
    {
        // Made once, since it takes a real run of the game. The cases share both arrays, so a Lay
        // action must work on copies, as slices and spreads do.
        var (main, backup) = RealStore.Make();
        var tally = new Tally();
        foreach (var c in Cases(main))
        {
            using var scratch = new Scratch();
            c.Lay(scratch.Path, main, backup);
            var (store, problem) = Bounded.Run(() => PreferenceStore.Open(scratch.Path, _ => { }));
            if (problem is not null)
            {
                tally.Fail(problem == "hang" ? "hung" : "crashed", $"{c.Name}: {problem}");
                // There is no store to check after a problem, and the game is not started on this
                // case either.
                continue;
            }
            // Either amount will do: 4200 means prefs.json was read, and 100 means the store fell
            // back to the backup, which holds the first run's cash.
            bool kept = store!.GetInt("Cash") == RealStore.Cash || store.GetInt("Cash") == RealStore.BackupCash;
            if (c.KeepsProgress && !kept) tally.Fail("lost the progress", c.Name);
            else tally.Add(store.Keys.Count == 0 ? "started afresh" : kept ? "progress kept" : "read");
            // Runs after the store was opened, so the game meets the directory as that left it. A
            // failure here is tallied on top of the outcome above, so one case can count twice.
            if (RealStore.BootProblem(scratch.Path) is { } boot) tally.Fail("game did not start", $"{c.Name}: {boot}");
        }
        return tally.Report("damaged stores");
    }

    private static IEnumerable<Case> Cases(byte[] main)
    {
        const string Main = PreferenceStore.FileName, Bak = PreferenceStore.FileName + ".bak";
        // Turns a change to the bytes of prefs.json into a Lay action that also writes the good
        // backup. That backup is why the cases built with it expect the progress to be kept.
        Action<string, byte[], byte[]> WithBackup(Func<byte[], byte[]> damage) => (dir, m, b) =>
        {
            File.WriteAllBytes(Path.Combine(dir, Main), damage(m));
            File.WriteAllBytes(Path.Combine(dir, Bak), b);
        };
        // Gives about 60 cuts: a file of 3000 bytes is cut at 0, 50 and so on to 2950. Math.Max
        // keeps the step at 1 or more, as a file under 60 bytes would otherwise give 0 and an
        // endless loop.
        for (int cut = 0; cut < main.Length; cut += Math.Max(1, main.Length / 60))
        {
            int n = cut;
            yield return new($"cut to {n} bytes", WithBackup(m => m[..n]), true);
        }
        // The surrogate cases replace the quoted player name that RealStore sets. The two names
        // must match, or the file would be laid unchanged.
        var text = Encoding.UTF8.GetString(main);
        foreach (var (name, replace) in new (string, string)[]
        {
            ("lone high surrogate", "\"\\ud800\""), ("lone low surrogate", "\"\\udfff\""), ("reversed pair", "\"\\udc00\\ud800\""),
            ("surrogate then text", "\"\\ud83dabc\""),
        })
            yield return new($"{name} in a value", WithBackup(_ => Encoding.UTF8.GetBytes(text.Replace("\"Nightjar\"", replace, StringComparison.Ordinal))), true);
        foreach (var (name, bytes) in new (string, byte[])[]
        {
            ("byte FF", new byte[] { 0xFF }), ("overlong NUL", new byte[] { 0xC0, 0x80 }), ("encoded surrogate", new byte[] { 0xED, 0xA0, 0x80 }),
            ("cut multibyte", new byte[] { 0xE2, 0x82 }), ("byte 80", new byte[] { 0x80 }),
        })
        {
            var b = bytes;
            yield return new($"{name} in a value", WithBackup(m => Splice(m, "Nightjar", b)), true);
        }
        foreach (var (name, json) in new (string, string)[]
        {
            ("empty object", "{}"), ("array", "[]"), ("null", "null"), ("number", "42"), ("version 2", "{\"version\":2,\"entries\":{}}"),
            ("entries a list", "{\"version\":1,\"entries\":[]}"), ("int too big", "{\"version\":1,\"entries\":{\"Cash\":{\"t\":\"int\",\"v\":99999999999}}}"),
            ("deep nesting", "{\"version\":1,\"entries\":{\"k\":" + new string('[', 5000) + new string(']', 5000) + "}}"),
            ("NUL bytes", "\0\0\0\0"), ("UTF-16 text", "\uFEFF{\"version\":1}"),
        })
        {
            var j = json;
            yield return new(name, WithBackup(_ => j == "\uFEFF{\"version\":1}" ? Encoding.Unicode.GetBytes(j) : Encoding.UTF8.GetBytes(j)), true);
        }
        // Valid, if odd: read as it stands (the float as infinity), so there is no progress to keep.
        yield return new("float overflow", (dir, _, _) =>
            File.WriteAllText(Path.Combine(dir, Main), "{\"version\":1,\"entries\":{\"f\":{\"t\":\"float\",\"v\":1e400}}}"), false);
        yield return new("byte-order mark before the file", WithBackup(m => [0xEF, 0xBB, 0xBF, .. m]), true);
        foreach (var kind in OddFiles.Kinds)
        {
            var k = kind;
            yield return new($"{k} as prefs.json", (dir, _, b) =>
            {
                OddFiles.Make(k, Path.Combine(dir, Main));
                File.WriteAllBytes(Path.Combine(dir, Bak), b);
            }, true);
            yield return new($"{k} as prefs.json.bak", (dir, m, _) =>
            {
                File.WriteAllBytes(Path.Combine(dir, Main), m);
                OddFiles.Make(k, Path.Combine(dir, Bak));
            }, true);
            // With neither file readable there is nothing to recover, so only a crash, a hang or a
            // failed start counts against the case.
            yield return new($"{k} as both", (dir, _, _) =>
            {
                OddFiles.Make(k, Path.Combine(dir, Main));
                OddFiles.Make(k, Path.Combine(dir, Bak));
            }, false);
        }
        yield return new("prefs.json missing", (dir, _, b) => File.WriteAllBytes(Path.Combine(dir, Bak), b), true);
        yield return new("both missing", (_, _, _) => { }, false);
        yield return new("both damaged", (dir, m, _) =>
        {
            File.WriteAllBytes(Path.Combine(dir, Main), m[..10]);
            File.WriteAllBytes(Path.Combine(dir, Bak), m[..20]);
        }, false);
        yield return new("damaged, no backup", (dir, m, _) => File.WriteAllBytes(Path.Combine(dir, Main), m[..30]), false);
        // Lays no backup, so the progress can come only from the whole prefs.json beside the cut
        // temp file.
        yield return new("left-over temp file", (dir, m, b) =>
        {
            File.WriteAllBytes(Path.Combine(dir, Main), m);
            File.WriteAllBytes(Path.Combine(dir, Main + ".tmp"), m[..40]);
        }, true);
    }

    private static byte[] Splice(byte[] file, string marker, byte[] bytes)
    {
        // The marker must occur in the file. The bytes go in after its first letter, so "Nightjar"
        // becomes N, the bytes, then "ightjar", which keeps the damage inside the quoted value.
        var at = file.AsSpan().IndexOf(Encoding.UTF8.GetBytes(marker));
        return [.. file[..(at + 1)], .. bytes, .. file[(at + 1)..]];
    }
}
