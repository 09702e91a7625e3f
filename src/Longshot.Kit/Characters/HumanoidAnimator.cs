/*
 * Poses the rig's joints each frame from the motor's speed, crouch, facing and aim, and from the
 * health's hit count and death. OnFrame decays the recoil and flinch impulses, then writes either
 * the living pose or the fall. Joints must be set by the time OnCreated runs, or no weapon parts
 * are collected for hiding. Data also flows back: the posed head height goes to the motor, which
 * derives its eye, chest and colliders from it.
 */
using System.Numerics;
using Longshot.Kit.Health;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;

namespace Longshot.Kit.Characters;

/// <summary>
/// Procedural animation of the humanoid rig from its motor and health: idle breathing, a walk cycle,
/// crouching and rising to peek, the weapon following the aim, recoil, a flinch when hit and the fall at death.
/// </summary>
public sealed class HumanoidAnimator : Component
{
    private const float StrideLength = 1.25f;
    private const float DeathSeconds = 0.8f;

    private CharacterMotor? motor;
    private CharacterHealth? health;
    private float walkPhase;
    private float walkWeight;
    private float recoil;
    private float flinch;
    private float flinchSide;
    private float deathTime;
    private int seenHits;
    private float breathing;

    private readonly List<MeshRenderer> weaponParts = new();
    private bool weaponShown = true;

    public HumanoidRig.Joints? Joints { get; set; }

    /// <summary>Holds the rifle; unarmed, the rifle is hidden and the arms swing with the walk.</summary>
    public bool Armed { get; set; } = true;

    public Vector3 MuzzlePosition => Joints?.Muzzle.Position ?? Transform.Position;
    public bool IsGlinting => Joints?.Glint.Enabled ?? false;

    /// <summary>A shot's kick: the weapon and upper body jolt up and back.</summary>
    public void Kick() => recoil = 1f;

    /// <summary>The glint of the scope lens an enemy shows before it fires.</summary>
    public void SetGlint(bool on)
    {
        if (Joints is not null && Joints.Glint.Enabled != on) Joints.Glint.Enabled = on;
    }

    protected override void OnCreated()
    {
        motor = GetComponent<CharacterMotor>();
        health = GetComponent<CharacterHealth>();
        // Offsets the breathing by 0 to 5.4 seconds, so names of different length need not breathe
        // in step.
        breathing = (Owner.Name.Length % 7) * 0.9f;
        Joints?.Weapon.Owner.GetComponentsInChildren(weaponParts, includeInactive: true);
        // Left in the list, the glint would be switched on whenever ShowWeapon brings the rifle
        // back.
        weaponParts.Remove(Joints?.Glint!);
    }

