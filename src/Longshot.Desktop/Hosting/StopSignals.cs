using System.Runtime.InteropServices;

namespace Longshot.Desktop.Hosting;

/// <summary>
/// SIGTERM, SIGINT and SIGHUP (a logout, a closed terminal, a service manager, Ctrl+C) ask the game to
/// stop the way its close button does, instead of ending it mid-save: the host's loop sees
/// <see cref="Requested"/> at its next frame and stops in order (<see cref="OrderedStop"/>).
/// </summary>
public sealed class StopSignals : IDisposable
{
    private readonly List<PosixSignalRegistration> registrations = new();
    private volatile bool requested;

    private StopSignals()
    {
    }

    /// <summary>Set once one of the signals has come.</summary>
    public bool Requested => requested;

    /// <summary>Takes the signals over from the runtime's default (an immediate exit) for as long as it lives.</summary>
    public static StopSignals Listen()
    {
        var signals = new StopSignals();
        if (OperatingSystem.IsWindows()) return signals;
        foreach (var signal in new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP })
            signals.registrations.Add(PosixSignalRegistration.Create(signal, signals.OnSignal));
        return signals;
    }

    /// <summary>A listener that never hears anything: for hosts started without one.</summary>
    public static StopSignals None { get; } = new();

    public void Dispose()
    {
        foreach (var r in registrations) r.Dispose();
        registrations.Clear();
    }

    private void OnSignal(PosixSignalContext context)
    {
        context.Cancel = true;
        requested = true;
    }
}
