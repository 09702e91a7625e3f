using System.Numerics;

namespace Longshot.Desktop.Rendering;

/// <summary>The camera jolt of a vibration: a fast wobble that fades as its seconds run out.</summary>
public static class ViewShake
{
    public const float Amplitude = 0.06f;
    public const float FullSeconds = 0.25f;

    public static Vector3 Offset(float secondsLeft, double time)
    {
        if (secondsLeft <= 0) return Vector3.Zero;
        float k = Amplitude * MathF.Min(1f, secondsLeft / FullSeconds);
        float t = (float)(time % 1000.0);
        return new Vector3(MathF.Sin(t * 73f), MathF.Sin(t * 57f + 1.3f), 0) * k;
    }

    public static float CountDown(float secondsLeft, float dt) => MathF.Max(0f, secondsLeft - dt);
}
