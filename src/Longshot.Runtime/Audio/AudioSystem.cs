using Longshot.Runtime.Diagnostics;

namespace Longshot.Runtime.Audio;

/// <summary>Hands out voices to audio sources and forwards them to the backend.</summary>
public sealed class AudioSystem
{
    private int nextVoice = 1;

    internal AudioSystem(IAudioBackend backend, GameLog log)
    {
        Backend = backend;
        Log = log;
    }

    public IAudioBackend Backend { get; }
    internal GameLog Log { get; }

    /// <summary>Master volume for every source, 0..1.</summary>
    public float MasterVolume { get; set; } = 1f;

    internal int NewVoice() => nextVoice++;

    internal void EndFrame() => Backend.Update();

    internal void StopAll()
    {
        for (int v = 1; v < nextVoice; v++) Backend.Stop(v);
    }
}
