using System.Numerics;
using Longshot.Diagnostics;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;

namespace Longshot.Content.Props;

/// <summary>
/// The wheels of vehicles along local X (front at +X, axles along Z). A parked vehicle's wheel is a
/// static part; a moving one's sits on a hub that turns with <see cref="TyreRotation"/>, and is drawn
/// as a moving part.
/// </summary>
public static class Wheels
{
    // The hub's right axis along the vehicle's axle (-Z), so a positive speed rolls the vehicle forward.
    private static readonly Quaternion AxleRight = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);

    /// <param name="degreesPerFrame">Null for a parked vehicle; else how fast the wheel turns.</param>
    public static void Add(SceneObject vehicle, Material rubber, Vector3 center, float diameter, float width, float? degreesPerFrame)
    {
        var size = new Vector3(diameter, width, diameter);
        if (degreesPerFrame is not { } speed)
        {
            Parts.Add(vehicle, RoundMeshes.Cylinder(RoundShapes.CloseUpSides), rubber, center, size, Parts.AlongZ);
            return;
        }
        var hub = vehicle.World.CreateObject("Wheel", vehicle);
        hub.Transform.LocalPosition = center;
        hub.Transform.LocalRotation = AxleRight;
        hub.AddComponent<TyreRotation>(t => t.speed = speed);
        Parts.Add(hub, RoundMeshes.Cylinder(RoundShapes.CloseUpSides), rubber, Vector3.Zero, size, Parts.AlongX).IsStatic = false;
    }

    /// <summary>Degrees a frame for a wheel of <paramref name="diameter"/> rolling at <paramref name="metresPerSecond"/>.</summary>
    public static float DegreesPerFrame(float metresPerSecond, float diameter) =>
        metresPerSecond / (diameter / 2f) * 180f / MathF.PI / 60f;

    /// <summary>Draws every part of a vehicle as moving, for one that drives about.</summary>
    public static void MarkMoving(SceneObject vehicle)
    {
        foreach (var r in vehicle.GetComponentsInChildren<MeshRenderer>(includeInactive: true)) r.IsStatic = false;
    }
}
