using Longshot.Runtime;

namespace Longshot.Encounters;

/// <summary>A button or animation target that hides the object carrying it.</summary>
public sealed class HideGameobject : Component
{
    public void HideThis() => Owner.SetActive(false);
}
