namespace Longshot.Runtime.Rendering;

/// <summary>A view into the 3D scene. Of the running cameras, the one with the highest depth is drawn.</summary>
public sealed class Camera : Component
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
        foreach (var camera in world.FindAllActive<Camera>())
            if (camera.IsMain && camera.IsActiveAndEnabled) return camera;
        return null;
    }

    /// <summary>The running camera with the highest depth, the one the window draws.</summary>
    public static Camera? FindDrawn(World world)
    {
        Camera? best = null;
        foreach (var camera in world.FindAllActive<Camera>())
            if (camera.IsActiveAndEnabled && (best is null || camera.Depth > best.Depth)) best = camera;
        return best;
    }
}
