using System.Numerics;

namespace Longshot.Runtime.Animation;

/// <summary>
/// Plays keyed clips on the joints below its object, one at a time, in scaled time. A cross-fade
/// eases from the pose the body had when it was asked for into the new clip. Joints are found by
/// name once per clip, the first time it plays; a missing joint is skipped.
/// </summary>
public sealed class LegacyAnimation : Component
{
    /// <summary>The fade a cross-fade takes when none is given.</summary>
    public const float DefaultFadeSeconds = 0.3f;

    private readonly Dictionary<AnimationClip, Transform?[]> bindings = new();
    private Quaternion[] fadeFrom = Array.Empty<Quaternion>();
    private Transform?[] targets = Array.Empty<Transform?>();
    private float fadeSeconds;
    private float fadeElapsed;

    /// <summary>The clips in their order; the first plays on its own unless another was asked for.</summary>
    public List<AnimationClip> Clips { get; } = new();
    public bool PlayAutomatically { get; set; } = true;

    public AnimationClip? Current { get; private set; }
    /// <summary>Seconds the current clip has played.</summary>
    public float Time { get; private set; }
    public bool IsFading => fadeElapsed < fadeSeconds;

    public AnimationClip? Find(string name)
    {
        for (int i = 0; i < Clips.Count; i++)
            if (Clips[i].Name == name) return Clips[i];
        return null;
    }

    /// <summary>Starts the named clip from its beginning, at once. False if there is no such clip.</summary>
    public bool Play(string name) => Start(name, 0f, restart: true);

    /// <summary>Eases into the named clip; asking for the one already playing changes nothing.</summary>
    public bool CrossFade(string name, float fadeLength = DefaultFadeSeconds) => Start(name, fadeLength, restart: false);

    private bool Start(string name, float fadeLength, bool restart)
    {
        var clip = Find(name);
        if (clip is null) return false;
        if (!restart && clip == Current) return true;
        Current = clip;
        Time = 0f;
        targets = Bind(clip);
        if (fadeFrom.Length < targets.Length) fadeFrom = new Quaternion[targets.Length];
        for (int i = 0; i < targets.Length; i++) fadeFrom[i] = targets[i]?.LocalRotation ?? Quaternion.Identity;
        fadeSeconds = MathF.Max(0f, fadeLength);
        fadeElapsed = 0f;
        Apply();
        return true;
    }

    protected override void OnFirstFrame()
    {
        if (PlayAutomatically && Current is null && Clips.Count > 0) Play(Clips[0].Name);
    }

    protected override void OnFrame()
    {
        if (Current is null) return;
        float dt = Clock.DeltaTime;
        Time += dt;
        fadeElapsed += dt;
        Apply();
    }

    private void Apply()
    {
        var clip = Current!;
        float t = clip.TimeAt(Time);
        float weight = fadeSeconds > 0f ? Math.Clamp(fadeElapsed / fadeSeconds, 0f, 1f) : 1f;
        for (int i = 0; i < targets.Length; i++)
        {
            if (targets[i] is not { } joint) continue;
            var pose = clip.Curves[i].Sample(t);
            joint.LocalRotation = weight < 1f ? Quaternion.Slerp(fadeFrom[i], pose, weight) : pose;
        }
    }

    private Transform?[] Bind(AnimationClip clip)
    {
        if (bindings.TryGetValue(clip, out var found)) return found;
        var bound = new Transform?[clip.Curves.Count];
        for (int i = 0; i < bound.Length; i++) bound[i] = FindBelow(Owner, clip.Curves[i].Joint)?.Transform;
        bindings[clip] = bound;
        return bound;
    }

    private static SceneObject? FindBelow(SceneObject root, string name)
    {
        var children = root.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].Name == name) return children[i];
            if (FindBelow(children[i], name) is { } deeper) return deeper;
        }
        return null;
    }
}
