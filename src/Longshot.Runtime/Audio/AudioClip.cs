namespace Longshot.Runtime.Audio;

/// <summary>
/// PCM samples in -1..1, mono or stereo. The game makes its clips procedurally. A stereo clip keeps
/// its left side in <see cref="Samples"/> and its right in <see cref="Right"/>, of the same length.
/// </summary>
public sealed class AudioClip
{
    public AudioClip(string name, float[] samples, int sampleRate = 44100)
    {
        Name = name;
        Samples = samples;
        SampleRate = sampleRate;
    }

    public AudioClip(string name, float[] left, float[] right, int sampleRate)
        : this(name, left, sampleRate)
    {
        if (right.Length != left.Length) throw new ArgumentException($"{name}: the two sides differ in length ({left.Length} and {right.Length})", nameof(right));
        Right = right;
    }

    public string Name { get; }
    /// <summary>The mono samples, or the left side of a stereo clip.</summary>
    public float[] Samples { get; }
    /// <summary>The right side of a stereo clip; none for a mono one.</summary>
    public float[]? Right { get; }
    public bool IsStereo => Right is not null;
    public int SampleRate { get; }
    public float Length => (float)Samples.Length / SampleRate;

    public override string ToString() => Name;
}
