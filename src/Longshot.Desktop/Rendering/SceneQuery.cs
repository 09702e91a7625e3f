using Longshot.Runtime;

namespace Longshot.Desktop.Rendering;

/// <summary>Gathers the running components the window draws into a reused list, allocating nothing per frame.</summary>
public static class SceneQuery
{
    /// <summary>The running components of the type, from the world's lists rather than a walk of the scenes.</summary>
    public static void Collect<T>(World world, List<T> into) where T : Component, IListedWhileRunning => world.Running.CopyTo(into);

    /// <summary>The first running component of the type, or null.</summary>
    public static T? First<T>(List<T> gathered) where T : Component
    {
        for (int i = 0; i < gathered.Count; i++)
            if (gathered[i].IsActiveAndEnabled) return gathered[i];
        return null;
    }
}
