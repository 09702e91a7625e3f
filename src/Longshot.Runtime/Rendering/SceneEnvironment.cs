namespace Longshot.Runtime.Rendering;

/// <summary>Sky, ambient light and fog of a scene; the renderer uses the first running one.</summary>
public sealed class SceneEnvironment : Component, IListedWhileRunning
{
    public Color SkyTop { get; set; } = new(0.25f, 0.45f, 0.75f);
    public Color SkyHorizon { get; set; } = new(0.75f, 0.82f, 0.9f);
    /// <summary>Hemispheric ambient: light from above and bounce from below.</summary>
    public Color AmbientSky { get; set; } = new(0.45f, 0.5f, 0.6f);
    public Color AmbientGround { get; set; } = new(0.25f, 0.22f, 0.2f);
    public Color FogColor { get; set; } = new(0.7f, 0.76f, 0.84f);
    /// <summary>Exponential fog density per metre; 0 turns fog off.</summary>
    public float FogDensity { get; set; } = 0.008f;
}
