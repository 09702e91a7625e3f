namespace Longshot.Runtime.Ui;

public enum FillMethod { None, Horizontal, Radial }

/// <summary>A coloured, optionally rounded, optionally partly filled rectangle.</summary>
public sealed class Image : Graphic
{
    private float fillAmount = 1f;

    public FillMethod FillMethod { get; set; } = FillMethod.None;

    /// <summary>How much of the image is drawn, 0..1 (clamped); radial fills run clockwise from the top.</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    public float CornerRadius { get; set; }

    /// <summary>Width of a ring, for radial fills drawn as an arc; 0 fills the whole disc.</summary>
    public float RingThickness { get; set; }

    /// <summary>Optional outline colour drawn around the shape.</summary>
    public Color? Outline { get; set; }

    /// <summary>Optional name of a procedural icon or picture the renderer knows how to draw inside.</summary>
    public string? Icon { get; set; }
}
