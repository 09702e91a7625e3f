namespace Longshot.Runtime.Rendering;

/// <summary>World-wide switches the window's renderer reads every frame.</summary>
public sealed class RenderSettings
{
    /// <summary>The colour-grading pass over the finished image.</summary>
    public bool ColorGrading { get; set; }

    /// <summary>Seconds of view shake left (vibration); the window counts it down.</summary>
    public float ShakeSeconds { get; set; }

    /// <summary>The player lets the view shake (vibration, hits); off, the shake is counted down but not shown.</summary>
    public bool CameraShake { get; set; } = true;

    /// <summary>The texts floating in the scene (name tags) are drawn; off while a view shows the world alone.</summary>
    public bool WorldTexts { get; set; } = true;
}
