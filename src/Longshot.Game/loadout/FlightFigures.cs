using System.Globalization;
using Longshot.Kit.Weapons;

namespace Longshot.Loadout;

/// <summary>
/// The armoury's line on how a rifle's round flies: how far it has fallen below the bore and how long
/// it has taken at one range, in still air, so two rifles can be told apart at a glance.
/// </summary>
internal static class FlightFigures
{
    /// <summary>The range the line is given at, metres: past the instant shots of the missions, short of the longest.</summary>
    public const float Distance = 500f;

    public static string Line(BulletFlight flight)
    {
        var at = Ballistics.At(flight, Distance, crossWind: 0f);
        return string.Create(CultureInfo.InvariantCulture, $"DROP {at.Drop:0.0} m · {at.Time:0.00} s AT {Distance:0} m");
    }
}
