/*
 * Removes a body by age: it stays untouched for LieSeconds, then sinks, darkens and turns
 * transparent over FadeSeconds, and its owner is destroyed 7.5 seconds in.
 */
using Longshot.Runtime;
using Longshot.Runtime.Rendering;

namespace Longshot.Kit.Health;

/// <summary>A fallen enemy lies where it fell for a while, then sinks and fades, then goes.</summary>
public sealed class DeadBodyFader : Component
{
    public const float LieSeconds = 6f;
    public const float FadeSeconds = 1.5f;

    private readonly List<MeshRenderer> renderers = new();
    private float age;
    private float startY;

    protected override void OnFirstFrame()
    {
        // Collected once, so renderers added later are not faded.
        Owner.GetComponentsInChildren(renderers);
        startY = Transform.Position.Y;
    }

    protected override void OnFrame()
    {
        age += Clock.DeltaTime;
        if (age < LieSeconds) return;
        float t = (age - LieSeconds) / FadeSeconds;
        if (t >= 1f)
        {
            Destroy(Owner);
            return;
        }
        var p = Transform.Position;
        // Measured from the stored height, so the drop does not build up per frame: at age 6.75, t
        // is 0.5 and the body is 0.25 down.
        Transform.Position = new(p.X, startY - 0.5f * t, p.Z);
        var tint = new Runtime.Color(1f - 0.6f * t, 1f - 0.6f * t, 1f - 0.6f * t, 1f - t);
        for (int i = 0; i < renderers.Count; i++) renderers[i].Tint = tint;
    }
}
