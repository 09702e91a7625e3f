using System.Numerics;
using Longshot.Kit.Weapons;
using Longshot.Runtime;

namespace Longshot.Range;

/// <summary>
/// The wind the shooter sets on the range: a steady speed of 0 to 10 m/s from any compass bearing
/// (0 north, where the plates stand; 90 east), no gusts, so each card reads the wind it was shot in.
/// The range starts calm.
/// </summary>
public sealed class RangeWind : Component
{
    public const float Strongest = 10f;

    public float Speed { get; private set; }

    /// <summary>Where it blows from, degrees from 0 up to 360.</summary>
    public float From { get; private set; }

    protected override void OnCreated() => Apply();

    public void Set(float speed, float from)
    {
        Speed = float.IsFinite(speed) ? Math.Clamp(speed, 0f, Strongest) : 0f;
        From = float.IsFinite(from) ? ((from % 360f) + 360f) % 360f : 0f;
        Apply();
    }

    /// <summary>The wind in world axes: it blows away from its bearing.</summary>
    public Vector3 Mean => new Mission.MissionWind(From, Speed, 0f, 0).Mean;

    private void Apply() => Wind.For(World).Set(Mean, 0f);
}
