using Longshot.Runtime;

namespace Longshot.Kit.Audio;

/// <summary>
/// How a place throws a shot back: the delay before the first echo in seconds, its level against
/// the shot, and its brightness in hertz (open water and far hills dull it, near walls keep it bright).
/// </summary>
public readonly record struct EchoShape(float Delay, float Level, float Brightness);

/// <summary>A place puts one on its root; shots fired while it runs echo by its <see cref="Echo"/>.</summary>
public sealed class PlaceAcoustics : Component
{
    public EchoShape Echo { get; set; } = new(0.3f, 0.25f, 2500f);

    /// <summary>The running place of this world, if any.</summary>
    public static PlaceAcoustics? In(World world) => world.Slots.Find<PlaceAcoustics>() is { IsActiveAndEnabled: true } c ? c : null;

    protected override void OnEnabled() => World.Slots.Set(this);

    protected override void OnDisabled()
    {
        if (World.Slots.Find<PlaceAcoustics>() == this) World.Slots.Set<PlaceAcoustics>(null);
    }
}
