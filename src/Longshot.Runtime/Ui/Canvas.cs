namespace Longshot.Runtime.Ui;

/// <summary>
/// Root of a screen's widgets, laid out at the 1280×720 reference resolution and scaled by the
/// window to fit. Canvases with a higher sort order draw above, and take pointers first.
/// </summary>
public sealed class Canvas : Component, IListedWhileRunning
{
    public const float ReferenceWidth = 1280f;
    public const float ReferenceHeight = 720f;

    public int SortOrder { get; set; }

    /// <summary>
    /// Draws the canvas larger or smaller (the HUD scale): its widgets are laid out in the reference
    /// size divided by this, so edge-anchored widgets stay at the edges, then drawn this much bigger.
    /// </summary>
    public float Scale
    {
        get => scale;
        set => scale = float.IsFinite(value) && value > 0f ? value : 1f;
    }

    private float scale = 1f;

    /// <summary>The rectangle this canvas's widgets are laid out in.</summary>
    public Rect LayoutRect => new(0, 0, ReferenceWidth / scale, ReferenceHeight / scale);

    /// <summary>The canvas that holds a widget, if any.</summary>
    public static Canvas? Of(SceneObject node) => node.GetComponentInParent<Canvas>();

    public static Rect ReferenceRect => new(0, 0, ReferenceWidth, ReferenceHeight);
}
