using Longshot.Runtime.Diagnostics;

namespace Longshot.Runtime.App;

/// <summary>Application-level switches: quitting, links, vibration, quality level and screen sleep.</summary>
public sealed class AppServices
{
    public const int MaxQualityLevel = 5;
    /// <summary>Screen sleep timeout meaning "never sleep".</summary>
    public const int NeverSleep = -1;

    private readonly IPlatformShell shell;
    private readonly GameLog log;

    internal AppServices(IPlatformShell shell, GameLog log)
    {
        this.shell = shell;
        this.log = log;
    }

    public string Identifier { get; set; } = "com.longshot.sniper";
    public bool QuitRequested { get; private set; }
    public int QualityLevel { get; private set; }
    /// <summary>Whether the last quality change asked for expensive changes (anti-aliasing) to apply at once.</summary>
    public bool QualityAppliedExpensiveChanges { get; private set; }
    public int ScreenSleepTimeout { get; set; }
    /// <summary>Whether this run's quality was given from outside (the command line): stored defaults then leave it alone.</summary>
    public bool QualityFixedForRun { get; private set; }

    public event Action<int>? QualityChanged;

    public void Quit() => QuitRequested = true;

    /// <summary>Longer links are refused: browsers and the system's command lines cut or reject them.</summary>
    public const int MaxUrlLength = 2048;

    /// <summary>Opens an http or https link in the browser; anything else, or a link too long, is refused and logged. False: not opened.</summary>
    public bool OpenUrl(string url)
    {
        if (url.Length > MaxUrlLength)
        {
            log.Write($"Refused to open a link of {url.Length} characters: links longer than {MaxUrlLength} are not opened.");
            return false;
        }
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            log.Write($"Refused to open link '{url}': only http and https links are opened.");
            return false;
        }
        return shell.TryOpenUrl(uri);
    }

    public void Vibrate() => shell.Vibrate();

    public void SetQualityLevel(int level, bool applyExpensiveChanges)
    {
        QualityLevel = Math.Clamp(level, 0, MaxQualityLevel);
        QualityAppliedExpensiveChanges = applyExpensiveChanges;
        QualityChanged?.Invoke(QualityLevel);
    }

    /// <summary>Sets the quality for this run so that stored values and first-run defaults do not replace it.</summary>
    public void FixQualityForRun(int level)
    {
        SetQualityLevel(level, applyExpensiveChanges: true);
        QualityFixedForRun = true;
    }
}
