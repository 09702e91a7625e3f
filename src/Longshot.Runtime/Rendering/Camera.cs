namespace Longshot.Runtime.Rendering;

/// <summary>A view into the 3D scene. Of the running cameras, the one with the highest depth is drawn.</summary>
public sealed class Camera : Component, IListedWhileRunning
{
    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;
    public float Near { get; set; } = 0.1f;
    public float Far { get; set; } = 1000f;
    public Color ClearColor { get; set; } = new(0.45f, 0.6f, 0.78f);
    public float Depth { get; set; }

    /// <summary>The camera gameplay code treats as "the" camera.</summary>
    public bool IsMain { get; set; }

    /// <summary>The running camera marked main, if any.</summary>
    public static Camera? FindMain(World world)
    {
        var cameras = world.Running.Of<Camera>();
        for (int i = 0; i < cameras.Count; i++)
            if (cameras[i].IsMain) return cameras[i];
        return null;
    }

    /// <summary>The running camera with the highest depth, the one the window draws.</summary>
    public static Camera? FindDrawn(World world)
    {
        var cameras = world.Running.Of<Camera>();
        Camera? best = null;
        for (int i = 0; i < cameras.Count; i++)
            if (best is null || cameras[i].Depth > best.Depth) best = cameras[i];
        return best;
    }
}
