using System.Numerics;

namespace Longshot.Runtime.Animation;

/// <summary>
/// The turn of one named joint over a clip: rotations at key times, eased between them along the
/// shortest arc. Before the first key and after the last the pose holds.
/// </summary>
public sealed class JointCurve
{
    public JointCurve(string joint, float[] times, Quaternion[] rotations)
    {
        if (times.Length == 0 || times.Length != rotations.Length)
            throw new ArgumentException($"Curve of {joint}: needs as many rotations as key times, at least one.");
        Joint = joint;
        Times = times;
        Rotations = rotations;
    }

    /// <summary>Name of the object the curve turns, looked up below the animated object.</summary>
    public string Joint { get; }
    public float[] Times { get; }
    public Quaternion[] Rotations { get; }

    public Quaternion Sample(float time)
    {
        if (time <= Times[0]) return Rotations[0];
        int last = Times.Length - 1;
        if (time >= Times[last]) return Rotations[last];
        int i = 1;
        while (Times[i] < time) i++;
        float span = Times[i] - Times[i - 1];
        float t = span > 0f ? (time - Times[i - 1]) / span : 1f;
        return Quaternion.Slerp(Rotations[i - 1], Rotations[i], t);
    }
}
