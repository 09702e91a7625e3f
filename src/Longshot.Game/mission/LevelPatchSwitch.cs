using Longshot.Runtime;

namespace Longshot.Startup;

/// <summary>
/// Sets the shared environment up for this level when the level starts: every patch of the
/// environment's patch loader hidden, then this level's own shown.
/// </summary>
public sealed class LevelPatchSwitch : Component
{
    public int[] patches = Array.Empty<int>();

    protected override void OnFirstFrame()
    {
        var loader = World.FindActive<EnvPatchLoader>();
        if (loader is null)
        {
            World.Log.Write($"{Owner.Name}: no environment patches to switch");
            return;
        }
        loader.HideAllPatches();
        foreach (int index in patches) loader.LoadPatch(index);
    }
}
