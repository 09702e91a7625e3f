using System.Numerics;
using Longshot.Kit.Cameras;
using Longshot.Runtime;
using Longshot.Runtime.Input;
using Longshot.Runtime.Rendering;

namespace Longshot.Cameras;

/// <summary>
/// A follow camera: keeps its object behind and above a target at an adjustable distance, height and
/// sideways pan, eases position and rotation towards the wanted ones every frame, lets the bindings
/// change distance, height and pans, and uses a collision bumper so the view stays clear. One rig
/// per game at a time: <see cref="Instance"/> finds it, or puts one on the main camera.
/// </summary>
public sealed class SmoothCameraAdvanced : Component
{
    public enum MovementType
    {
        Instant = 0,
        LinearInterpolation = 1,
        SphericalLinearInterpolation = 2,
    }

    private Transform? ourCameraTransform;
    private Transform? target;
    private CollisionBumper? bumper;
    private List<CameraControl> controls = new();
    private Vector3 lookAtOffset;
    private MovementType rotationType = MovementType.SphericalLinearInterpolation;
    private MovementType translationType = MovementType.SphericalLinearInterpolation;
    private LimitedFloat distance = new(3f, 1f, 10f);
    private LimitedFloat height = new(1f, 1f, 5f);
    private LimitedFloat panX = new(0f, -1f, 1f);
    private LimitedFloat panY = new(0f, 0f, 2f);
    private float damping = 5f;
    private float rotationDamping = 10f;

    /// <summary>
    /// The rig of <paramref name="world"/>: the registered one, else the first found, else a new one on
    /// the main camera; null when there is neither rig nor main camera.
    /// </summary>
    public static SmoothCameraAdvanced? Instance(World world)
    {
        if (world.Slots.Find<SmoothCameraAdvanced>() is { IsDestroyed: false } known) return known;
        var rig = world.FindActive<SmoothCameraAdvanced>();
        if (rig is null && Camera.FindMain(world) is { } main) rig = main.AddComponent<SmoothCameraAdvanced>();
        world.Slots.Set(rig);
        return rig;
    }

    /// <summary>The bindings the rig comes with: the wheel sets distance, height and pan Y; the arrow keys pan X.</summary>
    public static List<CameraControl> DefaultControls() => new()
    {
        new CameraControl(TargetEnum.Distance, MouseCodeEnum.ScrollWheel, 2f),
        new CameraControl(TargetEnum.Height, MouseCodeEnum.ScrollWheel, 1f),
        new CameraControl(TargetEnum.PanY, MouseCodeEnum.ScrollWheel, 0.5f),
        new CameraControl(TargetEnum.PanX, Key.Left, -1f),
        new CameraControl(TargetEnum.PanX, Key.Right, 1f),
    };

    /// <summary>Puts the default bindings in place of the current ones.</summary>
    public void Reset() => controls = DefaultControls();

    private Transform CameraTransform
    {
        get
        {
            if (ourCameraTransform is null)
            {
                ourCameraTransform = Transform;
                bumper?.Ignore(ourCameraTransform);
            }
            return ourCameraTransform;
        }
    }

    public Transform? Target
    {
        get => target;
        set
        {
            if (target is not null) bumper?.StopIgnoring(target);
            target = value;
            if (target is not null) bumper?.Ignore(target);
        }
    }

    /// <summary>A bumper set after the target still ignores the target and this camera.</summary>
    public CollisionBumper? Bumper
    {
        get => bumper;
        set
        {
            bumper = value;
            if (target is not null) bumper?.Ignore(target);
            if (ourCameraTransform is not null) bumper?.Ignore(ourCameraTransform);
        }
    }
    public List<CameraControl> Controls { get => controls; set => controls = value; }
    public Vector3 LookAtOffset { get => lookAtOffset; set => lookAtOffset = value; }
    public MovementType TranslationType { get => translationType; set => translationType = value; }
    public MovementType RotationType { get => rotationType; set => rotationType = value; }
    public LimitedFloat Distance { get => distance; set => distance = value; }
    public LimitedFloat Height { get => height; set => height = value; }
    public LimitedFloat PanX { get => panX; set => panX = value; }
    public LimitedFloat PanY { get => panY; set => panY = value; }
    public float Damping { get => damping; set => damping = value; }
    public float RotationDamping { get => rotationDamping; set => rotationDamping = value; }

