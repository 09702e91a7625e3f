using Longshot.Runtime;

namespace Longshot.Loadout;

/// <summary>A loadout screen as its opener sees it: the object to show, and where to come back to.</summary>
public interface ILoadoutScreen
{
    SceneObject Owner { get; }
    void TakeMyReference(SceneObject reference);
}
