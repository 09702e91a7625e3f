using System.Numerics;
using Longshot.Runtime;
using Longshot.Runtime.Audio;
using Longshot.Runtime.Audio.Synthesis;
using Longshot.Runtime.Rendering;

namespace Longshot.Content.Sounds;

/// <summary>
/// Sounds a place's calls now and then, each from a point of its own round the listener: a gull
/// overhead to the left, a horn far off to the right. Each call comes on average as often as its
/// place asks, at uneven intervals, as one of its takes, at a pitch of its own; nothing repeats on a
/// cycle. The clock is real time, so calls go on over a paused game as the beds do.
/// </summary>
public sealed class AmbienceCaller : Component
{
    /// <summary>An interval lies between these shares of a call's mean interval.</summary>
    public const float ShortestInterval = 0.4f, LongestInterval = 1.6f;
    /// <summary>A take plays at up to this factor off its own pitch, either way.</summary>
    public const float PitchSpread = 0.1f;

    public required PlaceCall[] calls;
    /// <summary>Level of the calls, as the bed's source volume.</summary>
    public float volume = 0.4f;
    public int seed = 1;

    private Noise noise = null!;
    private double[] due = Array.Empty<double>();
    private int[] lastTake = Array.Empty<int>();

    protected override void OnCreated()
    {
        noise = new Noise(seed);
        due = new double[calls.Length];
        lastTake = new int[calls.Length];
        // The first of each call falls anywhere in its first interval, so a place does not open on all of them at once.
        for (int i = 0; i < calls.Length; i++) due[i] = Clock.UnscaledTime + noise.Range(0.05f, 1f) * MeanInterval(i);
    }

    protected override void OnFrame()
    {
        double now = Clock.UnscaledTime;
        for (int i = 0; i < calls.Length; i++)
        {
            if (now < due[i]) continue;
            Sound(i);
            due[i] = now + noise.Range(ShortestInterval, LongestInterval) * MeanInterval(i);
        }
    }

    private float MeanInterval(int call) => 60f / MathF.Max(0.1f, calls[call].Layer.PerMinute);

    private void Sound(int call)
    {
        var takes = calls[call].Takes;
        if (takes.Length == 0) return;
        // Never the same take twice running.
        int take = (lastTake[call] + 1 + (int)noise.Range(0f, takes.Length - 1.001f)) % takes.Length;
        lastTake[call] = take;
        var (near, far, low, high) = Placement(calls[call].Layer.Call);
        float distance = noise.Range(near, far), bearing = noise.Range(0f, 2f * MathF.PI);
        var ear = Camera.FindDrawn(World)?.Transform.Position ?? Transform.Position;
        var at = ear + new Vector3(MathF.Sin(bearing) * distance, noise.Range(low, high), MathF.Cos(bearing) * distance);
        // Heard at the level the place gives it, wherever it falls: the distance is in the take already.
        World.Audio.PlayAt(takes[take], at, volume, minDistance: Vector3.Distance(at, ear), pitch: 1f + noise.Range(-PitchSpread, PitchSpread));
    }

    /// <summary>How far off and how high a call sounds: birds close and overhead, horns and bells far away.</summary>
    private static (float Near, float Far, float Low, float High) Placement(AmbienceCall call) => call switch
    {
        AmbienceCall.Gull or AmbienceCall.Pigeon or AmbienceCall.Songbird => (15f, 60f, 6f, 30f),
        AmbienceCall.Hawk => (40f, 90f, 40f, 80f),
        AmbienceCall.ShipHorn or AmbienceCall.ChurchBell or AmbienceCall.CarHorn or AmbienceCall.DogBark
            or AmbienceCall.SignalBell or AmbienceCall.RailSqueal or AmbienceCall.ReverseBeeper => (70f, 200f, 0f, 10f),
        AmbienceCall.Thunder => (300f, 900f, 200f, 600f),
        _ => (25f, 90f, 0f, 8f),
    };
}
