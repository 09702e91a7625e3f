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
/// the nearest enemy it can see (a named target first; a bystander never), scopes in, turns towards its head at a bounded speed after a
/// reaction delay and with a small aiming error, fires when the reticle is on it, reloads when
/// empty and ducks behind cover to heal when hurt. When the shot is a round in flight it holds over
/// for the drop and the wind it reads for the target's range, and leads a target it sees walking.
/// Its choices come from a seeded generator, so a run repeats exactly. It only acts while the
/// autoplay switch is on.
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
    private bool healing;
    private float duckedAt;
    private float glintDuckLeft;
    private float glintWatchIn;
    private float peekRestLeft;
    private float watchLeft;
    private HoldOver hold;
    private float aimDistance;
    private float wantedYaw, wantedPitch;
    private CharacterMotor? aimedAt;
    private CharacterMotor? watched;
    private Vector3 watchedHead;
    private Vector3 watchedVelocity;

    /// <summary>Highest turn speed of the aim, degrees per second.</summary>
    public float MaxTurnSpeed { get; set; } = 75f;
    /// <summary>Ducks when health falls below this fraction and rises once it has healed by <see cref="HealBeforeRising"/> (or is full).</summary>
    public float DuckBelow { get; set; } = 0.45f;
    public float HealBeforeRising { get; set; } = 0.2f;
    /// <summary>Below this health it also ducks for a moment when an enemy that sees it glints, about to fire.</summary>
    public float GlintDuckBelow { get; set; } = 0.8f;
    /// <summary>Stays up whatever its health: for showing that the enemies are a real threat.</summary>
    public bool NeverDucks { get; set; }

    public CharacterMotor? Target => target;
    public bool IsDucking => healing || glintDuckLeft > 0f;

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
        UpdateDucking(dt);
        peekRestLeft = MathF.Max(0f, peekRestLeft - dt);
        reactionLeft -= dt;

        retargetLeft -= dt;
        if (watchLeft <= 0f && (retargetLeft <= 0f || target is null || IsDead(target)))
        {
            retargetLeft = RetargetInterval;
            PickTarget();
            ReadHold();
        }
        WatchTarget(dt);
        // Even while down behind the cover it keeps its aim on the target, ready for the next peek.
        float offTarget = target is null ? float.MaxValue : AimAtTarget(target, dt, ref commands);

        if (gun is null || !controller.IsDrawn || gun.IsReloading)
        {
            controller.Drive(commands);
            return;
        }
        if (gun.IsEmpty || (IsDucking && gun.Rounds < gun.Description.MagazineSize))
        {
            commands.Reload = true;
            controller.Drive(commands);
            return;
        }
        if (watchLeft > 0f)
        {
            // Watches the shot land for a moment before going down.
            watchLeft -= dt;
            commands.Scope = true;
            if (watchLeft <= 0f && !NeverDucks) peekRestLeft = 0.8f + 0.5f * (float)random.NextDouble();
            controller.Drive(commands);
            return;
        }
        bool holding = KitHooks.HoldFire?.Invoke() == true;
        if (IsDucking || peekRestLeft > 0f || target is null || holding)
        {
            commands.Scope = target is not null && !IsDucking && peekRestLeft <= 0f && !holding;
            controller.Drive(commands);
            return;
        }

        commands.Scope = true;
        commands.HoldBreath = offTarget < 1.5f;
        settleLeft = offTarget < SettledWithin() ? settleLeft - dt : 0.12f;
        if (settleLeft < -0.5f)
        {
            // Settled but the reticle rests on the cover, not the enemy: it picks another spot.
            settleLeft = 0.12f;
            NewAimError();
        }
        if (reactionLeft <= 0f && settleLeft <= 0f && controller.IsScopeUp && ReticleOn(target))
        {
            commands.Fire = true;
            NewAimError();
            // Then down again, before the enemies' answer arrives.
            watchLeft = 0.35f;
        }
        controller.Drive(commands);
    }

    /// <summary>Turns towards the target's head at a bounded speed and picks the zoom; returns how far off the aim still is, degrees.</summary>
    private float AimAtTarget(CharacterMotor enemy, float dt, ref PlayerCommands commands)
    {
        var toAim = AimPoint(enemy) - motor!.EyePosition;
        float distance = toAim.Length();
        float yaw = Angles.YawOf(toAim), pitch = Angles.PitchOf(toAim);
        float yawError = Angles.Delta(motor.AimYaw + controller!.SwayYaw, yaw);
        float pitchError = pitch - (motor.AimPitch + controller.SwayPitch);
        float maxStep = MaxTurnSpeed * dt;
        // Big turns at full speed, the last fraction of a degree eased in, as a hand settles.
        float turnYaw = yawError * MathF.Min(1f, 9f * dt);
        float turnPitch = pitchError * MathF.Min(1f, 9f * dt);
        if (FliesRounds && enemy == aimedAt)
        {
            // A far hold is a hair's breadth: the hand swings with the mark as it moves, not after it.
            turnYaw += Angles.Delta(wantedYaw, yaw);
            turnPitch += pitch - wantedPitch;
        }
        (aimedAt, wantedYaw, wantedPitch, aimDistance) = (enemy, yaw, pitch, distance);
        commands.TurnYaw = Math.Clamp(turnYaw, -maxStep, maxStep);
        commands.TurnPitch = Math.Clamp(turnPitch, -maxStep, maxStep);

        float wantedView = Math.Clamp(2f * MathF.Atan(3f / MathF.Max(1f, distance)) * Angles.ToDegrees, controller.Zoom.Min, controller.Zoom.Max);
        if (controller.IsScoped && controller.Zoom.FieldOfView > wantedView * 1.3f) commands.Zoom = 1f;
        else if (controller.IsScoped && controller.Zoom.FieldOfView < wantedView / 1.3f) commands.Zoom = -1f;
        return MathF.Sqrt(yawError * yawError + pitchError * pitchError);
    }

    private void UpdateDucking(float dt)
    {
        if (health is null || NeverDucks) { healing = false; glintDuckLeft = 0f; return; }
        float f = health.Fraction;
        glintDuckLeft = MathF.Max(0f, glintDuckLeft - dt);
        glintWatchIn = MathF.Max(0f, glintWatchIn - dt);
        // After ducking one burst it stays up a while to shoot back, as a player would.
        if (glintDuckLeft <= 0f && glintWatchIn <= 0f && f < GlintDuckBelow && AnEnemyIsAboutToFire())
        {
            glintDuckLeft = 1.8f + 0.6f * (float)random.NextDouble();
            glintWatchIn = glintDuckLeft + 3f;
        }
        if (!healing && f < DuckBelow)
        {
            healing = true;
            duckedAt = f;
        }
        else if (healing && f >= MathF.Min(1f, duckedAt + HealBeforeRising)) healing = false;
    }

    private bool AnEnemyIsAboutToFire()
    {
        var enemies = roster!.Enemies;
        for (int i = 0; i < enemies.Count; i++)
        {
            var enemy = enemies[i];
            if (IsDead(enemy)) continue;
            if (enemy.GetComponent<HumanoidAnimator>() is { IsGlinting: true } && enemy.GetComponent<AI.AiSight>() is { CanSeePlayer: true })
                return true;
        }
        return false;
    }

    /// <summary>Where the reticle goes: on the head, or held off it for a round in flight.</summary>
    private Vector3 AimPoint(CharacterMotor enemy)
    {
        var mark = enemy.HeadPosition + aimError;
        return FliesRounds ? hold.AimPoint(motor!.EyePosition, mark, watchedVelocity) : mark;
    }

    /// <summary>
    /// Degrees the aim must rest within before a shot. A round that falls and drifts is held on a
    /// point in the air, so the rest must be finer the farther it is: a tenth of a metre at the mark.
    /// </summary>
    private float SettledWithin() =>
        FliesRounds ? MathF.Min(0.3f, MathF.Atan(0.1f / MathF.Max(1f, aimDistance)) * Angles.ToDegrees) : 0.3f;

    private bool FliesRounds => controller!.Preset != BallisticsPreset.Arcade;

    /// <summary>Reads the range and the wind for the target, as a marksman does between shots.</summary>
    private void ReadHold()
    {
        hold = default;
        if (target is null || !FliesRounds || controller!.CurrentWeapon is not { } gun) return;
        hold = HoldOver.For(gun.Description.Flight, controller.ZeroDistance, motor!.EyePosition, target.HeadPosition, Wind.For(World).Now);
    }

    /// <summary>Follows how the target moves, so a round can meet it where it will be.</summary>
    private void WatchTarget(float dt)
    {
        if (target is null || target != watched)
        {
            watched = target;
            watchedVelocity = Vector3.Zero;
            if (target is not null) watchedHead = target.HeadPosition;
            return;
        }
        if (dt <= 0f) return;
        var head = target.HeadPosition;
        watchedVelocity = Vector3.Lerp(watchedVelocity, (head - watchedHead) / dt, MathF.Min(1f, 4f * dt));
        watchedHead = head;
    }

    /// <summary>
    /// Whether the shot would strike the enemy: along the reticle for the instant shot; for a round,
    /// along the line to where the hold brings it down, taken back to where the enemy is now.
    /// </summary>
    private bool ReticleOn(CharacterMotor enemy)
    {
        var origin = controller!.ViewOrigin;
        var direction = controller.ViewDirection;
        // The instant shot carries past its rifle's range bar, as far as the player's does.
        float range = MathF.Max(controller.CurrentWeapon!.Description.Range, PlayerController.InstantReach);
        if (FliesRounds)
        {
            var mark = enemy.HeadPosition + aimError;
            float distance = Vector3.Distance(origin, mark);
            var landing = origin + direction * distance - (hold.AimPoint(origin, mark, watchedVelocity) - mark);
            direction = landing - origin;
            range = MathF.Max(range, distance + 5f);
        }
        if (!KitPhysics.Raycast(World, origin, direction, range, Owner, out var hit)) return false;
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
            // The named target of a job, once in sight, comes before every nearer enemy.
            float d = Vector3.DistanceSquared(eye, enemy.HeadPosition);
            if (enemy.GetComponent<NamedTarget>() is not null) d = -1f;
            if (d >= bestDistance) continue;
            if (!KitPhysics.IsClear(World, eye, enemy.HeadPosition, Owner, enemy.Owner)) continue;
            best = enemy;
            bestDistance = d;
        }
        if (best == target) return;
        target = best;
        reactionLeft = 0.6f + 0.4f * (float)random.NextDouble();
        NewAimError();
    }

    private void NewAimError()
    {
        // Most shots find the head, some drop to the neck or chest, a few miss between them.
        aimError = new Vector3(((float)random.NextDouble() - 0.5f) * 0.24f, -0.3f + 0.36f * (float)random.NextDouble(), 0f);
    }

    private static bool IsDead(CharacterMotor enemy) => enemy.IsDestroyed || enemy.GetComponent<CharacterHealth>() is { IsDead: true };
}
