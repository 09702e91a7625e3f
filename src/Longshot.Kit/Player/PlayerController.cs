using System.Numerics;
using Longshot.Kit.AI;
using Longshot.Kit.Audio;
using Longshot.Kit.Characters;
using Longshot.Kit.Effects;
using Longshot.Kit.Health;
using Longshot.Kit.Hooks;
using Longshot.Kit.Weapons;
using Longshot.Runtime;
using Longshot.Runtime.Audio;

namespace Longshot.Kit.Player;

/// <summary>
/// The player character's hands: draws a requested weapon and puts it away, fires, reloads, scopes
/// and zooms, and sways the scope unless the breath is held. While the character's AI walks it,
/// the user's commands are ignored; at a cover the character crouches, and scoping makes it rise
/// and peek over the cover, exposed. Under the instant preset a shot is a ray that strikes at once;
/// under the others it is a round from the eye along the zeroed bore that strikes when it gets there.
/// </summary>
public sealed class PlayerController : Component, IRoundWatcher
{
    public const float DefaultFieldOfView = 60f;
    public const float DrawSeconds = 0.6f;
    /// <summary>Sway amplitude in the scope, degrees, before breath control.</summary>
    public const float SwayDegrees = 0.3f;
    /// <summary>Unscoped shots stray this much more than scoped ones.</summary>
    public const float HipSpreadFactor = 10f;

    private readonly Dictionary<WeaponDescription, Gun> guns = new();
    private CharacterMotor? motor;
    private CharacterHealth? health;
    private HumanoidAnimator? animator;
    private AudioSource? audio;
    private Random random = new(1);
    private float drawLeft;
    private double swayClock;

    public WeaponDescription? PendingEquip { get; set; }
    /// <summary>The unequip input: the weapon is put away in the next frame.</summary>
    public bool PendingUnequip { get; set; }

    public Gun? CurrentWeapon { get; private set; }
    public bool IsDrawn => CurrentWeapon is not null && drawLeft <= 0f;
    public int Ammo => CurrentWeapon?.Rounds ?? 0;

    public bool IsScoped { get; private set; }
    /// <summary>Scoped and risen far enough over the cover to look through the scope.</summary>
    public bool IsScopeUp => IsScoped && motor is { CrouchAmount: < ScopeUpCrouch };
    public const float ScopeUpCrouch = 0.35f;
    public ScopeZoom Zoom { get; } = new();
    public BreathControl Breath { get; } = new();
    /// <summary>The scope's zeroing dial; only the realist preset's shot follows it.</summary>
    public ZeroDial ZeroDial { get; } = new();

    /// <summary>How the shot flies, as the user's options say.</summary>
    public BallisticsPreset Preset => KitHooks.Look.Ballistics;
    /// <summary>Where a flying round crosses the line of sight, metres: the dial under the realist preset, a fixed zero otherwise.</summary>
    public float ZeroDistance => Preset == BallisticsPreset.Realist ? ZeroDial.Metres : Zeroing.MarksmanZero;
    /// <summary>The player's latest round, in flight or arrived; null until a shot has flown. An instant shot leaves it as it was.</summary>
    public Bullet? LastRound { get; private set; }

    /// <summary>Seconds a range finder's reading stays up.</summary>
    public const float RangeReadingSeconds = 3f;
    /// <summary>What the range finder read last, metres; NaN when it found nothing in reach.</summary>
    public float RangedDistance { get; private set; } = float.NaN;
    /// <summary>When the range finder was last pressed.</summary>
    public double RangedTime { get; private set; } = double.NegativeInfinity;
    public bool ShowsRangeReading => Clock.Time - RangedTime < RangeReadingSeconds;

    /// <summary>A living character under the crosshair was spotted, at this range in metres.</summary>
    public event Action<CharacterHealth, float>? Spotted;
    public float FieldOfView => IsScoped ? Zoom.FieldOfView : DefaultFieldOfView;
    public float SwayYaw { get; private set; }
    public float SwayPitch { get; private set; }

    /// <summary>Where a shot goes: the aim plus the scope's sway, which is what the reticle shows.</summary>
    public Vector3 ViewDirection => motor is null ? Vector3.UnitZ * -1f
        : Angles.Direction(motor.AimYaw + SwayYaw, motor.AimPitch + SwayPitch);
    public Vector3 ViewOrigin => motor?.EyePosition ?? Transform.Position;

