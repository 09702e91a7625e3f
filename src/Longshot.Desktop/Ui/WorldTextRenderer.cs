using System.Numerics;
using System.Runtime.CompilerServices;
using Longshot.Desktop.Rendering;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;
using Longshot.Runtime.Ui;
using Raylib_cs;

namespace Longshot.Desktop.Ui;

/// <summary>Draws the scene's floating texts at their projected points, sized for the reference resolution.</summary>
public sealed class WorldTextRenderer
{
    private readonly FontLibrary fonts;
    private readonly List<WorldText> texts = new();
    private readonly ConditionalWeakTable<WorldText, TextLayout> layouts = new();

    public WorldTextRenderer(FontLibrary fonts) => this.fonts = fonts;

    public void Draw(World world, Camera3D? camera, int width, int height)
    {
        if (camera is not { } cam || !world.Render.WorldTexts) return;
        SceneQuery.Collect(world, texts);
        if (texts.Count == 0) return;
        var forward = Vector3.Normalize(cam.Target - cam.Position);
        float scale = CanvasScaler.For(new Vector2(width, height)).Scale;
        foreach (var t in texts)
        {
            if (!t.IsActiveAndEnabled || t.Text.Length == 0) continue;
            var point = t.Transform.Position + t.Offset;
            var toPoint = point - cam.Position;
            if (Vector3.Dot(toPoint, forward) <= 0.1f || toPoint.Length() > t.MaxDistance) continue;
            var screen = Raylib.GetWorldToScreenEx(point, cam, width, height);
            float size = MathF.Max(1f, t.FontSize * scale);
            var layout = layouts.GetValue(t, static _ => new TextLayout());
            if (!layout.Matches(t.Text, 0, size, 0, false, fonts.Bold.Measure)) layout.Build(t.Text, 0, size, 0, false, fonts.Bold.Measure);
            var box = new Rectangle(screen.X - layout.WidestLine / 2, screen.Y - size, layout.WidestLine, size * 1.2f);
            TextPainter.Draw(fonts.Bold, layout, box with { X = box.X + 1, Y = box.Y + 1 }, TextAlign.Center, new Raylib_cs.Color(0, 0, 0, 150));
            TextPainter.Draw(fonts.Bold, layout, box, TextAlign.Center, Colors.ToRaylib(t.Color));
        }
    }
}
