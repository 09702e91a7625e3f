/*
 * Each frame Draw projects the visible texts to screen boxes, sorts them nearest first, has
 * LabelSpacing lift those that would overlap, and paints them at the resulting places. The boxes
 * also make way for labels already on the world's LabelBoard, so those must be placed before this
 * runs. Lists, arrays and layouts are kept between frames for reuse.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using Longshot.Desktop.Rendering;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;
using Longshot.Runtime.Ui;
using Raylib_cs;

namespace Longshot.Desktop.Ui;

/// <summary>Draws the scene's floating texts at their projected points, sized for the reference resolution, none over another.</summary>
public sealed class WorldTextRenderer
{
    private readonly FontLibrary fonts;
    private readonly List<WorldText> texts = new();
    private readonly ConditionalWeakTable<WorldText, TextLayout> layouts = new();
    private readonly List<(WorldText Text, TextLayout Layout, float Distance, Rect Box)> shown = new();
    private static readonly IComparer<(WorldText Text, TextLayout Layout, float Distance, Rect Box)> NearestFirst =
        Comparer<(WorldText Text, TextLayout Layout, float Distance, Rect Box)>.Create(static (a, b) => a.Distance.CompareTo(b.Distance));
    /// <summary>
    /// Run parallel to the sorted list and only grow, so entries past its count are leftovers and
    /// callers must slice to the count.
    /// </summary>
    private Rect[] boxes = new Rect[16];
    private int[] order = new int[16];
    private readonly LabelBoard ownBoard = new();

    public WorldTextRenderer(FontLibrary fonts) => this.fonts = fonts;

    public void Draw(World world, Camera3D? camera, int width, int height)
    {
        if (camera is not { } cam || !world.Render.WorldTexts) return;
        SceneQuery.Collect(world, texts);
        if (texts.Count == 0) return;
        var forward = Vector3.Normalize(cam.Target - cam.Position);
        float scale = CanvasScaler.For(new Vector2(width, height)).Scale;
        shown.Clear();
        foreach (var t in texts)
        {
            if (!t.IsActiveAndEnabled || t.Text.Length == 0) continue;
            var point = t.Transform.Position + t.Offset;
            var toPoint = point - cam.Position;
            float distance = toPoint.Length();
            // The dot product is the depth along the view direction: points behind the camera or
            // within 0.1 of its plane have no usable projection. The range limit uses
            // straight-line distance instead.
            if (Vector3.Dot(toPoint, forward) <= 0.1f || distance > t.MaxDistance) continue;
            var screen = Raylib.GetWorldToScreenEx(point, cam, width, height);
            float size = MathF.Max(1f, t.FontSize * scale);
            var layout = layouts.GetValue(t, static _ => new TextLayout());
            if (!layout.Matches(t.Text, 0, size, 0, false, fonts.Bold.Measure)) layout.Build(t.Text, 0, size, 0, false, fonts.Bold.Measure);
            // Centred on the point across; at size 20 it runs from 20 pixels above the point to 4
            // below.
            shown.Add((t, layout, distance, new Rect(screen.X - layout.WidestLine / 2, screen.Y - size, layout.WidestLine, size * 1.2f)));
        }
        if (shown.Count == 0) return;
        // Nearest first: the nearest tags keep their places, the ones behind make way.
        shown.Sort(NearestFirst);
        if (boxes.Length < shown.Count)
        {
            boxes = new Rect[shown.Count * 2];
            order = new int[shown.Count * 2];
        }
        for (int i = 0; i < shown.Count; i++)
        {
            boxes[i] = shown[i].Box;
            // The list is already sorted, so nearest first is simply 0, 1, 2 and so on.
            order[i] = i;
        }
        // The HUD's marker labels are placed first; the tags make way for them and leave them on the board.
        var board = world.Slots.Find<LabelBoard>() ?? ownBoard;
        // Remembers how many labels were there before the tags. The private board starts from
        // zero, since nothing on it is worth keeping.
        int hudLabels = board == ownBoard ? 0 : board.Count;
        board.Clear(hudLabels);
        LabelSpacing.Spread(boxes.AsSpan(0, shown.Count), order.AsSpan(0, shown.Count), board);
        // Spread leaves its boxes on the board, so they are taken off again to keep them from
        // counting as marker labels later.
        board.Clear(hudLabels);
        for (int i = 0; i < shown.Count; i++)
        {
            var (t, layout, _, _) = shown[i];
            var b = boxes[i];
            var box = new Rectangle(b.X, b.Y, b.Width, b.Height);
            // The dark copy, one pixel right and down, must come first so the coloured text lies
            // over its shadow.
            TextPainter.Draw(fonts.Bold, layout, box with { X = box.X + 1, Y = box.Y + 1 }, TextAlign.Center, new Raylib_cs.Color(0, 0, 0, 150));
            TextPainter.Draw(fonts.Bold, layout, box, TextAlign.Center, Colors.ToRaylib(t.Color));
        }
    }
}
