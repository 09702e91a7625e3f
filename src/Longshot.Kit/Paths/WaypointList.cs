using Longshot.Runtime;

namespace Longshot.Kit.Paths;

/// <summary>An ordered list of waypoints (scene objects' transforms) for walking or carrying along.</summary>
public sealed class WaypointList : Component
{
    public List<Transform> Waypoints { get; } = new();

    public int Count => Waypoints.Count;

    /// <summary>The path closes on itself: after the last waypoint the first comes again.</summary>
    public bool IsRing { get; set; }

    /// <summary>Replaces the waypoints with another list's, as when a character is handed a level's path.</summary>
    public void SetWaypoints(IReadOnlyList<Transform> waypoints)
    {
        Waypoints.Clear();
        for (int i = 0; i < waypoints.Count; i++) Waypoints.Add(waypoints[i]);
    }

    /// <summary>Waypoints from the children of an object, in child order.</summary>
    public void TakeChildrenOf(SceneObject holder)
    {
        Waypoints.Clear();
        foreach (var child in holder.Children) Waypoints.Add(child.Transform);
    }
}
