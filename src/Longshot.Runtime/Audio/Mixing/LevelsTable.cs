/*
 * Formats the totals an OfflineMixer has gathered; clip rows are measured before the master bus
 * and the closing row after it, so a clip's peak can exceed the mix's.
 */
using System.Globalization;
using System.Text;

namespace Longshot.Runtime.Audio.Mixing;

/// <summary>The loudness of every sound of a recorded run as a markdown table, loudest first.</summary>
public static class LevelsTable
{
    public static string Of(OfflineMixer mixer)
    {
        var text = new StringBuilder();
        text.AppendLine("| Sound | Plays | RMS dBFS | Peak dBFS |");
        text.AppendLine("|---|---:|---:|---:|");
        // Skips clips that were played but never mixed a frame, such as empty ones; equal peaks
        // fall back to name order.
        foreach (var l in mixer.Levels.Where(l => l.Frames > 0).OrderByDescending(l => l.Peak).ThenBy(l => l.Name, StringComparer.Ordinal))
            text.AppendLine(string.Create(CultureInfo.InvariantCulture,
                $"| {l.Name} | {l.Plays} | {ClipLevels.Dbfs(l.Rms):0.0} | {ClipLevels.Dbfs(l.Peak):0.0} |"));
        // Frame counts become seconds through the sample rate: 72000 / 48000 gives 1.5 s.
        text.AppendLine(string.Create(CultureInfo.InvariantCulture,
            $"| **whole mix** ({mixer.FramesWritten / (double)OfflineMixer.SampleRate:0.0} s, limiter working {mixer.LimitedFrames / (double)OfflineMixer.SampleRate:0.0} s) | | {ClipLevels.Dbfs(mixer.Rms):0.0} | {ClipLevels.Dbfs(mixer.Peak):0.0} |"));
        return text.ToString();
    }
}
