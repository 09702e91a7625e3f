using System.Numerics;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;

namespace Longshot.Content.Environments;

/// <summary>The light of a place: a sun placed by elevation and compass bearing, the sky, ambient and fog.</summary>
public sealed record Lighting(
    float SunElevation, float SunBearing, Color SunColor, float SunIntensity,
    Color SkyTop, Color SkyHorizon, Color AmbientSky, Color AmbientGround, Color Fog, float FogDensity)
{
    /// <summary>
    /// The unit direction from the ground to the sun: bearing 0 puts it in the north (-Z), 90 in the
    /// east (+X); the light travels away from it.
    /// </summary>
    public Vector3 TowardsSun
    {
        get
        {
            float elevation = SunElevation * MathF.PI / 180f, bearing = SunBearing * MathF.PI / 180f;
            return new Vector3(MathF.Sin(bearing) * MathF.Cos(elevation), MathF.Sin(elevation), -MathF.Cos(bearing) * MathF.Cos(elevation));
        }
    }

    /// <summary>Adds the sun and the scene environment under <paramref name="root"/>.</summary>
    public void Apply(SceneObject root)
    {
        var sun = root.World.CreateObject("Sun", root);
        sun.Transform.LocalRotation = Transform.LookRotation(-TowardsSun, Vector3.UnitY);
        sun.AddComponent<Sun>(s => { s.Color = SunColor; s.Intensity = SunIntensity; });
        root.World.CreateObject("Sky", root).AddComponent<SceneEnvironment>(e =>
        {
            e.SkyTop = SkyTop;
            e.SkyHorizon = SkyHorizon;
            e.AmbientSky = AmbientSky;
            e.AmbientGround = AmbientGround;
            e.FogColor = Fog;
            e.FogDensity = FogDensity;
        });
    }
}