    /// <summary>When a pull of the trigger found the bolt still cycling: the HUD shows the shot as not ready.</summary>
    public double LastRefusedShotTime { get; private set; } = double.NegativeInfinity;

    public int ShotsFired { get; private set; }
    public int Hits { get; private set; }
    public int Kills { get; private set; }
    public double LastHitTime { get; private set; } = double.NegativeInfinity;
    public bool LastHitKilled { get; private set; }
    public bool LastHitWasHead { get; private set; }

    /// <summary>Raised for every shot the trigger lets go.</summary>
    public event Action? Fired;
    /// <summary>Raised when a shot strikes, a character or not: at once for a ray, on arrival for a round.</summary>
    public event Action<ShotResult>? Landed;

    public bool UnderAiControl => AiComponents.AnyOn(Owner);
    public CharacterMotor? Motor => motor;

    protected override void OnCreated()
    {
        motor = GetComponent<CharacterMotor>();
        health = GetComponent<CharacterHealth>();
        animator = GetComponent<HumanoidAnimator>();
        audio = GetComponent<AudioSource>();
        // The player's own hands and rifle are heard straight in both ears, not from where the body stands.
        if (audio is not null) audio.Spatial = false;
        random = new Random(KitHooks.RandomSeed * 7919 + 17);
    }

    public void Unequip() => PendingUnequip = true;

    /// <summary>The gun the controller keeps for a description, so its magazine survives holstering.</summary>
    public Gun GunFor(WeaponDescription description)
    {
        if (!guns.TryGetValue(description, out var gun))
        {
            gun = new Gun(description);
            guns[description] = gun;
        }
        return gun;
    }

    protected override void OnFrame()
    {
        float dt = Clock.DeltaTime;
        if (PendingUnequip)
        {
            PendingUnequip = false;
            CurrentWeapon?.CancelReload();
            CurrentWeapon = null;
            IsScoped = false;
        }
        if (PendingEquip is { } wanted)
        {
            PendingEquip = null;
            CurrentWeapon = GunFor(wanted);
            Zoom.Fit(wanted);
            drawLeft = DrawSeconds;
        }
        if (drawLeft > 0f) drawLeft -= dt;
        if (animator is not null) animator.Armed = CurrentWeapon is not null;
        CurrentWeapon?.Tick(dt);

        if (health is { IsDead: true } || motor is null) { IsScoped = false; return; }
        if (UnderAiControl)
        {
            IsScoped = false;
            SwayYaw = SwayPitch = 0f;
            return;
        }
        motor.Stance = IsScoped ? Stance.Standing : Stance.Crouched;
        motor.TurnTowards(motor.AimYaw, dt);
        UpdateSway(dt);
    }

    /// <summary>Carries out one frame of commands; ignored while the AI walks the character.</summary>
    public void Drive(in PlayerCommands commands)
    {
        if (motor is null || health is { IsDead: true } || UnderAiControl) return;
        float dt = Clock.DeltaTime;
        motor.AimAt(motor.AimYaw + commands.TurnYaw, motor.AimPitch + commands.TurnPitch);

        bool canScope = IsDrawn && !(CurrentWeapon?.IsReloading ?? true);
        IsScoped = commands.Scope && canScope;
        if (IsScoped) Zoom.Step(commands.Zoom);
        Breath.Update(IsScoped && commands.HoldBreath, dt);
        // Only the realist's shot follows the dial, so only there does it turn.
        if (Preset == BallisticsPreset.Realist)
            for (int i = 0; i < Math.Abs(commands.ZeroClicks); i++)
                if (commands.ZeroClicks > 0) ZeroDial.Up();
                else ZeroDial.Down();
        if (commands.RangeFind)
        {
            RangedDistance = RangeUnderCrosshair();
            RangedTime = Clock.Time;
        }
        if (commands.Spot) SpotUnderCrosshair();

        if (CurrentWeapon is not { } gun || !IsDrawn) return;
        if (commands.Reload) BeginReload(gun);
        if (commands.Fire) PullTrigger(gun);
    }

    /// <summary>How far the instant shot carries at least, whatever the rifle's range bar: past any long-range target.</summary>
    public const float InstantReach = 1000f;

