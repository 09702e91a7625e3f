using Longshot.Runtime.Rendering;

namespace Longshot.Loadout;

/// <summary>
/// One re-texturing record, used pairwise: renderer j receives texture j. The engine's surfaces are
/// procedural, so a texture here is the look a material takes: colour and pattern.
/// </summary>
public sealed class GunSkin
{
    public MeshRenderer[] mesh = Array.Empty<MeshRenderer>();
    public Material[] mat = Array.Empty<Material>();
}
