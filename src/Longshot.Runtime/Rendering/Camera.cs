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

    // Lookups run every frame on the main thread; one scratch list keeps them allocation-free.
    private static readonly List<Camera> scratch = new();

    /// <summary>The running camera marked main, if any.</summary>
    public static Camera? FindMain(World world)
    {
        scratch.Clear();
        world.FindAllActive(scratch);
        Camera? main = null;
        foreach (var camera in scratch)
            if (camera.IsMain && camera.IsActiveAndEnabled) { main = camera; break; }
        scratch.Clear();
        return main;
    }

    /// <summary>The running camera with the highest depth, the one the window draws.</summary>
    public static Camera? FindDrawn(World world)
    {
        scratch.Clear();
        world.FindAllActive(scratch);
        Camera? best = null;
        foreach (var camera in scratch)
            if (camera.IsActiveAndEnabled && (best is null || camera.Depth > best.Depth)) best = camera;
        scratch.Clear();
        return best;
    }
}
