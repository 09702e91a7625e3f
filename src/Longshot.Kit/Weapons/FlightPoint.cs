namespace Longshot.Kit.Weapons;

/// <summary>
/// Where a level shot's round is when it has gone some distance downrange: seconds in flight, metres
/// below the bore line (positive down), metres to the right of it, and its speed there in m/s.
/// </summary>
public readonly record struct FlightPoint(float Time, float Drop, float Drift, float Speed);
