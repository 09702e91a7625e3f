using Longshot.Runtime;
using Longshot.Runtime.Rendering;

namespace Longshot.Kit.Cameras;

/// <summary>Tells a follow camera which renderer's bounds frame this object.</summary>
public sealed class PropDescription : Component
{
    public MeshRenderer? Renderer { get; set; }
}
