using Longshot.Data;
using Longshot.Runtime.Storage;

namespace Longshot.Attacks;

/// <summary>
/// Flips every bit of a real prefs.json in turn, with its good backup beside it, and opens the store
/// each time; every so often the whole game is started on it too. Nothing may throw, and the store
/// must never come up empty: a flip either changes one value or the backup is used.
/// </summary>
internal static class StoreBitFlips
{
    public static bool Run(string[] args)
    {
        int bootEvery = args.Length > 0 ? int.Parse(args[0], System.Globalization.CultureInfo.InvariantCulture) : 100;
        var (main, backup) = RealStore.Make();
        string written;
        using (var clean = new Scratch())
        {
            File.WriteAllBytes(clean.File(PreferenceStore.FileName), main);
            written = RealStore.Snapshot(PreferenceStore.Open(clean.Path, _ => { }));
        }
        var tally = new Tally();
        for (int bit = 0; bit < main.Length * 8; bit++)
        {
            using var scratch = new Scratch();
            var flipped = (byte[])main.Clone();
            flipped[bit / 8] ^= (byte)(1 << (bit % 8));
            File.WriteAllBytes(scratch.File(PreferenceStore.FileName), flipped);
            File.WriteAllBytes(scratch.File(PreferenceStore.FileName + ".bak"), backup);
            try
            {
                var log = new List<string>();
                // Opened as the game opens it: a store without its first-run flag as an int is damage too.
                var store = PreferenceStore.Open(scratch.Path, log.Add, PlayerPrefsManager.FirstRunKey);
                if (store.Keys.Count == 0) tally.Fail("came up empty", $"bit {bit}");
                else if (log.Count > 0) tally.Add("damaged, backup used");
                else tally.Add(RealStore.Snapshot(store) == written ? "read as written" : "read with a value changed");
            }
            catch (Exception e)
            {
                tally.Fail("crashed", $"bit {bit}: {e.GetType().Name}: {e.Message}");
                continue;
            }
            if (bootEvery > 0 && bit % bootEvery == 0 && RealStore.BootProblem(scratch.Path) is { } problem)
                tally.Fail("game did not start", $"bit {bit}: {problem}");
        }
        return tally.Report($"bit flips of a {main.Length}-byte store (the game started on every {bootEvery}th)");
    }
}
