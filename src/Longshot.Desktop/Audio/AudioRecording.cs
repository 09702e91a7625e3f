using System.Globalization;
using Longshot.Desktop.Hosting;
using Longshot.Runtime.Audio;
using Longshot.Runtime.Audio.Mixing;

namespace Longshot.Desktop.Audio;

/// <summary>
/// A run recorded with --record-audio: the offline mixer beside the device (if there is one), the
/// WAV finished and the loudness table written when the run ends.
/// </summary>
public sealed class AudioRecording : IDisposable
{
    private readonly string wavPath;
    private readonly string? levelsPath;
    private bool finished;

    private AudioRecording(OfflineMixer mixer, string wavPath, string? levelsPath)
    {
        Mixer = mixer;
        this.wavPath = wavPath;
        this.levelsPath = levelsPath;
    }

    public OfflineMixer Mixer { get; }

    /// <summary>None when the run is not recorded; an error line when the file cannot be made.</summary>
    public static (AudioRecording? Recording, string? Error) Start(DesktopOptions options)
    {
        if (options.RecordAudioPath is not { } path) return (null, null);
        try
        {
            var mixer = OfflineMixer.ToFile(path, line => Console.Error.WriteLine($"Longshot: {line}"));
            // Both paths are fixed now: the window later works in the data folder.
            string? levels = options.AudioLevelsPath is { } l ? Path.GetFullPath(l) : null;
            return (new AudioRecording(mixer, Path.GetFullPath(path), levels), null);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return (null, $"cannot write {path}: {e.Message}");
        }
    }

    /// <summary>What the world plays through: the mixer alone, or the mixer and the device together.</summary>
    public IAudioBackend Around(IAudioBackend? device) => device is null ? Mixer : new TeeAudioBackend(Mixer, device);

    /// <summary>Finishes the WAV (once: a stop in order finishes it before the host lets go of it).</summary>
    public void Dispose()
    {
        if (finished) return;
        finished = true;
        Mixer.Dispose();
        if (Mixer.Failure is not null) return;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"Recorded {Mixer.FramesWritten / (double)OfflineMixer.SampleRate:0.0} s of sound to {wavPath} (peak {ClipLevels.Dbfs(Mixer.Peak):0.0} dBFS)."));
        if (levelsPath is null) return;
        try
        {
            File.WriteAllText(levelsPath, LevelsTable.Of(Mixer));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Longshot: cannot write {levelsPath}: {e.Message}");
        }
    }
}
