using Longshot.Runtime;
using Longshot.Runtime.Rendering;

namespace Longshot.Loadout;

/// <summary>Gives a cover object one of its materials at random each time it is shown.</summary>
public sealed class CoverTexture : Component
{
    public required Material[] mats;
    public required MeshRenderer renderer;
    private int index;

    public int Index => index;

    protected override void OnEnabled()
    {
        index = Random.Shared.Next(mats.Length);
        renderer.Material = mats[index];
    }
}
