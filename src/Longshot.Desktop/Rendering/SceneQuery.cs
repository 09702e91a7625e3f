using Longshot.Runtime;

namespace Longshot.Desktop.Rendering;

/// <summary>Gathers components of the loaded scenes into a reused list, allocating nothing per frame.</summary>
public static class SceneQuery
{
    public static void Collect<T>(World world, List<T> into) where T : class
    {
        into.Clear();
        CollectFrom(world.Scenes.ActiveScene, into);
        CollectFrom(world.Scenes.Persistent, into);
    }

    /// <summary>The first running component of the type, or null.</summary>
    public static T? First<T>(List<T> gathered) where T : Component
    {
        for (int i = 0; i < gathered.Count; i++)
            if (gathered[i].IsActiveAndEnabled) return gathered[i];
        return null;
    }

    private static void CollectFrom<T>(Scene scene, List<T> into) where T : class
    {
        var roots = scene.Roots;
        for (int i = 0; i < roots.Count; i++) roots[i].GetComponentsInChildren(into);
    }
}
