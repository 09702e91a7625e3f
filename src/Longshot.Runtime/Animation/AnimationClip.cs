namespace Longshot.Runtime.Animation;

/// <summary>A named, keyed motion of a jointed body: one curve per joint, looping or held at its end.</summary>
public sealed class AnimationClip
{
    public AnimationClip(string name, float length, IReadOnlyList<JointCurve> curves, bool loop = true)
    {
        Name = name;
        Length = length;
        Curves = curves;
        Loop = loop;
    }

    public string Name { get; }
    /// <summary>Seconds of one pass.</summary>
    public float Length { get; }
    public IReadOnlyList<JointCurve> Curves { get; }
    public bool Loop { get; }

    /// <summary>Where in the clip a play time of <paramref name="seconds"/> falls.</summary>
    public float TimeAt(float seconds) => Length <= 0f ? 0f : Loop ? seconds % Length : MathF.Min(seconds, Length);

    public override string ToString() => Name;
}
