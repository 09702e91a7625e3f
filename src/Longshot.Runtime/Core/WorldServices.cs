using Longshot.Runtime.App;
using Longshot.Runtime.Audio;
using Longshot.Runtime.Diagnostics;
using Longshot.Runtime.Services;
using Longshot.Runtime.Storage;

namespace Longshot.Runtime;

/// <summary>What the host plugs into a world: the log, the store, and the platform backends.</summary>
public sealed class WorldServices
{
    public required GameLog Log { get; init; }
    public required PreferenceStore Prefs { get; init; }
    public IAnalyticsService? Analytics { get; init; }
    /// <summary>Null: the silent backend, which still records what was played.</summary>
    public IAudioBackend? Audio { get; init; }
    /// <summary>Null: links and vibration are only logged.</summary>
    public IPlatformShell? Shell { get; init; }
}
