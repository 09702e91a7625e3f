using Longshot.Runtime;

namespace Longshot.Mission;

/// <summary>Shows an object exactly while another is shown: the scope view, kept off the scaled HUD canvas, comes and goes with the HUD.</summary>
public sealed class ActiveMirror : Component
{
    public required SceneObject source;
    public required SceneObject target;

    protected override void OnLateFrame()
    {
        bool wanted = source.ActiveInHierarchy;
        if (target.ActiveSelf != wanted) target.SetActive(wanted);
    }
}
