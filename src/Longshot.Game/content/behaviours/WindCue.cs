using System.Numerics;
using Longshot.Kit.Weapons;
using Longshot.Runtime;

namespace Longshot.Content;

/// <summary>What a wind cue shows the wind with.</summary>
public enum WindCueKind
{
    /// <summary>A flag on a pole: it hangs in a calm, streams out downwind and flutters faster as the wind rises.</summary>
    Flag,
    /// <summary>A column of smoke: straight up in a calm, leaning over downwind as the wind rises.</summary>
    Smoke,
    /// <summary>A tuft of tall grass that bends downwind and sways with the gusts.</summary>
    Grass,
}

/// <summary>
/// Shows the world's wind as it blows this frame (<see cref="Wind.Now"/>): a flag's cloth, a smoke
/// column's puffs or a grass tuft, turned and bent about <see cref="pivot"/>. One component for every
/// cue of every place; it allocates nothing per frame.
/// </summary>
public sealed class WindCue : Component
{
    /// <summary>The speed at which a flag streams straight out and grass bends its furthest, m/s.</summary>
    public const float FullWind = 8f;
    public const float HangDegrees = 80f;
    public const float MostBendDegrees = 35f;
    /// <summary>How high a puff rises before it fades, metres.</summary>
    public const float SmokeRise = 9f;
    /// <summary>Metres a puff drifts downwind per metre risen, per m/s of wind.</summary>
    public const float SmokeLean = 0.15f;

    public required WindCueKind kind;
    public required Transform pivot;
    /// <summary>The smoke's puffs, from the source up; empty for the other kinds.</summary>
    public Transform[] puffs = Array.Empty<Transform>();

    private float phase;

    protected override void OnCreated()
    {
        var at = pivot.Position;
        phase = MathF.Abs(at.X * 0.37f + at.Z * 0.61f) % MathF.Tau;
    }

    protected override void OnFrame()
    {
        var wind = Wind.For(World).Now;
        var flat = new Vector3(wind.X, 0f, wind.Z);
        float speed = flat.Length();
        var downwind = speed > 1e-3f ? flat / speed : Vector3.UnitX;
        float t = (float)Clock.Time + phase;
        switch (kind)
        {
            case WindCueKind.Flag: Stream(downwind, speed, t); break;
            case WindCueKind.Smoke: Drift(flat, t); break;
            default: Bend(downwind, speed, t); break;
        }
    }

    /// <summary>The cloth runs along the pivot's +X: turned downwind, lifted from hanging by the wind's strength, fluttering.</summary>
    private void Stream(Vector3 downwind, float speed, float t)
    {
        float lift = Math.Clamp(speed / FullWind, 0f, 1f);
        float flutter = MathF.Sin(t * (3f + speed * 1.6f)) * 7f * lift;
        float pitch = -(1f - lift) * HangDegrees + flutter * 0.4f;
        float yaw = MathF.Atan2(-downwind.Z, downwind.X);
        var droop = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, pitch * MathF.PI / 180f);
        var wave = Quaternion.CreateFromAxisAngle(Vector3.UnitY, (yaw * 180f / MathF.PI + flutter) * MathF.PI / 180f);
        pivot.LocalRotation = Quaternion.Concatenate(droop, wave);
    }

    /// <summary>Each puff climbs from the source on its own part of a loop, drifting with the wind the higher it is.</summary>
    private void Drift(Vector3 wind, float t)
    {
        for (int i = 0; i < puffs.Length; i++)
        {
            float age = (t * 0.12f + i / (float)puffs.Length) % 1f;
            float height = age * SmokeRise;
            var sway = new Vector3(MathF.Sin(t * 0.9f + i), 0f, MathF.Cos(t * 0.7f + i * 1.3f)) * 0.25f * age;
            puffs[i].LocalPosition = new Vector3(0f, height, 0f) + wind * (SmokeLean * height) + sway;
            puffs[i].LocalScale = new Vector3(0.5f + age * 1.8f);
        }
    }

    /// <summary>The tuft leans from upright towards downwind, more with the wind, swaying as gusts would.</summary>
    private void Bend(Vector3 downwind, float speed, float t)
    {
        float bend = MathF.Min(MostBendDegrees, speed * 3.5f) + MathF.Sin(t * 2.3f) * (1f + speed * 0.6f);
        var axis = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, downwind));
        pivot.LocalRotation = Quaternion.CreateFromAxisAngle(axis, bend * MathF.PI / 180f);
    }
}
