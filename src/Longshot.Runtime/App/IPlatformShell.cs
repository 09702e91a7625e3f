namespace Longshot.Runtime.App;

/// <summary>What the desktop (or a headless stand-in) does for links and vibration.</summary>
public interface IPlatformShell
{
    void OpenUrl(Uri url);
    void Vibrate();
}
