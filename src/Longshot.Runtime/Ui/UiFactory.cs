/*
 * Builds scene objects that carry a rectangle plus the components of one widget, and returns the
 * part callers usually go on to configure. Start with a canvas, then pass its owner, or a group,
 * as the parent of further widgets. Callers adjust placement through the layout callback.
 */
using System.Numerics;

namespace Longshot.Runtime.Ui;

/// <summary>Short ways to build common widget trees in scene code.</summary>
public static class UiFactory
{
    public static Canvas CreateCanvas(World world, string name, int sortOrder = 0, SceneObject? parent = null)
    {
        var o = world.CreateObject(name, parent);
        // With no parent, the stretched rectangle equals the canvas's LayoutRect, so a Scale of 2
        // gives children 640 by 360 units.
        o.AddComponent<UiRect>(r => r.Stretch());
        return o.AddComponent<Canvas>(c => c.SortOrder = sortOrder);
    }

    /// <summary>An object with just a rectangle, for grouping (a screen, a row).</summary>
    public static SceneObject CreateGroup(SceneObject parent, string name, Action<UiRect>? layout = null)
    {
        var o = parent.World.CreateObject(name, parent);
        // Stretching first means a null layout fills the parent, and a callback sets only what
        // differs.
        o.AddComponent<UiRect>(r => { r.Stretch(); layout?.Invoke(r); });
        return o;
    }

    public static Image CreateImage(SceneObject parent, string name, Color color, Action<UiRect>? layout = null, Action<Image>? configure = null)
    {
        var o = parent.World.CreateObject(name, parent);
        o.AddComponent<UiRect>(r => { r.Stretch(); layout?.Invoke(r); });
        // The callback runs after the colour is set, so it can override it.
        return o.AddComponent<Image>(i => { i.Color = color; configure?.Invoke(i); });
    }

    public static Label CreateLabel(SceneObject parent, string name, string text, float fontSize, Color color,
        Action<UiRect>? layout = null, TextAlign alignment = TextAlign.Center, bool bold = false)
    {
        var o = parent.World.CreateObject(name, parent);
        o.AddComponent<UiRect>(r => { r.Stretch(); layout?.Invoke(r); });
        return o.AddComponent<Label>(l =>
        {
            l.Text = text;
            l.FontSize = fontSize;
            l.Color = color;
            l.Alignment = alignment;
            l.Bold = bold;
        });
    }

    /// <summary>A button with a rounded background and a centred caption.</summary>
    public static Button CreateButton(SceneObject parent, string name, string caption, Color background, Color textColor,
        Action<UiRect> layout, float fontSize = 26f, float cornerRadius = 10f)
    {
        var o = parent.World.CreateObject(name, parent);
        // No stretch here: layout starts from the UiRect defaults, a centred 100 by 100 box.
        o.AddComponent<UiRect>(layout);
        o.AddComponent<Image>(i => { i.Color = background; i.CornerRadius = cornerRadius; });
        var button = o.AddComponent<Button>();
        // Labels don't block pointers, so a click on the caption falls through to the button's own
        // rectangle.
        CreateLabel(o, "Text", caption, fontSize, textColor, bold: true);
        return button;
    }

    /// <summary>
    /// Anchor fractions with y pointing down. UiRect.Place also uses the anchor as pivot by
    /// default, so TopRight with position (-20, 20) leaves a gap of 20 to the top and right edges.
    /// </summary>
    public static Vector2 TopLeft => Vector2.Zero;
    public static Vector2 Top => new(0.5f, 0f);
    public static Vector2 TopRight => new(1f, 0f);
    public static Vector2 Center => new(0.5f, 0.5f);
    public static Vector2 Bottom => new(0.5f, 1f);
    public static Vector2 BottomLeft => new(0f, 1f);
    public static Vector2 BottomRight => new(1f, 1f);
}