    private void PullTrigger(Gun gun)
    {
        if (gun.IsEmpty && !gun.IsReloading)
        {
            audio?.PlayOneShot(KitSounds.DryFire);
            BeginReload(gun);
            return;
        }
        if (!gun.TryFire())
        {
            if (gun.Cooldown > 0f) LastRefusedShotTime = Clock.Time;
            return;
        }
        if (motor is null) return;
        var weapon = gun.Description;
        float spread = IsScopeUp ? weapon.Spread : weapon.Spread * HipSpreadFactor + 0.5f;
        var direction = KitPhysics.Stray(ViewDirection, spread, random);
        var muzzle = animator?.MuzzlePosition ?? ViewOrigin;
        if (Preset == BallisticsPreset.Arcade)
            Credit(ShotResolver.Fire(World, Owner, ViewOrigin, direction, MathF.Max(weapon.Range, InstantReach), weapon.Damage, muzzle, fromEnemy: false));
        else
            LastRound = Bullets.Fire(World, Owner, ViewOrigin, Zeroed(direction, weapon.Flight), weapon, this);
        ShotsFired++;
        Fired?.Invoke();
        KitEffects.For(World).MuzzleFlash(muzzle);
        ShotAudio.Play(audio, KitSounds.ShotFor(weapon), 1f);
        if (KitSounds.BoltFor(weapon) is { } bolt && !gun.IsEmpty) audio?.PlayOneShot(bolt, 0.8f);
        animator?.Kick();
        // The rifle climbs a little with every shot; the user brings it back down.
        motor.AimAt(motor.AimYaw + ((float)random.NextDouble() - 0.5f) * 0.4f, motor.AimPitch + 0.8f);
        if (gun.IsEmpty) BeginReload(gun);
    }

    /// <summary>Metres to whatever the crosshair is on, NaN when nothing is in a round's reach.</summary>
    public float RangeUnderCrosshair() =>
        KitPhysics.Raycast(World, ViewOrigin, ViewDirection, Bullet.FarthestCarry, Owner, out var hit) ? hit.Distance : float.NaN;

    private void SpotUnderCrosshair()
    {
        if (!KitPhysics.Raycast(World, ViewOrigin, ViewDirection, Bullet.FarthestCarry, Owner, out var hit)) return;
        if (hit.Collider.Owner.GetComponent<HitZone>()?.Health is { IsDead: false } seen) Spotted?.Invoke(seen, hit.Distance);
    }

    /// <summary>The bore's direction for a line of sight: tilted up by the zero's rise.</summary>
    private Vector3 Zeroed(Vector3 sight, BulletFlight flight)
    {
        float rise = Zeroing.RiseDegrees(flight, ZeroDistance);
        return Angles.Direction(Angles.YawOf(sight), Angles.PitchOf(sight) + rise);
    }

    void IRoundWatcher.Arrived(Bullet round)
    {
        if (round.Result is { } result && !IsDestroyed) Credit(result);
    }

    /// <summary>Counts a shot's hit and ticks for it, when it strikes: at once for a ray, on arrival for a round.</summary>
    private void Credit(in ShotResult result)
    {
        Landed?.Invoke(result);
        if (!result.HitCharacter) return;
        Hits++;
        LastHitTime = Clock.Time;
        LastHitKilled = result.Killed;
        LastHitWasHead = result.IsHead;
        if (result.Killed) Kills++;
        audio?.PlayOneShot(result.Killed ? KitSounds.KillTick : KitSounds.HitTick, 0.6f);
    }

    private void BeginReload(Gun gun)
    {
        if (!gun.StartReload()) return;
        IsScoped = false;
        audio?.PlayOneShot(KitSounds.ReloadFor(gun.Description), 0.8f);
    }

    private void UpdateSway(float dt)
    {
        if (!IsScoped)
        {
            SwayYaw = SwayPitch = 0f;
            return;
        }
        swayClock += dt;
        float t = (float)swayClock;
        float amplitude = SwayDegrees * Breath.SwayFactor;
        SwayYaw = amplitude * (0.7f * MathF.Sin(t * 0.9f) + 0.3f * MathF.Sin(t * 2.3f + 1.1f));
        SwayPitch = amplitude * (0.6f * MathF.Sin(t * 1.3f + 0.4f) + 0.4f * MathF.Sin(t * 2.9f));
    }
}
