using Longshot.Runtime;
using Longshot.Runtime.Rendering;

namespace Longshot.Loadout;

/// <summary>
/// Gives a weapon model the material of the stored skin each time it is shown. The engine has one
/// kind of mesh renderer, so there is no skinned renderer to fall back to. A stored skin it has no
/// material for wears the first.
/// </summary>
public sealed class ApplyGunTexture : Component
{
    public Material[] mats = Array.Empty<Material>();

    protected override void OnEnabled() =>
        GetComponent<MeshRenderer>()!.Material = mats[Frontend.StoredChoices.Skin(World, mats.Length)];
}
