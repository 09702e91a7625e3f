namespace Longshot.Platform.Ads;

/// <summary>
/// One video on screen. Each network says which button it offers when, and which of its own
/// notifications each way of ending the video sends.
/// </summary>
public abstract class AdPlayback
{
    protected AdPlayback(AdScreen screen, string networkName, bool isTest, AdLook look, float clipSeconds)
    {
        Screen = screen;
        NetworkName = networkName;
        IsTest = isTest;
        Look = look;
        Clip = new AdClip(clipSeconds);
    }

    protected AdScreen Screen { get; }
    public string NetworkName { get; }
    public bool IsTest { get; }
    public AdLook Look { get; }
    public AdClip Clip { get; }
    public bool IsClosed { get; private set; }

    public abstract AdControl Control { get; }

    /// <summary>Once, when the clip reaches its end.</summary>
    public virtual void ClipEnded() { }

    /// <summary>The player pressed the button that <see cref="Control"/> offers.</summary>
    public abstract void PressControl();

    /// <summary>The player clicked the advert itself.</summary>
    public virtual void PressCard() { }

    /// <summary>Plays the rest of the clip at once, then closes as the player would after the end.</summary>
    public void Watch()
    {
        if (IsClosed) return;
        if (!Clip.IsOver)
        {
            Clip.RunToEnd();
            ClipEnded();
        }
        if (!IsClosed) PressControl();
    }

    public abstract void Skip();
    public abstract void CloseEarly();
    public abstract void Fail();

    /// <summary>Takes the video off the screen; the network sends its closing notifications after this.</summary>
    protected void TakeOffScreen()
    {
        if (IsClosed) return;
        IsClosed = true;
        Screen.Remove(this);
    }
}