    /// <summary>
    /// Eases by real time instead of game time, for a rig that frames a paused game. Off, the rig stands
    /// still while time does.
    /// </summary>
    public bool FollowsRealTime { get; set; }

    private Vector3 RuntimeOffset => new(panX.Current, panY.Current, 0f);

    private float FrameSeconds => FollowsRealTime ? Clock.UnscaledDeltaTime : Clock.DeltaTime;

    protected override void OnCreated()
    {
        if (target is not null) FocusOn(target);
    }

    protected override void OnDestroyed()
    {
        if (World.Slots.Find<SmoothCameraAdvanced>() == this) World.Slots.Set<SmoothCameraAdvanced>(null);
    }

    protected override void OnLateFrame()
    {
        UpdateControls();
        UpdateCameraPosition();
    }

    /// <summary>Follows <paramref name="argTarget"/>, riding under it, and frames it by its prop description if it has one.</summary>
    public void FocusOn(Transform argTarget)
    {
        Target = argTarget;
        Owner.SetParent(argTarget.Owner, keepWorldPlacement: true);
        if (FramedHeight(argTarget) is not { } h) return;
        lookAtOffset = new Vector3(0f, h, 0f);
        height.Current = h + 0.5f;
        distance.Current = h + 1f;
        panY.Current = 0f;
        panX.Current = 0f;
    }

    /// <summary>Looks at the top of the current target's prop again and centres the pan; distance and height stay.</summary>
    public void ResetPosition()
    {
        if (target is null || FramedHeight(target) is not { } h) return;
        lookAtOffset = new Vector3(0f, h, 0f);
        panX.Current = 0f;
    }

    private static float? FramedHeight(Transform t) =>
        t.Owner.GetComponent<PropDescription>() is { Renderer: { } r } ? r.WorldBounds.Size.Y : null;

    public void UpdateControls()
    {
        float d = FrameSeconds;
        var input = World.Input;
        for (int i = 0; i < controls.Count; i++)
        {
            var control = controls[i];
            float v = control.Value(input, d);
            if (v == 0f) continue;
            switch (control.Target)
            {
                case TargetEnum.Height: height += v; break;
                case TargetEnum.Distance: distance += v; break;
                case TargetEnum.PanX: panX += v; break;
                case TargetEnum.PanY: panY += v; break;
            }
        }
    }

    public void UpdateCameraPosition()
    {
        if (target is null || target.Owner.IsDestroyed) return;
        float d = FrameSeconds;
        var self = CameraTransform;
        // Behind the target: its forward is -Z, so behind is +Z of its own space.
        var wanted = target.TransformPoint(new Vector3(panX.Current, height.Current, distance.Current));
        var position = self.Position;
        if (Vector3.DistanceSquared(wanted, position) < 1e-10f) return;
        if (bumper is not null) wanted = bumper.Adjust(target, self, wanted, d * damping);
        position = translationType switch
        {
            MovementType.Instant => wanted,
            MovementType.LinearInterpolation => position + (wanted - position) * Math.Clamp(d * damping, 0f, 1f),
            MovementType.SphericalLinearInterpolation => SphericalLerp.Between(position, wanted, d * damping),
            _ => position,
        };
        self.Position = position;

        var lookAt = target.TransformPoint(lookAtOffset + RuntimeOffset);
        var view = lookAt - position;
        if (view.LengthSquared() < 1e-12f) return;
        var desired = Runtime.Transform.LookRotation(view, target.Up);
        float turn = Math.Clamp(d * rotationDamping, 0f, 1f);
        self.Rotation = rotationType switch
        {
            MovementType.Instant => desired,
            MovementType.LinearInterpolation => Quaternion.Lerp(self.Rotation, desired, turn),
            MovementType.SphericalLinearInterpolation => Quaternion.Slerp(self.Rotation, desired, turn),
            _ => self.Rotation,
        };
    }
}
