using System.Numerics;
using Longshot.Kit.Player;
using Longshot.Runtime;
using Longshot.Runtime.Physics;

namespace Longshot.Kit.Characters;

/// <summary>
/// Where a character stands, which way it faces and aims, and how: standing, walking or crouched.
/// Its capsule and head collider shrink as it crouches, so a crouched character behind a cover is
/// out of every line of fire.
/// </summary>
public sealed class CharacterMotor : Component
{
    /// <summary>Head centre heights of a body without a rig; a rigged body reports its own.</summary>
    public const float StandingHeadY = 1.69f;
    public const float CrouchedHeadY = 1.12f;

    private CapsuleCollider? body;
    private Transform? headHitbox;
    private Vector3 lastPosition;

    /// <summary>Metres per second when walking.</summary>
    public float WalkSpeed { get; set; } = 1.8f;
    /// <summary>Degrees per second the body turns.</summary>
    public float TurnSpeed { get; set; } = 220f;
    public Stance Stance { get; set; } = Stance.Standing;

    /// <summary>Body yaw, degrees.</summary>
    public float Facing { get; set; }
    public float AimYaw { get; set; }
    /// <summary>Aim pitch, degrees, held within ±70.</summary>
    public float AimPitch { get; set; }

    /// <summary>0 upright .. 1 fully crouched, eased towards the stance.</summary>
    public float CrouchAmount { get; private set; }
    /// <summary>Ground speed measured over the last frame.</summary>
    public float Speed { get; private set; }

    public Vector3 Position => Transform.Position;
    public Vector3 AimDirection => Angles.Direction(AimYaw, AimPitch);
    public Vector3 FacingDirection => Angles.Direction(Facing, 0f);

    /// <summary>Height of the head centre as the animated body last placed it; NaN before the first pose.</summary>
    public float MeasuredHeadHeight { get; set; } = float.NaN;

    public float HeadHeight => float.IsNaN(MeasuredHeadHeight)
        ? StandingHeadY + (CrouchedHeadY - StandingHeadY) * CrouchAmount
        : MeasuredHeadHeight;
    public Vector3 HeadPosition => Position + new Vector3(0, HeadHeight, 0);
    /// <summary>Where the character looks and its scope sits: just below the top of the head.</summary>
    public Vector3 EyePosition => Position + new Vector3(0, HeadHeight + 0.02f, 0);
    public Vector3 ChestPosition => Position + new Vector3(0, HeadHeight - 0.42f, 0);

    protected override void OnCreated()
    {
        body = GetComponent<CapsuleCollider>();
        headHitbox = Owner.Find(CharacterParts.HeadHitbox)?.Transform;
        lastPosition = Transform.Position;
        // A character placed at a spawn point faces the way the spawn point does.
        Facing = AimYaw = Angles.YawOf(Transform.Forward);
        Transform.Rotation = Angles.YawRotation(Facing);
    }

    protected override void OnEnabled() => CharacterRoster.For(World).Add(this, GetComponent<PlayerInput>() is not null);
    protected override void OnDisabled() => CharacterRoster.For(World).Remove(this);

    /// <summary>Moves over the ground by a world-space step (its height is ignored).</summary>
    public void Move(Vector3 step)
    {
        Transform.Position += new Vector3(step.X, 0, step.Z);
    }

    /// <summary>Turns the body towards a yaw at the turn speed.</summary>
    public void TurnTowards(float yaw, float deltaTime) =>
        Facing = Angles.MoveTowards(Facing, yaw, TurnSpeed * deltaTime);

    public void AimAt(float yaw, float pitch)
    {
        AimYaw = yaw;
        AimPitch = Math.Clamp(pitch, -70f, 70f);
    }

    /// <summary>Puts the character somewhere at once, facing and aiming along <paramref name="yaw"/>.</summary>
    public void Place(Vector3 position, float yaw)
    {
        Transform.Position = position;
        lastPosition = position;
        Facing = AimYaw = yaw;
        AimPitch = 0f;
        Transform.Rotation = Angles.YawRotation(yaw);
    }

    protected override void OnFrame()
    {
        float dt = Clock.DeltaTime;
        float target = Stance == Stance.Crouched ? 1f : 0f;
        float step = 5f * dt;
        CrouchAmount = MathF.Abs(target - CrouchAmount) <= step ? target : CrouchAmount + MathF.Sign(target - CrouchAmount) * step;

        var position = Transform.Position;
        var moved = position - lastPosition;
        Speed = dt > 0f ? MathF.Sqrt(moved.X * moved.X + moved.Z * moved.Z) / dt : 0f;
        lastPosition = position;

        Transform.Rotation = Angles.YawRotation(Facing);
        FitColliders();
    }

    private void FitColliders()
    {
        if (body is not null)
        {
            // The capsule stops at the shoulders; above it the head collider takes the hit.
            float torso = MathF.Max(0.7f, HeadHeight - 0.26f);
            body.Height = torso;
            body.Center = new Vector3(0, torso / 2f, 0);
        }
        if (headHitbox is not null) headHitbox.LocalPosition = new Vector3(0, HeadHeight, 0);
    }
}
