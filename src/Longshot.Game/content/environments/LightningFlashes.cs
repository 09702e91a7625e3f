using Longshot.Runtime;
using Longshot.Runtime.Audio;
using Longshot.Runtime.Rendering;

namespace Longshot.Content.Environments;

/// <summary>
/// A storm's lightning: every so often the sky, the ambient and the sun flare white for a flicker
/// or two, and the thunder follows a moment later as from a strike some way off. It works on the
/// place's own sun and sky, keeping their settled values to come back to.
/// </summary>
public sealed class LightningFlashes : Component
{
    public const float LeastGap = 9f, MostGap = 22f;
    /// <summary>How long one flicker lasts, and how far apart the two flickers of a strike are.</summary>
    public const float Flicker = 0.09f, Between = 0.16f;

    public required Sun sun;
    public required SceneEnvironment sky;
    public AudioSource? thunder;
    public int seed;

    private Random random = new(0);
    private Color sunColor, skyTop, skyHorizon, ambientSky, ambientGround;
    private float sunIntensity;
    private double nextStrike, struckAt = double.NegativeInfinity, thunderAt = double.PositiveInfinity;

    /// <summary>Whether a flicker lights the ground this frame.</summary>
    public bool Flashing { get; private set; }

    protected override void OnFirstFrame()
    {
        random = new Random(seed);
        sunColor = sun.Color;
        sunIntensity = sun.Intensity;
        skyTop = sky.SkyTop;
        skyHorizon = sky.SkyHorizon;
        ambientSky = sky.AmbientSky;
        ambientGround = sky.AmbientGround;
        nextStrike = World.Clock.Time + Gap() * 0.5f;
    }

    protected override void OnFrame()
    {
        double now = World.Clock.Time;
        if (now >= nextStrike)
        {
            struckAt = now;
            thunderAt = now + 0.4f + random.NextSingle() * 1.6f;
            nextStrike = now + Gap();
        }
        if (now >= thunderAt)
        {
            thunderAt = double.PositiveInfinity;
            if (thunder is { } source) { source.Pitch = 0.9f + random.NextSingle() * 0.2f; source.Play(); }
        }
        double since = now - struckAt;
        bool flashing = since is >= 0 and < Flicker || since >= Between && since < Between + Flicker;
        if (flashing == Flashing) return;
        Flashing = flashing;
        float k = flashing ? 1f : 0f;
        sun.Color = Color.Lerp(sunColor, Bolt, k);
        sun.Intensity = sunIntensity + k * 1.4f;
        sky.SkyTop = Color.Lerp(skyTop, Bolt, 0.55f * k);
        sky.SkyHorizon = Color.Lerp(skyHorizon, Bolt, 0.65f * k);
        sky.AmbientSky = Color.Lerp(ambientSky, Bolt, 0.6f * k);
        sky.AmbientGround = Color.Lerp(ambientGround, Bolt, 0.3f * k);
    }

    private static readonly Color Bolt = new(0.86f, 0.9f, 1f);

    private float Gap() => LeastGap + random.NextSingle() * (MostGap - LeastGap);
}
