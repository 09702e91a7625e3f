/*
 * Draw stores the frame's time, focused widget and scaler in fields, then walks each enabled
 * canvas depth first, a parent before its children, so whatever comes later lands on top. DrawNode
 * maps a node's rectangle to screen pixels before handing it to the drawing helpers; design sizes
 * such as radii, pads and font sizes still have to be multiplied by scaler.Scale there. Opacity
 * travels down the recursion as one factor, multiplied into colours at the last moment. Labels and
 * text fields share one cache of text layouts, keyed by component. The gamepad ring is drawn last,
 * above all canvases.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using Longshot.Desktop.Rendering;
using Longshot.Frontend;
using Longshot.Runtime;
using Longshot.Runtime.Ui;
using Raylib_cs;
using GameColor = Longshot.Runtime.Color;
using Image = Longshot.Runtime.Ui.Image;
using Rect = Longshot.Runtime.Ui.Rect;

namespace Longshot.Desktop.Ui;

/// <summary>
/// Draws every canvas of the loaded scenes at the reference resolution, scaled to the window (or in
/// the window's shape, for a scene that fills it):
/// images, labels and the widgets' own parts (toggle switch, slider track and handle, text field).
/// Text layouts are cached per label and rebuilt only when the text, size or width changes.
/// </summary>
public sealed class UiRenderer
{
    private const int ArcSegments = 72;

    private readonly FontLibrary fonts;
    private readonly List<Canvas> canvases = new();
    /// <summary>
    /// The keys are held weakly, so a layout goes when its component is collected and nothing has
    /// to remove it.
    /// </summary>
    private readonly ConditionalWeakTable<Component, TextLayout> layouts = new();
    /// <summary>
    /// Holds the scale of the canvas being drawn. The helpers read it instead of taking it as a
    /// parameter, so it must be set before any of them runs.
    /// </summary>
    private CanvasScaler scaler;
    private double time;
    private Selectable? focused;

    public UiRenderer(FontLibrary fonts) => this.fonts = fonts;

    public void Draw(World world, double seconds)
    {
        time = seconds;
        scaler = CanvasScaler.For(world.Input.ScreenSize);
        focused = world.Ui.Focused;
        SceneQuery.Collect(world, canvases);
        CanvasOrder.Sort(canvases);
        foreach (var canvas in canvases)
        {
            if (!canvas.IsActiveAndEnabled) continue;
            // Scale can differ from canvas to canvas, so the scaler is replaced before the walk
            // below uses it.
            scaler = CanvasScaler.For(world.Input.ScreenSize, canvas);
            DrawNode(canvas.Owner, 1f);
        }
        DrawPadSelection(world);
    }

    /// <summary>An amber ring round the widget a gamepad has selected, over everything else.</summary>
    private void DrawPadSelection(World world)
    {
        var navigation = world.Ui.Navigation;
        if (!navigation.ShowsHighlight || navigation.Selected?.Owner.GetComponent<UiRect>() is not { } rect) return;
        // The field still holds the scaler of the last canvas drawn, which need not be the one the
        // selected widget sits in.
        scaler = world.Ui.ScalerOf(rect.Owner);
        var box = scaler.CanvasToScreen(rect.CanvasRect);
        // At scale 0.5 the ring stands 2 pixels off the widget, so the box grows by 4 each way,
        // while the line stays 2 pixels thick because of its minimum.
        float pad = 4f * scaler.Scale;
        var r = new Rectangle(box.X - pad, box.Y - pad, box.Width + 2 * pad, box.Height + 2 * pad);
        Raylib.DrawRectangleRoundedLinesEx(r, ShapeGeometry.Roundness(10 * scaler.Scale, r.Width, r.Height), 8, MathF.Max(2f, 3f * scaler.Scale),
            Colors.ToRaylib(Frontend.Palette.Amber));
    }

    /// <summary>
    /// Paints a node and then its children. An inactive node hides its whole subtree; one without a
    /// UiRect paints nothing itself but still passes its alpha on.
    /// </summary>
    private void DrawNode(SceneObject node, float alpha)
    {
        if (!node.ActiveInHierarchy) return;
        var rect = node.GetComponent<UiRect>();
        if (rect is not null)
        {
            var box = scaler.CanvasToScreen(rect.CanvasRect);
            var widget = node.GetComponent<Selectable>();
            // The widget's own parts fade through WidgetLook; what lies on or below it fades with it.
            float inherited = alpha;
            // WidgetLook.Apply already multiplies a disabled widget's own colours by 0.45, so
            // those parts get the inherited alpha; giving them the lowered one would fade them
            // twice, to about 0.2. The label and children take the lowered one, and a disabled
            // widget inside another multiplies again.
            if (widget is { IsActiveAndEnabled: true, Interactable: false }) alpha *= WidgetLook.DisabledAlpha;
            if (node.GetComponent<Image>() is { IsActiveAndEnabled: true } image) DrawImage(image, box, widget, inherited);
            switch (widget)
            {
                case Toggle { IsActiveAndEnabled: true } toggle: DrawToggle(toggle, box, inherited); break;
                case Slider { IsActiveAndEnabled: true } slider: DrawSlider(slider, box, inherited); break;
                // The field paints its own frame only where the node has no Image component to
                // serve as its background.
                case TextInput { IsActiveAndEnabled: true } field: DrawTextInput(field, box, inherited, node.GetComponent<Image>() is null); break;
            }
            if (node.GetComponent<Label>() is { IsActiveAndEnabled: true } label) DrawLabel(label, box, alpha);
        }
        var children = node.Children;
        for (int i = 0; i < children.Count; i++) DrawNode(children[i], alpha);
    }

    private void DrawImage(Image image, Rect box, Selectable? widget, float alpha)
    {
        var color = WidgetLook.Apply(image.Color, widget);
        var c = Colors.ToRaylib(color with { A = color.A * alpha });
        // A fully transparent fill may still carry an outline, so only an image with neither stops
        // here.
        if (c.A == 0 && image.Outline is null) return;
        var r = ToRectangle(box);
        // An icon that was drawn stands in for both fill and outline; otherwise the image falls
        // through to its plain shape.
        if (image.Icon is { } icon && IconPainter.TryDraw(icon, r, c)) return;
        switch (image.FillMethod)
        {
            case FillMethod.Radial:
                // The box is already in pixels, so the ring thickness is scaled to match. An
                // amount of 0.25 sweeps from -90° to 0°, the top right quarter.
                var arc = ShapeGeometry.RadialFill(box, image.FillAmount, image.RingThickness * scaler.Scale);
                if (!arc.IsEmpty) Raylib.DrawRing(arc.Center, arc.InnerRadius, arc.OuterRadius, arc.StartAngle, arc.EndAngle, ArcSegments, c);
                // The outline goes full circle whatever the fill amount, and the return below
                // keeps the rectangular outline off a round shape.
                if (image.Outline is { } ring)
                    Raylib.DrawRingLines(arc.Center, arc.InnerRadius, arc.OuterRadius, 0, 360, ArcSegments, Colors.ToRaylib(ring.WithAlpha(ring.A * alpha)));
                return;
            case FillMethod.Horizontal:
                // Roundness is worked out from the narrowed rectangle: at scale 1, a radius of 10
                // on a fill 10 wide and 40 high gives 2, clamped to 1. The outline further down
                // keeps the full box.
                DrawBox(ToRectangle(ShapeGeometry.HorizontalFill(box, image.FillAmount)), image.CornerRadius, c);
                break;
            default:
                DrawBox(r, image.CornerRadius, c);
                break;
        }
        if (image.Outline is { } outline)
        {
            var oc = Colors.ToRaylib(outline.WithAlpha(outline.A * alpha));
            float roundness = ShapeGeometry.Roundness(image.CornerRadius * scaler.Scale, r.Width, r.Height);
            Raylib.DrawRectangleRoundedLinesEx(r, roundness, 8, MathF.Max(1f, 2f * scaler.Scale), oc);
        }
    }

    /// <summary>
    /// Takes a rectangle in pixels but a corner radius in design units, scaled here. An empty
    /// rectangle, such as a fill at zero, draws nothing.
    /// </summary>
    private void DrawBox(Rectangle r, float cornerRadius, Raylib_cs.Color c)
    {
        if (r.Width <= 0 || r.Height <= 0) return;
        float roundness = ShapeGeometry.Roundness(cornerRadius * scaler.Scale, r.Width, r.Height);
        if (roundness <= 0) Raylib.DrawRectangleRec(r, c);
        else Raylib.DrawRectangleRounded(r, roundness, 8, c);
    }

    private void DrawLabel(Label label, Rect box, float alpha)
    {
        var font = label.Bold ? fonts.Bold : fonts.Regular;
        float size = MathF.Max(1f, label.FontSize * scaler.Scale);
        // Size and width are in pixels, so resizing the window can rebuild the layout even when
        // the text stays the same.
        var layout = Layout(label, label.Text, label.Version, size, box.Width, label.Wrap, font);
        TextPainter.Draw(font, layout, ToRectangle(box), label.Alignment, Colors.ToRaylib(label.Color.WithAlpha(label.Color.A * alpha)));
    }

    /// <summary>
    /// A new layout has no source text or metrics and so fails Matches, which gets it built on
    /// first use. Matches compares the text by reference: an equal string created anew each frame
    /// would rebuild each frame.
    /// </summary>
    private TextLayout Layout(Component owner, string text, int version, float size, float width, bool wrap, UiFont font)
    {
        var layout = layouts.GetValue(owner, static _ => new TextLayout());
        if (!layout.Matches(text, version, size, width, wrap, font.Measure)) layout.Build(text, version, size, width, wrap, font.Measure);
        return layout;
    }

    private void DrawToggle(Toggle toggle, Rect box, float alpha)
    {
        if (toggle.Style == ToggleStyle.Choice)
        {
            DrawChoice(toggle, box, alpha);
            return;
        }
        // The switch sits at the box's right edge. At scale 1 a box 50 high gives a track 34 high
        // and 61.2 wide.
        float h = MathF.Min(box.Height, 34f * scaler.Scale);
        float w = h * 1.8f;
        var track = new Rectangle(box.Right - w, box.Center.Y - h / 2, w, h);
        var trackColor = toggle.IsOn ? Palette.Amber : Palette.Steel;
        Raylib.DrawRectangleRounded(track, 1f, 12, Fade(WidgetLook.Apply(trackColor, toggle), alpha));
        float knob = h * 0.38f;
        // The knob's centre stays half a track height from the end, so with a radius of 0.38 of
        // the height it keeps a margin of 0.12 all round.
        float x = toggle.IsOn ? track.X + w - h / 2 : track.X + h / 2;
        Raylib.DrawCircleV(new Vector2(x, track.Y + h / 2), knob, Fade(WidgetLook.Apply(Palette.Text, toggle), alpha));
    }

    /// <summary>A chosen option glows amber with a bar along its foot; the others stay as their image drew them.</summary>
    private void DrawChoice(Toggle toggle, Rect box, float alpha)
    {
        if (!toggle.IsOn) return;
        var r = new Rectangle(box.X, box.Y, box.Width, box.Height);
        Raylib.DrawRectangleRounded(r, 0.3f, 8, Fade(WidgetLook.Apply(Palette.Amber with { A = 0.35f }, toggle), alpha));
        float bar = MathF.Max(2f, 4f * scaler.Scale);
        Raylib.DrawRectangleRec(new Rectangle(box.X + box.Width * 0.15f, box.Bottom - bar - 2f * scaler.Scale, box.Width * 0.7f, bar),
            Fade(WidgetLook.Apply(Palette.Amber, toggle), alpha));
    }

    private void DrawSlider(Slider slider, Rect box, float alpha)
    {
        float s = scaler.Scale;
        // Pressed is tested before hovered, since both can hold at once; half the box height caps
        // the radius so the handle stays within the row.
        float handle = MathF.Min(box.Height / 2, (slider.IsPressed ? 14f : slider.IsHovered ? 13f : 11f) * s);
        float trackH = MathF.Max(2f, 6f * s);
        var track = new Rectangle(box.X, box.Center.Y - trackH / 2, box.Width, trackH);
        Raylib.DrawRectangleRounded(track, 1f, 8, Fade(WidgetLook.Apply(Palette.Steel, slider), alpha));
        // With a box at 100, 200 wide, a value of 0.25 puts the handle at 150 and 50 pixels of
        // amber behind it. At either end the handle's centre lies on the box edge.
        float x = box.X + box.Width * Math.Clamp(slider.NormalizedValue, 0f, 1f);
        Raylib.DrawRectangleRounded(track with { Width = x - box.X }, 1f, 8, Fade(WidgetLook.Apply(Palette.Amber, slider), alpha));
        Raylib.DrawCircleV(new Vector2(x, box.Center.Y), handle, Fade(WidgetLook.Apply(Palette.Text, slider), alpha));
        Raylib.DrawRing(new Vector2(x, box.Center.Y), handle * 0.45f, handle * 0.62f, 0, 360, 24, Fade(Palette.AmberDark, alpha));
    }

    private void DrawTextInput(TextInput field, Rect box, float alpha, bool drawFrame)
    {
        float s = scaler.Scale;
        var r = ToRectangle(box);
        bool isFocused = ReferenceEquals(field, focused);
        if (drawFrame)
        {
            Raylib.DrawRectangleRounded(r, ShapeGeometry.Roundness(8 * s, r.Width, r.Height), 8, Fade(WidgetLook.Apply(Palette.Slate, field), alpha));
            Raylib.DrawRectangleRoundedLinesEx(r, ShapeGeometry.Roundness(8 * s, r.Width, r.Height), 8, MathF.Max(1f, 2f * s),
                Fade(isFocused ? Palette.Amber : Palette.Steel, alpha));
        }
        bool empty = field.Text.Length == 0;
        var font = fonts.Regular;
        float size = MathF.Max(1f, box.Height * 0.45f);
        string text = empty ? field.Placeholder : field.Text;
        // The version is a constant 0, so a change shows only through a different string
        // reference. Without wrapping the width plays no part.
        var layout = Layout(field, text, 0, size, float.MaxValue, wrap: false, font);
        float pad = 14f * s;
        var inner = new Rectangle(r.X + pad, r.Y, r.Width - 2 * pad, r.Height);
        TextPainter.Draw(font, layout, inner, TextAlign.Left, Fade(WidgetLook.Apply(empty ? Palette.TextDim : Palette.Text, field), alpha));
        // The caret shows for the first 0.55 of each second.
        if (isFocused && time % 1.0 < 0.55)
        {
            // While the placeholder shows, the caret stays at the start, as nothing has been
            // typed.
            float caretX = inner.X + (empty ? 0 : layout.WidestLine) + 2f * s;
            Raylib.DrawRectangleRec(new Rectangle(caretX, r.Y + r.Height * 0.22f, MathF.Max(1f, 2f * s), r.Height * 0.56f), Fade(Palette.Amber, alpha));
        }
    }

    /// <summary>
    /// Multiplies the colour's own alpha instead of replacing it, so a disabled widget's 0.45 under
    /// an inherited 0.5 ends at 0.225.
    /// </summary>
    private static Raylib_cs.Color Fade(GameColor c, float alpha) => Colors.ToRaylib(c.WithAlpha(c.A * alpha));

    private static Rectangle ToRectangle(Rect r) => new(r.X, r.Y, r.Width, r.Height);
}
