using Longshot.Runtime.Audio;
using Raylib_cs;

namespace Longshot.Desktop.Audio;

/// <summary>Opens the sound device if there is one; without it the game runs silent.</summary>
public sealed class AudioDevice : IDisposable
{
    private readonly RaylibAudioBackend? raylibBackend;

    private AudioDevice(IAudioBackend backend, RaylibAudioBackend? raylibBackend, string? notice)
    {
        Backend = backend;
        this.raylibBackend = raylibBackend;
        Notice = notice;
    }

    public IAudioBackend Backend { get; }
    /// <summary>One line for the log when the device could not be opened.</summary>
    public string? Notice { get; }
    public bool IsOpen => raylibBackend is not null;

    public static AudioDevice Open()
    {
        // raylib's own warning would be a second line for the same fact; the game writes its own.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitAudioDevice();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        if (Raylib.IsAudioDeviceReady())
        {
            var backend = new RaylibAudioBackend();
            return new AudioDevice(backend, backend, null);
        }
        return Silent("No audio device could be opened; the game runs without sound.");
    }

    public static AudioDevice Silent(string? notice) => new(new SilentAudioBackend(remembersPlays: false), null, notice);

    public void Dispose()
    {
        if (raylibBackend is null) return;
        raylibBackend.Dispose();
        if (Raylib.IsAudioDeviceReady()) Raylib.CloseAudioDevice();
    }
}
