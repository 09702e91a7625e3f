using System.Numerics;

namespace Longshot.Runtime.Ui;

/// <summary>
/// Root of a screen's widgets, laid out at the 1280×720 reference resolution and scaled by the
/// window to fit; in a scene that fills the window it is laid out in the window's own shape at that
/// scale instead, never smaller than the reference either way. Canvases with a higher sort order
/// draw above, and take pointers first.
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

    /// <summary>
    /// Whether it is laid out in the window's shape: its scene fills the window, or it is kept across
    /// loads (a toast, an ad) and the scene it shows over does.
    /// </summary>
    public bool FillsWindow => Owner.Scene.FillsWindow || (Owner.Scene == World.Scenes.Persistent && World.Scenes.ActiveScene.FillsWindow);

    /// <summary>The rectangle this canvas's widgets are laid out in.</summary>
    public Rect LayoutRect
    {
        get
        {
            var size = FillsWindow ? WindowSize(World.Input.ScreenSize) : ReferenceRect.Size;
            return new Rect(0, 0, size.X / scale, size.Y / scale);
        }
    }

    /// <summary>The window in canvas units at the scale that fits the reference into it: as tall as the reference or as wide, and larger the other way.</summary>
    public static Vector2 WindowSize(Vector2 screenSize)
    {
        if (!(screenSize.X > 0f && screenSize.Y > 0f)) return ReferenceRect.Size;
        var size = screenSize / CanvasScaler.For(screenSize).Scale;
        return Vector2.Max(size, ReferenceRect.Size);
    }

    /// <summary>The canvas that holds a widget, if any.</summary>
    public static Canvas? Of(SceneObject node) => node.GetComponentInParent<Canvas>();

    public static Rect ReferenceRect => new(0, 0, ReferenceWidth, ReferenceHeight);
}
