using System.Numerics;
using Longshot.Kit.Characters;
using Longshot.Kit.Health;
using Longshot.Kit.Hooks;
using Longshot.Kit.Player;
using Longshot.Kit.Weapons;
using Longshot.Runtime;

namespace Longshot.Kit.Autoplay;

/// <summary>
/// Plays the player character the way a person would, whenever the user would have control: picks
/// the nearest enemy it can see, scopes in, turns towards its head at a bounded speed after a
/// reaction delay and with a small aiming error, fires when the reticle is on it, reloads when
/// empty and ducks behind cover to heal when hurt. Its choices come from a seeded generator, so a
/// run repeats exactly. It only acts while the autoplay switch is on.
/// </summary>
public sealed class Autoplayer : Component
{
    private const float RetargetInterval = 0.25f;

    private PlayerController? controller;
    private CharacterMotor? motor;
    private CharacterHealth? health;
    private CharacterRoster? roster;
    private Random random = new(1);
    private CharacterMotor? target;
    private Vector3 aimError;
    private float reactionLeft;
    private float retargetLeft;
    private float settleLeft;
    private bool ducking;

    /// <summary>Highest turn speed of the aim, degrees per second.</summary>
    public float MaxTurnSpeed { get; set; } = 75f;
    /// <summary>Ducks when health falls below this fraction, and rises again above <see cref="RiseAbove"/>.</summary>
    public float DuckBelow { get; set; } = 0.45f;
    public float RiseAbove { get; set; } = 0.9f;
    /// <summary>Stays up whatever its health: for showing that the enemies are a real threat.</summary>
    public bool NeverDucks { get; set; }

    public CharacterMotor? Target => target;
    public bool IsDucking => ducking;

    protected override void OnCreated()
    {
        controller = GetComponent<PlayerController>();
        motor = GetComponent<CharacterMotor>();
        health = GetComponent<CharacterHealth>();
        roster = CharacterRoster.For(World);
        random = new Random(KitHooks.RandomSeed);
    }

    protected override void OnFrame()
    {
        if (!KitHooks.Autoplay || controller is null || motor is null || controller.UnderAiControl) return;
        if (health is { IsDead: true }) return;
        float dt = Clock.DeltaTime;
        var commands = new PlayerCommands();
        var gun = controller.CurrentWeapon;

        UpdateDucking();
        if (gun is null || !controller.IsDrawn || gun.IsReloading || ducking)
        {
            commands.Reload = gun is { IsEmpty: false } && gun.Rounds < gun.Description.MagazineSize && ducking;
            controller.Drive(commands);
            return;
        }
        if (gun.IsEmpty)
        {
            commands.Reload = true;
            controller.Drive(commands);
            return;
        }

        retargetLeft -= dt;
        if (retargetLeft <= 0f || target is null || IsDead(target))
        {
            retargetLeft = RetargetInterval;
            PickTarget();
        }
        commands.Scope = true;
        if (target is null)
        {
            controller.Drive(commands);
            return;
        }

        var aimPoint = target.HeadPosition + aimError;
        var eye = motor.EyePosition;
        var toAim = aimPoint - eye;
        float distance = toAim.Length();
        float yawError = Angles.Delta(motor.AimYaw + controller.SwayYaw, Angles.YawOf(toAim));
        float pitchError = Angles.PitchOf(toAim) - (motor.AimPitch + controller.SwayPitch);
        float maxStep = MaxTurnSpeed * dt;
        // Big turns at full speed, the last fraction of a degree eased in, as a hand settles.
        commands.TurnYaw = Math.Clamp(yawError * MathF.Min(1f, 9f * dt), -maxStep, maxStep);
        commands.TurnPitch = Math.Clamp(pitchError * MathF.Min(1f, 9f * dt), -maxStep, maxStep);

        float wantedView = Math.Clamp(2f * MathF.Atan(3f / MathF.Max(1f, distance)) * Angles.ToDegrees, controller.Zoom.Min, controller.Zoom.Max);
        if (controller.IsScoped && controller.Zoom.FieldOfView > wantedView * 1.3f) commands.Zoom = 1f;
        else if (controller.IsScoped && controller.Zoom.FieldOfView < wantedView / 1.3f) commands.Zoom = -1f;

        float offTarget = MathF.Sqrt(yawError * yawError + pitchError * pitchError);
        commands.HoldBreath = offTarget < 1.5f;
        reactionLeft -= dt;
        settleLeft = offTarget < 0.3f ? settleLeft - dt : 0.12f;
        if (reactionLeft <= 0f && settleLeft <= 0f && controller.IsScoped && ReticleOn(target))
        {
            commands.Fire = true;
            NewAimError();
        }
        controller.Drive(commands);
    }

    private void UpdateDucking()
    {
        if (health is null || NeverDucks) { ducking = false; return; }
        if (!ducking && health.Fraction < DuckBelow) ducking = true;
        else if (ducking && health.Fraction >= RiseAbove) ducking = false;
    }

    private bool ReticleOn(CharacterMotor enemy)
    {
        if (!KitPhysics.Raycast(World, controller!.ViewOrigin, controller.ViewDirection, controller.CurrentWeapon!.Description.Range, Owner, out var hit))
            return false;
        return KitPhysics.BelongsTo(hit.Collider.Owner, enemy.Owner);
    }

    private void PickTarget()
    {
        var eye = motor!.Position + new Vector3(0, CharacterMotor.StandingHeadY, 0);
        CharacterMotor? best = null;
        float bestDistance = float.MaxValue;
        var enemies = roster!.Enemies;
        for (int i = 0; i < enemies.Count; i++)
        {
            var enemy = enemies[i];
            if (IsDead(enemy)) continue;
            float d = Vector3.DistanceSquared(eye, enemy.HeadPosition);
            if (d >= bestDistance) continue;
            if (!KitPhysics.IsClear(World, eye, enemy.HeadPosition, Owner, enemy.Owner)) continue;
            best = enemy;
            bestDistance = d;
        }
        if (best == target) return;
        target = best;
        reactionLeft = 0.35f + 0.3f * (float)random.NextDouble();
        NewAimError();
    }

    private void NewAimError()
    {
        aimError = new Vector3(((float)random.NextDouble() - 0.5f) * 0.2f, ((float)random.NextDouble() - 0.6f) * 0.25f, 0f);
    }

    private static bool IsDead(CharacterMotor enemy) => enemy.IsDestroyed || enemy.GetComponent<CharacterHealth>() is { IsDead: true };
}
