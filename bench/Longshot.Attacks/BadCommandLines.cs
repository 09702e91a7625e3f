/*
 * Each command line runs as its own process through TheProgram.Run, and Run sorts the ending into
 * a Tally whose report becomes the return value. Lines is a lazy iterator, so a line is built just
 * before it is run. One Scratch directory serves the whole table: runs that name its data path
 * meet whatever earlier runs left there, so the order of the lines is part of the test.
 */
namespace Longshot.Attacks;

/// <summary>
/// Starts the real program with a table of bad command lines. Each must end within the time limit
/// with 0, 1 or 2 and at most a usage or a line of why, never a stack trace.
/// </summary>
internal static class BadCommandLines
{
    public static bool Run(string[] args)
    {
        using var scratch = new Scratch();
        // Must be on disk before the loop, because later lines pass it as the data directory and
        // as the parent of one.
        File.WriteAllText(scratch.File("a-file"), "");
        var tally = new Tally();
        foreach (var line in Lines(scratch))
        {
            var ending = TheProgram.Run(line);
            // Shortens the report only; the program gets the full text. The argument of 100,000
            // letters shows as its first 20 and an ellipsis.
            string shown = string.Join(' ', line.Select(a => a.Length > 40 ? a[..20] + "…" : a));
            // The order matters: a hung run carries code -1 and would otherwise count as "exit
            // -1", and a stack trace must fail even when the exit code is 0, 1 or 2.
            if (ending.Hung) tally.Fail("hung", shown);
            else if (ending.Crashed) tally.Fail("crashed", $"{shown}: {ending.Error.Split('\n')[0]}");
            else if (ending.Code is not (0 or 1 or 2)) tally.Fail($"exit {ending.Code}", shown);
            else tally.Add($"exit {ending.Code}");
        }
        return tally.Report("bad command lines");
    }

    private static IEnumerable<string[]> Lines(Scratch scratch)
    {
        string data = scratch.File("data");
        // Puts a windowless run of 0.2 in front of the case's own arguments, so a line the program
        // accepts still ends by itself.
        string[] H(params string[] a) => ["--headless", "--data-dir", data, "--after", "0.2", .. a];
        yield return ["--bogus"];
        yield return ["-h"];
        yield return ["--size"];
        yield return ["--size", "12x"];
        yield return ["--size", "0x0"];
        yield return ["--size", "99999999999x720"];
        yield return ["--size", "-1280x720"];
        // The separator is the multiplication sign, not the letter x.
        yield return ["--size", "1280×720"];
        yield return ["--after"];
        yield return ["--after", "-1"];
        yield return ["--after", "NaN"];
        yield return ["--after", "1e400"];
        yield return ["--after", "0x10"];
        yield return ["--quality", "9"];
        yield return ["--quality", "-0"];
        yield return ["--story", "3"];
        yield return ["--story", "1", "--level", "0"];
        yield return ["--story", "1", "--level", "12"];
        yield return ["--level", "99999999999"];
        yield return ["--scene", "Nowhere"];
        yield return ["--scene", ""];
        yield return ["--data-dir"];
        yield return ["--headless", "--screenshot", "x.png"];
        yield return ["--screenshot"];
        // Stays below Linux's limit of 131,072 bytes for one argument; a longer one would stop the
        // process from starting at all.
        yield return [new string('x', 100_000)];
        yield return ["--data-dir", new string('d', 5000), "--headless", "--after", "0.1"];
        yield return ["", ""];
        yield return ["--headless", "--data-dir", "", "--after", "0.1"];
        yield return ["--headless", "--data-dir", scratch.File("a-file"), "--after", "0.1"];
        yield return ["--headless", "--data-dir", Path.Combine(scratch.File("a-file"), "below"), "--after", "0.1"];
        yield return ["--headless", "--data-dir", "/proc/longshot", "--after", "0.1"];
        yield return ["--headless", "--data-dir", "/proc/self", "--after", "0.1"];
        yield return ["--headless", "--data-dir", "/dev/null", "--after", "0.1"];
        yield return ["--headless", "--data-dir", "/", "--after", "0.1"];
        yield return ["--headless", "--data-dir", "\u0001\u007f", "--after", "0.1"];
        yield return H("--story", "1");
        yield return H("--level", "3");
        yield return H("--story", "2", "--level", "11");
        yield return H("--story", "1", "--level", "11", "--autoplay");
        yield return H("--scene", "Showroom");
        yield return H("--scene", "AdStand");
        yield return H("--quality", "5", "--quality", "0");
        yield return H("--fullscreen");
        yield return H("--size", "320x200");
        yield return H("--story", "1", "--story", "2", "--level", "1");
        yield return ["--after", "0.1", "--data-dir", data];
        yield return ["--screenshot", scratch.File("s.png"), "--data-dir", data];
        yield return ["--version"];
        yield return ["--help"];
    }
}
