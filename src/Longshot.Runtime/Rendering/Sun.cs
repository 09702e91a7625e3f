namespace Longshot.Runtime.Rendering;

/// <summary>The directional light of a scene: it shines along its object's forward direction.</summary>
public sealed class Sun : Component, IListedWhileRunning
{
    public Color Color { get; set; } = new(1f, 0.96f, 0.88f);
    public float Intensity { get; set; } = 1f;
    public bool CastsShadows { get; set; } = true;
}
