using Longshot.Runtime;
using Longshot.Runtime.Audio;

namespace Longshot.Mission;

/// <summary>Keeps the music down while a screen that must be heard over it (the briefing's typing) is up, easing in real time.</summary>
public sealed class MusicDucking : Component
{
    public required AudioSource music;
    public required SceneObject under;
    /// <summary>The music's share of its own volume while ducked.</summary>
    public float duckedTo = 0.4f;
    /// <summary>Seconds to ease most of the way down or up.</summary>
    public float ease = 0.6f;

    private float fullVolume;
    private float share;

    /// <summary>A mission opens on its briefing, so the music starts down.</summary>
    protected override void OnCreated()
    {
        fullVolume = music.Volume;
        share = duckedTo;
        music.Volume = fullVolume * share;
    }

    protected override void OnFrame()
    {
        float target = under.ActiveInHierarchy ? duckedTo : 1f;
        float step = 1f - MathF.Exp(-Clock.UnscaledDeltaTime * 3f / ease);
        share += (target - share) * step;
        if (MathF.Abs(target - share) < 0.002f) share = target;
        music.Volume = fullVolume * share;
    }
}
