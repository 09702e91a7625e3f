using System.Numerics;
using Longshot.Kit.Characters;
using Longshot.Kit.Weapons;
using Longshot.Runtime;

namespace Longshot.Encounters;

/// <summary>
/// What a man on watch sees from where he stands: a point within his reach, inside his view either
/// side of the way he faces, with nothing solid between. Nothing else tells him where anyone is.
/// </summary>
internal static class WatchSight
{
    public static bool Sees(World world, CharacterMotor man, Vector3 point, float metres, float halfAngleDegrees, SceneObject what)
    {
        var eye = man.HeadPosition;
        var to = point - eye;
        float distance = to.Length();
        if (distance > metres || distance < 0.01f) return false;
        var facing = man.Transform.Forward;
        var flat = new Vector3(to.X, 0, to.Z);
        if (flat.LengthSquared() > 1e-4f && Vector3.Dot(Vector3.Normalize(new Vector3(facing.X, 0, facing.Z)), Vector3.Normalize(flat)) < MathF.Cos(halfAngleDegrees * MathF.PI / 180f))
            return false;
        return KitPhysics.IsClear(world, eye, point, man.Owner, what);
    }
}
