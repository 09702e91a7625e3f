using System.Numerics;

namespace Longshot.Range;

/// <summary>
/// The card of one shot on the range: the plate's distance, and for a level shot there in the wind it
/// was fired in, the time of flight, the drop below the bore line, the drift to the right and the
/// speed at the plate (all from <c>Ballistics.At</c>), with where it struck the plate (metres right and
/// up of its centre).
/// </summary>
public readonly record struct RangeShot(float Distance, float Time, float Drop, float Drift, float Speed, Vector2 Struck);
