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
        var sun = root.World.CreateObject("Sun", root).AddComponent<Sun>();
        var sky = root.World.CreateObject("Sky", root).AddComponent<SceneEnvironment>();
        Set(sun, sky);
    }

    /// <summary>Lights a built place's sun and sky with this light.</summary>
    public void Set(Sun sun, SceneEnvironment sky)
    {
        sun.Transform.LocalRotation = Transform.LookRotation(-TowardsSun, Vector3.UnitY);
        sun.Color = SunColor;
        sun.Intensity = SunIntensity;
        sky.SkyTop = SkyTop;
        sky.SkyHorizon = SkyHorizon;
        sky.AmbientSky = AmbientSky;
        sky.AmbientGround = AmbientGround;
        sky.FogColor = Fog;
        sky.FogDensity = FogDensity;
    }
}
