namespace Longshot.Runtime.Scenes;

/// <summary>What a loading display reads and sets on a load in progress.</summary>
public interface IAsyncLoad
{
    float Progress { get; }
    bool IsDone { get; }
    bool AllowActivation { get; set; }
    /// <summary>The load was abandoned (a build step threw); the old scene stays.</summary>
    bool Failed => false;
}
