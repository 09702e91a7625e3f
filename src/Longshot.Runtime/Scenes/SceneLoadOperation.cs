namespace Longshot.Runtime.Scenes;

/// <summary>
/// An asynchronous scene load. <see cref="Progress"/> climbs from 0 towards 0.9 while the scene is
/// built, reads exactly 0.9 once it is built and waiting for activation, and the load is
/// <see cref="IsDone"/> after the new scene has been activated.
/// </summary>
public sealed class SceneLoadOperation : IAsyncLoad
{
    internal SceneLoadOperation(SceneDefinition definition, Scene staging)
    {
        Definition = definition;
        Staging = staging;
    }

    public SceneDefinition Definition { get; }
    internal Scene Staging { get; }
    internal int StepsDone { get; set; }
    /// <summary>Built, its own preparation run and every preparer ready: it may activate.</summary>
    internal bool IsPrepared { get; set; }
    /// <summary>The preparers that have reported this scene ready.</summary>
    internal List<IScenePreparer> Ready { get; } = new();

    public float Progress { get; internal set; }
    public bool IsDone { get; internal set; }

    /// <summary>A build step threw: the load was abandoned and the old scene stays.</summary>
    public bool Failed { get; internal set; }

    /// <summary>While false, a built scene waits at 0.9 instead of activating.</summary>
    public bool AllowActivation { get; set; } = true;

    internal bool IsBuilt => StepsDone >= Definition.Steps.Count;
}
