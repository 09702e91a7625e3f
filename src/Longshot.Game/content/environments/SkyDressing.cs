using Longshot.Content.Sounds;
using Longshot.Runtime;
using Longshot.Runtime.Audio;
using Longshot.Runtime.Rendering;

namespace Longshot.Content.Environments;

/// <summary>
/// Puts a mission's time and weather over a built place: relights its sun and sky, and in rain soaks
/// its ground and lets the rain fall; a storm adds the lightning and its thunder.
/// </summary>
public static class SkyDressing
{
    public static void Dress(SceneObject placeRoot, PlaceStyle style, MissionSky sky, int seed)
    {
        var sun = placeRoot.GetComponentInChildren<Sun>(includeInactive: true);
        var environment = placeRoot.GetComponentInChildren<SceneEnvironment>(includeInactive: true);
        if (sun is null || environment is null) return;
        var light = sky.Over(style.Light);
        light.Set(sun, environment);
        var world = placeRoot.World;
        if (sky.Raining)
        {
            WetGround.Soak(placeRoot, style.Palette);
            world.CreateObject("Rain", placeRoot).AddComponent(new RainCurtain { tint = Color.Lerp(light.AmbientSky, Color.White, 0.3f) });
        }
        if (!sky.Lightning) return;
        var storm = world.CreateObject("Lightning", placeRoot);
        var thunder = storm.AddComponent<AudioSource>(a => { a.Clip = GameSounds.Thunder; a.Volume = 0.8f; });
        storm.AddComponent(new LightningFlashes { sun = sun, sky = environment, thunder = thunder, seed = seed });
    }
}
