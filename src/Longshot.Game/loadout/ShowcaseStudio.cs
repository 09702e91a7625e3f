using Longshot.Runtime;

namespace Longshot.Loadout;

/// <summary>A studio a loadout screen shows its models in, far from every level, and the camera that orbits them.</summary>
public abstract class ShowcaseStudio
{
    private protected ShowcaseStudio(StudioStage stage, SceneObject[] models)
    {
        Root = stage.Root;
        Models = models;
        CameraStart = stage.CameraStart;
        ViewPoint = stage.ViewPoint;
        Camera = stage.Camera();
    }

    public SceneObject Root { get; }
    /// <summary>One hidden model per record, by index.</summary>
    public SceneObject[] Models { get; }
    public Transform CameraStart { get; }
    public Transform ViewPoint { get; }
    public Template Camera { get; }
}
