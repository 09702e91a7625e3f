using System.Numerics;

namespace Longshot.Runtime.Ui;

/// <summary>
/// An anchored rectangle inside its parent's rectangle (or the canvas). Anchors and pivot are
/// fractions of the parent, (0,0) top-left; <see cref="Size"/> adds to the anchored span, so with
/// equal anchors it is the size itself and with stretched anchors it is a margin.
/// </summary>
public sealed class UiRect : Component
{
    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);
    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);
    /// <summary>Offset of the pivot from the anchored point, in canvas units.</summary>
    public Vector2 Position { get; set; }
    public Vector2 Size { get; set; } = new(100, 100);

    /// <summary>The rectangle in canvas units.</summary>
    public Rect CanvasRect
    {
        get
        {
            var parentRect = Owner.Parent?.GetComponent<UiRect>()?.CanvasRect ?? Owner.GetComponent<Canvas>()?.LayoutRect ?? Canvas.ReferenceRect;
            var min = parentRect.Position + parentRect.Size * AnchorMin;
            var max = parentRect.Position + parentRect.Size * AnchorMax;
            var span = max - min;
            var size = span + Size;
            var topLeft = min + span * Pivot + Position - size * Pivot;
            return new Rect(topLeft.X, topLeft.Y, size.X, size.Y);
        }
    }

    /// <summary>Fills the parent, inset by <paramref name="margin"/> on every side.</summary>
    public UiRect Stretch(float margin = 0f)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        Pivot = new Vector2(0.5f, 0.5f);
        Position = Vector2.Zero;
        Size = new Vector2(-2 * margin, -2 * margin);
        return this;
    }

    /// <summary>A fixed-size box anchored at a point of the parent (fractions), offset by <paramref name="position"/>.</summary>
    public UiRect Place(Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivot = null)
    {
        AnchorMin = AnchorMax = anchor;
        Pivot = pivot ?? anchor;
        Position = position;
        Size = size;
        return this;
    }
}
