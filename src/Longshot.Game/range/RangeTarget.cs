using System.Numerics;
using Longshot.Runtime;

namespace Longshot.Range;

/// <summary>
/// A steel plate of the firing range at its measured horizontal distance from the firing line's eye.
/// It keeps where its last few hits struck it (metres right and up of its centre), so a group can be
/// measured: <see cref="GroupSize"/> is the widest spread of its last <see cref="GroupShots"/> hits, and
/// <see cref="GroupMade"/> tells anyone keeping a best group each time a hit completes one.
/// </summary>
public sealed class RangeTarget : Component
{
    public const int GroupShots = 5;

    private readonly Vector2[] hits = new Vector2[GroupShots];
    private int count;
    private int next;

    public required float Distance;

    /// <summary>Edge of the square plate, metres.</summary>
    public required float Size;

    public int Hits { get; private set; }

    /// <summary>The widest distance between two of the last five hits, metres; null before five.</summary>
    public float? GroupSize { get; private set; }

    /// <summary>The plate and its group size, each time a hit makes a group of five.</summary>
    public event Action<RangeTarget, float>? GroupMade;

    /// <summary>Where a hit struck, right and up of the plate's centre, and the group it makes.</summary>
    public Vector2 Record(Vector3 point)
    {
        var local = Vector3.Transform(point - Transform.Position, Quaternion.Inverse(Transform.Rotation));
        // The plate faces the shooter down its −Z, so its +X is the shooter's left.
        var onPlate = new Vector2(-local.X, local.Y);
        hits[next] = onPlate;
        next = (next + 1) % GroupShots;
        count = Math.Min(count + 1, GroupShots);
        Hits++;
        if (count == GroupShots)
        {
            float widest = 0f;
            for (int i = 0; i < GroupShots; i++)
                for (int j = i + 1; j < GroupShots; j++) widest = MathF.Max(widest, Vector2.Distance(hits[i], hits[j]));
            GroupSize = widest;
            GroupMade?.Invoke(this, widest);
        }
        return onPlate;
    }
}
