using System.Numerics;
using Longshot.Runtime.Ui;

namespace Longshot.Kit.Hud;

/// <summary>
/// How angles off the line of sight fall on the reference canvas for a view of a vertical field of
/// view: the view spans the canvas's height, so one unit of tangent is half that height over the
/// tangent of half the view.
/// </summary>
public static class ScopeScale
{
    public static float CanvasPerTangent(float fieldOfView) =>
        Canvas.ReferenceHeight / 2f / MathF.Tan(Math.Clamp(fieldOfView, 0.1f, 170f) * MathF.PI / 360f);

    /// <summary>Where a point <paramref name="right"/> and <paramref name="below"/> metres off the line of sight at <paramref name="distance"/> shows, from the canvas centre (x right, y down).</summary>
    public static Vector2 Offset(float right, float below, float distance, float fieldOfView) =>
        new Vector2(right, below) / distance * CanvasPerTangent(fieldOfView);

    /// <summary>Mils a hold mark may stand for: the smallest of these that leaves marks far enough apart to tell.</summary>
    public static IReadOnlyList<int> MarkMils { get; } = new[] { 1, 2, 5, 10, 20 };

    /// <summary>Canvas units between two hold marks at least.</summary>
    public const float TightestMarks = 18f;

    /// <summary>The mils each hold mark stands for in this view, and the canvas units between two.</summary>
    public static (int Mils, float Spacing) HoldMarks(float fieldOfView)
    {
        float perMil = 0.001f * CanvasPerTangent(fieldOfView);
        foreach (int mils in MarkMils)
            if (mils * perMil >= TightestMarks) return (mils, mils * perMil);
        return (MarkMils[^1], MarkMils[^1] * perMil);
    }
}
