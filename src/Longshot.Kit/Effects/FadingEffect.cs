/*
 * Animates one puff by age: enabling it rewinds age, size and tint, so a reused object starts
 * afresh, and each frame then sets size and opacity from the share of Life spent.
 */
using System.Numerics;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;

namespace Longshot.Kit.Effects;

/// <summary>A pooled puff that swells and fades over its life, from the moment it is shown.</summary>
public sealed class FadingEffect : Component
{
    public float Life { get; set; } = 0.45f;
    public float StartSize { get; set; } = 0.1f;
    public float Grow { get; set; } = 1.1f;

    private MeshRenderer? renderer;
    private float age;

    protected override void OnCreated() => renderer = GetComponent<MeshRenderer>();

    protected override void OnEnabled()
    {
        age = 0f;
        Transform.LocalScale = new Vector3(StartSize);
        if (renderer is not null) renderer.Tint = Color.White;
    }

    protected override void OnFrame()
    {
        age += Clock.DeltaTime;
        // A Life of zero or less counts as already over, which also avoids dividing by zero.
        float t = Life > 0f ? Math.Clamp(age / Life, 0f, 1f) : 1f;
        // Half of Grow is added by the end: 0.1 + 1.1 * 0.5 = 0.65 with the defaults.
        Transform.LocalScale = new Vector3(StartSize + Grow * t * 0.5f);
        if (renderer is not null) renderer.Tint = new Color(1f, 1f, 1f, 1f - t);
    }
}
