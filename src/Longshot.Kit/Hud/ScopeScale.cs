using System.Numerics;
using Longshot.Runtime.Ui;

namespace Longshot.Kit.Hud;

/// <summary>
/// How angles off the line of sight fall on a canvas: on the reference canvas, for a view of a
/// vertical field of view spanning its height, one unit of tangent is half that height over the
/// tangent of half the view; on a canvas in the window now, as its <see cref="CanvasView"/> says.
/// </summary>
public static class ScopeScale
{
    public static float CanvasPerTangent(float fieldOfView) => CanvasView.Reference(fieldOfView).PerTangent;

    /// <summary>Where a point <paramref name="right"/> and <paramref name="below"/> metres off the line of sight at <paramref name="distance"/> shows, from the canvas centre (x right, y down).</summary>
    public static Vector2 Offset(float right, float below, float distance, float fieldOfView) =>
        Offset(right, below, distance, CanvasView.Reference(fieldOfView));

    /// <inheritdoc cref="Offset(float, float, float, float)"/>
    public static Vector2 Offset(float right, float below, float distance, CanvasView view) =>
        new Vector2(right, below) / distance * view.PerTangent;

    /// <summary>Mils a hold mark may stand for: the smallest of these that leaves marks far enough apart to tell.</summary>
    public static IReadOnlyList<int> MarkMils { get; } = new[] { 1, 2, 5, 10, 20 };

    /// <summary>Canvas units between two hold marks at least.</summary>
    public const float TightestMarks = 18f;

    /// <summary>The mils each hold mark stands for in this view, and the canvas units between two.</summary>
    public static (int Mils, float Spacing) HoldMarks(float fieldOfView) => HoldMarks(CanvasView.Reference(fieldOfView));

    /// <inheritdoc cref="HoldMarks(float)"/>
    public static (int Mils, float Spacing) HoldMarks(CanvasView view)
    {
        float perMil = 0.001f * view.PerTangent;
        foreach (int mils in MarkMils)
            if (mils * perMil >= TightestMarks) return (mils, mils * perMil);
        return (MarkMils[^1], MarkMils[^1] * perMil);
    }
}
