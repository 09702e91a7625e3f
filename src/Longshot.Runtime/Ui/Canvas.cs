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

    public static Rect ReferenceRect => new(0, 0, ReferenceWidth, ReferenceHeight);
}
