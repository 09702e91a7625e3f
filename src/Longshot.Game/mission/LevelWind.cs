using Longshot.Kit.Weapons;
using Longshot.Mission;
using Longshot.Runtime;

namespace Longshot.Startup;

/// <summary>Gives the world the level's wind when the level starts, gusts from its own seed.</summary>
public sealed class LevelWind : Component
{
    public required MissionWind wind;

    protected override void OnFirstFrame()
    {
        var world = Wind.For(World);
        world.Seed = wind.Seed;
        world.Set(wind.Mean, wind.Gust);
    }
}
