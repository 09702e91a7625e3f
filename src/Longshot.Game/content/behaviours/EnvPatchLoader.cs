using Longshot.Runtime;

namespace Longshot.Startup;

/// <summary>Shows one of several environment patches; bound to scene events.</summary>
public sealed class EnvPatchLoader : Component
{
    public SceneObject[] patches = Array.Empty<SceneObject>();

    public void HideAllPatches()
    {
        foreach (var p in patches) p.SetActive(false);
    }

    public void LoadPatch(int index) => patches[index].SetActive(true);
}
