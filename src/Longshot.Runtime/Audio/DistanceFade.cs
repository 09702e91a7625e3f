namespace Longshot.Runtime.Audio;

/// <summary>How a 3D sound fades with distance: full up to the near distance, then inversely, and out by the far one.</summary>
public static class DistanceFade
{
    public const float DefaultMaxDistance = 400f;

    public static float Gain(float distance, float minDistance, float maxDistance)
    {
        if (distance <= minDistance) return 1f;
        if (distance >= maxDistance) return 0f;
        float inverse = minDistance / distance;
        // The last fifth before the far distance fades to nothing, so a sound never stops with a step.
        float edge = Math.Clamp((maxDistance - distance) / (0.2f * maxDistance), 0f, 1f);
        return inverse * edge;
    }
}
