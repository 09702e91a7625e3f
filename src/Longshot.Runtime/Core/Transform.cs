/*
 * Keeps an object's placement as local position, rotation and scale, and derives the world matrix
 * and rotation from them on demand. Local setters mark this transform and its descendants dirty;
 * world getters go through Refresh, which first brings the parent up to date. World setters
 * convert the value into the parent's space and store it through the local setters, so the cache
 * is never written directly.
 */
using System.Numerics;

namespace Longshot.Runtime;

/// <summary>
/// Placement of a scene object relative to its parent. Right-handed, +Y up, forward is -Z.
/// World values are cached and recomputed lazily when this transform or an ancestor moves.
/// </summary>
public sealed class Transform
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 world = Matrix4x4.Identity;
    private Quaternion worldRotation = Quaternion.Identity;
    private bool worldDirty = true;

    internal Transform(SceneObject owner) => Owner = owner;

    public SceneObject Owner { get; }
    public Transform? Parent => Owner.Parent?.Transform;

    public Vector3 LocalPosition { get => localPosition; set { localPosition = value; MarkDirty(); } }
    /// <summary>
    /// Normalizing on every write stops rounding error from building up over repeated turns.
    /// </summary>
    public Quaternion LocalRotation { get => localRotation; set { localRotation = Quaternion.Normalize(value); MarkDirty(); } }
    public Vector3 LocalScale { get => localScale; set { localScale = value; MarkDirty(); } }

    /// <summary>Local-to-world matrix (row-vector convention of System.Numerics).</summary>
    public Matrix4x4 WorldMatrix { get { Refresh(); return world; } }

    public Vector3 Position
    {
        get { Refresh(); return world.Translation; }
        set => LocalPosition = Parent is { } p ? p.InverseTransformPoint(value) : value;
    }

    public Quaternion Rotation
    {
        get { Refresh(); return worldRotation; }
        // Solves parent * local = value for local, the inverse of the product in Refresh.
        set => LocalRotation = Parent is { } p ? Quaternion.Inverse(p.Rotation) * value : value;
    }

    /// <summary>Scale of the whole chain (ignores shear from rotated, non-uniformly scaled parents).</summary>
    public Vector3 LossyScale => Parent is { } p ? p.LossyScale * localScale : localScale;

    public Vector3 Forward => Vector3.Transform(-Vector3.UnitZ, Rotation);
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);
    /// <summary>
    /// Uses rotation only, so unlike TransformPoint the result ignores position and scale and keeps
    /// its length.
    /// </summary>
    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);

    public Vector3 InverseTransformPoint(Vector3 worldPoint)
    {
        Matrix4x4.Invert(WorldMatrix, out var inverse);
        return Vector3.Transform(worldPoint, inverse);
    }

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    /// <summary>Turns by <paramref name="degrees"/> about an axis given in world or local space.</summary>
    public void Rotate(Vector3 axis, float degrees, Space space = Space.Local)
    {
        var turn = Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), degrees * MathF.PI / 180f);
        // The right-hand factor applies first: a local turn goes on the right of the rotation, a
        // world turn on the left.
        if (space == Space.Local)
            LocalRotation = localRotation * turn;
        else
            Rotation = turn * Rotation;
    }

    /// <summary>Turns so that forward points at <paramref name="target"/>, keeping <paramref name="worldUp"/> up.</summary>
    public void LookAt(Vector3 target, Vector3? worldUp = null)
    {
        var direction = target - Position;
        // A target within a millionth of a unit gives no usable direction, so the rotation stays
        // as it is.
        if (direction.LengthSquared() < 1e-12f) return;
        Rotation = LookRotation(direction, worldUp ?? Vector3.UnitY);
    }

    /// <summary>The rotation whose forward (-Z) is <paramref name="forward"/>.</summary>
    public static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        var f = Vector3.Normalize(forward);
        // With up within about 0.8 degrees of the forward line, the cross product nears zero, so
        // another axis stands in. Looking straight up, f = (0,1,0) takes up = +Z, which gives
        // right = (1,0,0).
        if (MathF.Abs(Vector3.Dot(f, Vector3.Normalize(up))) > 0.9999f)
            up = MathF.Abs(f.Y) > 0.9f ? Vector3.UnitZ : Vector3.UnitY;
        var right = Vector3.Normalize(Vector3.Cross(f, up));
        var trueUp = Vector3.Cross(right, f);
        // Rows are where local X, Y and Z end up; the third is -f because forward is -Z.
        var basis = new Matrix4x4(
            right.X, right.Y, right.Z, 0,
            trueUp.X, trueUp.Y, trueUp.Z, 0,
            -f.X, -f.Y, -f.Z, 0,
            0, 0, 0, 1);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
    }

    internal void MarkDirty()
    {
        // A dirty transform's descendants are already dirty, since refreshing a child refreshes
        // its ancestors first, so the walk can stop here.
        if (worldDirty) return;
        worldDirty = true;
        var children = Owner.ChildList;
        for (int i = 0; i < children.Count; i++) children[i].Transform.MarkDirty();
    }

    /// <summary>
    /// Clears the flag first so that MarkDirty cannot return early and reaches the children even if
    /// this transform was already dirty.
    /// </summary>
    internal void ForceDirty()
    {
        worldDirty = false;
        MarkDirty();
    }

    private void Refresh()
    {
        if (!worldDirty) return;
        var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation) *
                    Matrix4x4.CreateTranslation(localPosition);
        if (Parent is { } p)
        {
            // Row vectors apply left to right, local then parent; the quaternion product below
            // applies right to left, hence the opposite order.
            world = local * p.WorldMatrix;
            worldRotation = Quaternion.Normalize(p.Rotation * localRotation);
        }
        else
        {
            world = local;
            worldRotation = localRotation;
        }
        worldDirty = false;
    }
}

public enum Space { Local, World }
