namespace Longshot.Runtime.Audio.Mixing;

/// <summary>How loud one clip was in a recorded run: over every frame one of its voices sounded, after gain and pan.</summary>
public sealed class ClipLevels
{
    internal ClipLevels(string name) => Name = name;

    public string Name { get; }
    public int Plays { get; internal set; }
    public long Frames { get; internal set; }
    internal double SumOfSquares;
    public float Peak { get; internal set; }

    public float Rms => Frames == 0 ? 0f : (float)Math.Sqrt(SumOfSquares / (2.0 * Frames));
    public static float Dbfs(float level) => level <= 1e-6f ? -120f : 20f * MathF.Log10(level);
}