    protected override void OnFrame()
    {
        if (Joints is null || motor is null) return;
        float dt = Clock.DeltaTime;
        var j = Joints;

        // Watching the count means several hits between two frames give one flinch; odd counts
        // lean to -1, even ones to 1.
        if (health is not null && health.HitCount != seenHits)
        {
            seenHits = health.HitCount;
            flinch = 1f;
            flinchSide = (seenHits & 1) == 0 ? 1f : -1f;
        }
        // A kick of 1 fades in about 0.14 seconds, a flinch in 0.2.
        recoil = MathF.Max(0f, recoil - 7f * dt);
        flinch = MathF.Max(0f, flinch - 5f * dt);
        breathing += dt;

        if (health is { IsDead: true })
        {
            Fall(j, dt);
            return;
        }

        float crouch = motor.CrouchAmount;
        // Crouching fades the walk out: full speed at half crouch gives 0.5.
        float walking = Math.Clamp(motor.Speed / MathF.Max(0.1f, motor.WalkSpeed), 0f, 1f) * (1f - crouch);
        // The clamp keeps a frame longer than 0.125 seconds from overshooting.
        walkWeight += (walking - walkWeight) * Math.Clamp(8f * dt, 0f, 1f);
        // One cycle is two steps: at 1.25 m/s it takes one second.
        walkPhase += motor.Speed / StrideLength * 2f * MathF.PI * dt;
        if (walkPhase > 2f * MathF.PI) walkPhase -= 2f * MathF.PI;

        float swing = MathF.Sin(walkPhase) * 30f * walkWeight;
        // Highest as the legs pass each other, lowest at full stride, so it rises twice a cycle.
        float bob = MathF.Abs(MathF.Cos(walkPhase)) * 0.04f * walkWeight;
        j.Hips.LocalPosition = new Vector3(0, 0.95f - 0.5f * crouch - 0.03f * walkWeight + bob, 0);
        j.Hips.LocalRotation = Angles.Euler(0f, MathF.Sin(walkPhase) * 6f * walkWeight, 0f);

        // Crouched is a low squat behind the cover, knees well forward.
        float thigh = 100f * crouch;
        float knee = -128f * crouch;
        j.LeftHip.LocalRotation = Angles.Euler(thigh + swing, -8f * crouch, 0f);
        j.RightHip.LocalRotation = Angles.Euler(thigh - swing, 8f * crouch, 0f);
        // A knee gets its extra bend, up to 40 degrees, only while its own leg is swung back.
        j.LeftKnee.LocalRotation = Angles.Euler(knee - 40f * walkWeight * MathF.Max(0f, -MathF.Sin(walkPhase)), 0f, 0f);
        j.RightKnee.LocalRotation = Angles.Euler(knee - 40f * walkWeight * MathF.Max(0f, MathF.Sin(walkPhase)), 0f, 0f);

        // Delta takes the short way round: facing 170 and aiming at -170 twists the spine by 20
        // degrees, not -340.
        float aimYaw = Math.Clamp(Angles.Delta(motor.Facing, motor.AimYaw), -70f, 70f);
        // The spine takes 0.85 of the aim pitch and the neck the other 0.15, so together they
        // reach the full angle.
        float spinePitch = motor.AimPitch * 0.85f - 24f * crouch + 7f * recoil + 14f * flinch + MathF.Sin(breathing * 1.7f) * 0.8f;
        // Subtracting the hips' walking yaw keeps the rifle from swaying off the aim.
        j.Spine.LocalRotation = Angles.Euler(spinePitch, aimYaw - MathF.Sin(walkPhase) * 6f * walkWeight, 8f * flinch * flinchSide);
        j.Neck.LocalRotation = Angles.Euler(motor.AimPitch * 0.15f + 22f * crouch - 6f * flinch, 0f, 0f);

        ShowWeapon(Armed);
        if (Armed)
        {
            // Arms hold the rifle at the shoulder; the weapon rides the spine, so it follows the aim.
            j.RightShoulder.LocalRotation = Angles.Euler(40f, 12f, 18f);
            j.RightElbow.LocalRotation = Angles.Euler(95f, 0f, 0f);
            j.LeftShoulder.LocalRotation = Angles.Euler(78f, -42f, 0f);
            j.LeftElbow.LocalRotation = Angles.Euler(18f, 0f, 0f);
        }
        else
        {
            j.RightShoulder.LocalRotation = Angles.Euler(swing * 0.8f + 30f * crouch, 0f, 6f);
            j.RightElbow.LocalRotation = Angles.Euler(15f + 10f * walkWeight + 40f * crouch, 0f, 0f);
            j.LeftShoulder.LocalRotation = Angles.Euler(-swing * 0.8f + 30f * crouch, 0f, -6f);
            j.LeftElbow.LocalRotation = Angles.Euler(15f + 10f * walkWeight + 40f * crouch, 0f, 0f);
        }
        j.Weapon.LocalPosition = new Vector3(0.17f, 0.36f, -0.22f + 0.06f * recoil);
        j.Weapon.LocalRotation = Angles.Euler(4f * recoil, 0f, 0f);
        // Read after the joints are posed, so the height includes this frame's crouch, bob and
        // lean.
        motor.MeasuredHeadHeight = j.HeadCenter.Position.Y - Transform.Position.Y;
    }

    private void ShowWeapon(bool on)
    {
        if (weaponShown == on) return;
        weaponShown = on;
        for (int i = 0; i < weaponParts.Count; i++) weaponParts[i].Enabled = on;
    }

    private void Fall(HumanoidRig.Joints j, float dt)
    {
        // Capping the time holds the final pose once the fall is over.
        deathTime = MathF.Min(DeathSeconds, deathTime + dt);
        float t = deathTime / DeathSeconds;
        // Smoothstep, slow at both ends: a quarter of the time gives about 0.16 of the fall.
        float ease = t * t * (3f - 2f * t);
        SetGlint(false);
        j.Body.LocalRotation = Angles.Euler(84f * ease, 0f, 6f * ease);
        j.Body.LocalPosition = new Vector3(0, 0.12f * ease, 0.05f * ease);
        // The extra dip is zero at both ends and deepest, 0.0875, halfway.
        j.Hips.LocalPosition = new Vector3(0, 0.95f - 0.35f * ease * (1f - ease), 0);
        j.Spine.LocalRotation = Angles.Euler(-10f * ease, 0f, 0f);
        j.Neck.LocalRotation = Angles.Euler(25f * ease, 15f * ease, 0f);
        j.LeftHip.LocalRotation = Angles.Euler(25f * ease, 0f, 0f);
        j.RightHip.LocalRotation = Angles.Euler(10f * ease, 0f, 0f);
        j.LeftKnee.LocalRotation = Angles.Euler(-35f * ease, 0f, 0f);
        j.RightKnee.LocalRotation = Angles.Euler(-15f * ease, 0f, 0f);
        j.LeftShoulder.LocalRotation = Angles.Euler(78f - 60f * ease, -42f * (1f - ease), -70f * ease);
        j.RightShoulder.LocalRotation = Angles.Euler(40f - 30f * ease, 12f * (1f - ease), 80f * ease);
    }
}
