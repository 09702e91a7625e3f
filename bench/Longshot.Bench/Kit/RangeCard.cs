using System.Globalization;
using System.Text;
using Longshot.Kit.Weapons;
using Longshot.Loadout;

namespace Longshot.Bench.Kit;

/// <summary>
/// Each shipped rifle's range card as Markdown, for docs/ballistics.md: drop, drift in a 5 m/s cross
/// wind, time and speed every 100 m out to 1000 m, from the same model the game flies.
/// </summary>
public static class RangeCard
{
    public const string Flag = "--range-card";
    private const float CrossWind = 5f;

    public static void Run() => Console.Write(Tables());

    public static string Tables()
    {
        var text = new StringBuilder();
        foreach (var rifle in LoadoutCatalogue.Embedded.Rifles)
        {
            var flight = rifle.Weapon.Flight;
            text.Append(CultureInfo.InvariantCulture, $"### {rifle.Name}: {flight.MuzzleVelocity:0} m/s, drag {flight.Drag:0.0000} per metre\n\n");
            text.Append("| Range (m) | Drop (m) | Drift in 5 m/s (m) | Time (s) | Speed (m/s) |\n");
            text.Append("|---:|---:|---:|---:|---:|\n");
            for (int d = 100; d <= 1000; d += 100)
            {
                var p = Ballistics.At(flight, d, CrossWind);
                text.Append(CultureInfo.InvariantCulture, $"| {d} | {p.Drop:0.00} | {p.Drift:0.00} | {p.Time:0.000} | {p.Speed:0} |\n");
            }
            text.Append('\n');
        }
        return text.ToString();
    }
}
