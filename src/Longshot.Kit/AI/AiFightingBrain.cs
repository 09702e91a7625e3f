using System.Numerics;
using Longshot.Kit.Audio;
using Longshot.Kit.Characters;
using Longshot.Kit.Health;
using Longshot.Kit.Hooks;
using Longshot.Kit.Weapons;
using Longshot.Runtime;
using Longshot.Runtime.Audio;

namespace Longshot.Kit.AI;

public enum FightState { Unaware, Reacting, Telling, Firing, Ducking }

/// <summary>
/// An enemy's fight, played fair: after it first sees the player it shouts and needs a reaction
/// time; before each burst its scope glints while it holds still; each shot has a chance to land
/// that falls with range; a burst is followed by ducking. It only ever fires at a player it can
/// see, and the shot itself is a ray, so a cover always stops it. On a character without sight
/// (the player walking its path) the brain has nothing to do.
/// </summary>
public sealed class AiFightingBrain : Component
{
    private AiSight? sight;
    private AiAiming? aiming;
    private AiCoverUse? cover;
    private WaypointFollower? follower;
    private CharacterMotor? motor;
    private CharacterHealth? health;
    private HumanoidAnimator? animator;
    private AudioSource? voice;
    private Random random = new(1);
    private float timer;
    private int shotsLeft;
    private int seenHits;
    private float blindFor;
    private bool hasShouted;

    public int Seed { get; set; } = 1;
    public EnemyTuning Tuning { get; set; }
    public FightState State { get; private set; }
    public int ShotsFired { get; private set; }
    public int ShotsOnTarget { get; private set; }

    protected override void OnCreated()
    {
        sight = GetComponent<AiSight>();
        aiming = GetComponent<AiAiming>();
        cover = GetComponent<AiCoverUse>();
        follower = GetComponent<WaypointFollower>();
        motor = GetComponent<CharacterMotor>();
        health = GetComponent<CharacterHealth>();
        animator = GetComponent<HumanoidAnimator>();
        voice = GetComponent<AudioSource>();
        Tuning = EnemyTuning.For(KitHooks.ReadDifficulty(World));
        random = new Random(Seed);
        if (aiming is not null) aiming.TurnRate = Tuning.AimTurnRate;
    }

    protected override void OnFrame()
    {
        if (sight is null || motor is null || aiming is null) return;
        float dt = Clock.DeltaTime;
        bool sees = sight.IsActiveAndEnabled && sight.CanSeePlayer;
        if (!sight.IsActiveAndEnabled)
        {
            if (State != FightState.Unaware) StandDown();
            return;
        }
        if (health is not null && health.HitCount != seenHits)
        {
            // A hit throws the aim off for a moment.
            seenHits = health.HitCount;
            if (State is FightState.Telling or FightState.Firing) { EndBurst(); return; }
            timer += 0.35f;
        }
        blindFor = sees ? 0f : blindFor + dt;
        if (sees) aiming.AimPoint = sight.VisiblePoint;

        switch (State)
        {
            case FightState.Unaware:
                if (!sees) return;
                if (follower is not null) follower.Paused = true;
                if (!hasShouted)
                {
                    hasShouted = true;
                    voice?.PlayOneShot(KitSounds.ShoutFor(random.Next(KitSounds.ShoutVariants)));
                }
                State = FightState.Reacting;
                timer = Tuning.ReactionTime * (0.85f + 0.3f * (float)random.NextDouble());
                break;
            case FightState.Reacting:
                timer -= dt;
                if (timer <= 0f && sees && aiming.IsOnTarget(2.5f))
                {
                    State = FightState.Telling;
                    timer = Tuning.TellSeconds;
                    animator?.SetGlint(true);
                }
                break;
            case FightState.Telling:
                timer -= dt;
                if (!sees) { EndBurst(); break; }
                if (timer <= 0f)
                {
                    animator?.SetGlint(false);
                    State = FightState.Firing;
                    shotsLeft = Tuning.BurstLength;
                    timer = 0f;
                }
                break;
            case FightState.Firing:
                timer -= dt;
                if (timer > 0f) break;
                if (!sees || shotsLeft <= 0) { EndBurst(); break; }
                FireShot();
                shotsLeft--;
                timer = Tuning.ShotInterval;
                break;
            case FightState.Ducking:
                timer -= dt;
                if (timer <= 0f)
                {
                    if (cover is not null) cover.WantsCover = false;
                    State = FightState.Reacting;
                    // Coming back up it needs a moment to find the player again, less than the first time.
                    timer = 0.5f + 0.3f * (float)random.NextDouble();
                }
                break;
        }
    }

    private void FireShot()
    {
        var player = sight!.Target;
        if (player is null || motor is null) return;
        var eye = motor.EyePosition;
        var aimed = sight.VisiblePoint;
        float distance = Vector3.Distance(eye, aimed);
        bool onTarget = random.NextDouble() < Tuning.HitChanceAt(distance);
        if (!onTarget)
        {
            // A near miss: close enough to be heard and seen passing, never onto the player.
            var toTarget = Vector3.Normalize(aimed - eye);
            var side = Vector3.Normalize(Vector3.Cross(toTarget, Vector3.UnitY));
            float sign = random.NextDouble() < 0.5 ? -1f : 1f;
            aimed += side * sign * (0.7f + 0.8f * (float)random.NextDouble()) + Vector3.UnitY * (0.3f * (float)random.NextDouble());
        }
        var muzzle = animator?.MuzzlePosition ?? eye;
        var result = ShotResolver.Fire(World, Owner, eye, aimed - eye, 300f, Tuning.Damage, muzzle, fromEnemy: true, headMultiplies: false);
        ShotsFired++;
        if (result.HitCharacter) ShotsOnTarget++;
        animator?.Kick();
        Effects.KitEffects.For(World).MuzzleFlash(muzzle);
        ShotAudio.Play(voice, KitSounds.EnemyShot, 0.8f);
    }

    private void EndBurst()
    {
        animator?.SetGlint(false);
        State = FightState.Ducking;
        timer = Tuning.DuckTime * (0.8f + 0.4f * (float)random.NextDouble());
        if (cover is not null) cover.WantsCover = true;
    }

    private void StandDown()
    {
        State = FightState.Unaware;
        animator?.SetGlint(false);
        if (aiming is not null) aiming.AimPoint = null;
        if (cover is not null) cover.WantsCover = false;
        if (follower is not null) follower.Paused = false;
    }

    protected override void OnDisabled()
    {
        animator?.SetGlint(false);
        if (aiming is not null) aiming.AimPoint = null;
    }
}
