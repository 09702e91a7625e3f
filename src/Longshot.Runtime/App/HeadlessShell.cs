using Longshot.Runtime.Diagnostics;

namespace Longshot.Runtime.App;

/// <summary>Without a window, links and vibration are only written to the log.</summary>
public sealed class HeadlessShell : IPlatformShell
{
    private readonly GameLog log;

    public HeadlessShell(GameLog log) => this.log = log;

    public void OpenUrl(Uri url) => log.Write($"Open link: {url.AbsoluteUri}");
    public void Vibrate() => log.Write("Vibrate");
}
