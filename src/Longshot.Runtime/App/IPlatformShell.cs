namespace Longshot.Runtime.App;

/// <summary>What the desktop (or a headless stand-in) does for links and vibration.</summary>
public interface IPlatformShell
{
    void OpenUrl(Uri url);

    /// <summary>Opens the link; false when it could not be handed to anything that opens it.</summary>
    bool TryOpenUrl(Uri url)
    {
        OpenUrl(url);
        return true;
    }
    void Vibrate();
}
