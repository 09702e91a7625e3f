using System.Globalization;
using Longshot.Runtime;
using Longshot.Runtime.Input;

namespace Longshot.Diagnostics;

/// <summary>
/// A clock check: Space measures twelve hours from now against now, from two readings of the
/// local clock, and logs the span in ticks and in hours (a hair over twelve, as the readings differ).
/// </summary>
public sealed class TimeTesting : Component
{
    private ulong diff;

    public ulong LastSpan => diff;

    protected override void OnFrame()
    {
        if (!World.Input.IsKeyPressed(Key.Space)) return;
        long t1 = DateTime.Now.Ticks;
        long t2 = DateTime.Now.AddHours(12).Ticks;
        diff = (ulong)(t2 - t1);
        World.Log.Write(diff.ToString(CultureInfo.InvariantCulture));
        World.Log.Write(TimeSpan.FromTicks((long)diff).TotalHours.ToString(CultureInfo.InvariantCulture));
    }
}
