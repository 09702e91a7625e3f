using System.Numerics;
using Longshot.Content.Props;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;

namespace Longshot.Content.Environments;

/// <summary>The set pieces a place's file may stand anywhere, beside what its own code builds.</summary>
public enum PlacePropKind { GantryCrane }

/// <summary>One set piece from a place's file: what it is, where it stands, which way it faces and its paint.</summary>
public sealed record PlacedProp(PlacePropKind Kind, Vector3 At, float Yaw, Color Paint);

/// <summary>Builds the set pieces a place's file lists (its <c>"props"</c>), after the place's own steps.</summary>
public static class PlaceProps
{
    public const string GroupName = "Placed Props";

    public static void Build(SceneObject parent, PropPalette p, IReadOnlyList<PlacedProp> props)
    {
        if (props.Count == 0) return;
        var group = Parts.Group(parent, GroupName, Vector3.Zero);
        foreach (var prop in props)
            switch (prop.Kind)
            {
                case PlacePropKind.GantryCrane: Cranes.Gantry(group, p, prop.At, prop.Yaw, prop.Paint); break;
            }
    }
}
