using System.Numerics;

namespace Longshot.Runtime.Rendering;

/// <summary>A text that floats in the 3D scene, facing the camera (name tags, damage numbers).</summary>
public sealed class WorldText : Component, IListedWhileRunning
{
    public string Text { get; set; } = "";
    public Color Color { get; set; } = Color.White;
    /// <summary>Height of the letters in screen pixels at the reference resolution.</summary>
    public float FontSize { get; set; } = 18f;
    public Vector3 Offset { get; set; }
    /// <summary>Beyond this distance from the camera the text is not drawn.</summary>
    public float MaxDistance { get; set; } = 60f;
}
