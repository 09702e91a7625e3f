using System.Numerics;
using Longshot.Kit.Characters;
using Longshot.Kit.Health;
using Longshot.Kit.Hooks;
using Longshot.Kit.Player;
using Longshot.Kit.Weapons;
using Longshot.Runtime;
using Longshot.Runtime.Audio;

namespace Longshot.Encounters;

/// <summary>
/// A stealth start's awareness. The guards walk their rounds unaware until one of them sees the
/// player in front of him, finds a body, hears the rifle's report near enough (unless the place's
/// noise covers it), or sees a miss strike beside him, and a guard hit but left standing cries out a
/// moment later: only what a guard could see or hear from where he stands, never where the player is. The alarm then fails the contract or wakes every
/// guard and brings the reinforcements in; a contract cleared unseen pays its bonus.
/// </summary>
public sealed class StealthWatch : Component
{
    /// <summary>How far a guard sees a standing player in front of him, and how wide he looks either side of his facing.</summary>
    public const float SightMetres = 40f;
    public const float SightHalfAngleDegrees = 55f;
    /// <summary>How far a body is noticed in front of a guard.</summary>
    public const float BodyMetres = 30f;
    /// <summary>How far the report carries to a guard's ear; a quarter of its level at 60 m, lost in the place's sounds beyond.</summary>
    public const float HeardMetres = 60f;
    /// <summary>How near a guard a miss must strike for him to notice it.</summary>
    public const float MissMetres = 4f;
    /// <summary>How long a guard hit but not killed takes to cry out: the time a second shot has to finish him.</summary>
    public const float WoundedCriesAfterSeconds = 1.5f;
    public const string WoundedCause = "a wounded guard cried out";
    private const float LookInterval = 0.1f;
    public const string AlarmFailPrefix = "The alarm was raised";
    public const string UnseenBonusName = "UNSEEN";

    public required LevelProgress progress;
    public required bool failsOnAlarm;
    /// <summary>Built hidden; at the alarm they join the current wave.</summary>
    public SceneObject[] reinforcements = Array.Empty<SceneObject>();
    public float noiseEvery;
    public float noiseLasts;
    public AudioSource? noiseSource;
    public int unseenBonus;

    private readonly List<CharacterMotor> guards = new();
    private readonly List<CharacterHealth?> healths = new();
    /// <summary>By guard: the seconds since he was hit and left standing; negative while unhurt or dead.</summary>
    private readonly List<float> woundedFor = new();
    private readonly Func<bool> holdFire;
    private PlayerController? shooter;
    private double playSeconds;
    private float lookLeft;
    private bool wasMasking;

    public StealthWatch() => holdFire = () => !Alarmed && !Masking && World.Services.Find<IMissionOutcome>() is { OutcomeDecided: false };

    public bool Alarmed { get; private set; }
    /// <summary>What raised the alarm, once raised.</summary>
    public string? AlarmCause { get; private set; }
    /// <summary>The same in the HUD's few words ("Shot heard"), once raised.</summary>
    public string? AlarmSign { get; private set; }
    /// <summary>The place's noise sounds now: a shot fired now is not heard.</summary>
    public bool Masking => noiseEvery > 0f && playSeconds >= noiseEvery && playSeconds % noiseEvery < noiseLasts;

    protected override void OnCreated()
    {
        progress.sightHeld = true;
        foreach (var wave in progress.enemy)
            foreach (var guard in wave.enemyWave)
                if (guard.GetComponent<CharacterMotor>() is { } motor) guards.Add(motor);
        foreach (var guard in reinforcements)
            if (guard.GetComponent<CharacterMotor>() is { } motor) guards.Add(motor);
        foreach (var guard in guards)
        {
            healths.Add(guard.GetComponent<CharacterHealth>());
            woundedFor.Add(-1f);
        }
    }

    protected override void OnEnabled()
    {
        KitHooks.HoldFire = holdFire;
        progress.EnemyDied += OnEnemyDied;
    }

    protected override void OnDisabled()
    {
        if (KitHooks.HoldFire == holdFire) KitHooks.HoldFire = null;
        progress.EnemyDied -= OnEnemyDied;
        Unhook();
    }

    protected override void OnFrame()
    {
        if (World.Services.Find<IMissionOutcome>() is not { OutcomeDecided: false, BriefingOnScreen: false }) return;
        var player = CharacterRoster.For(World).Player;
        var controller = player?.GetComponent<PlayerController>();
        if (controller != shooter)
        {
            Unhook();
            shooter = controller;
            if (shooter is not null)
            {
                shooter.Fired += OnFired;
                shooter.Landed += OnLanded;
            }
        }
        playSeconds += Clock.DeltaTime;
        bool masking = Masking;
        if (masking && !wasMasking) noiseSource?.Play();
        wasMasking = masking;
        if (Alarmed || player is null || AWoundedGuardCries()) return;
        lookLeft -= Clock.DeltaTime;
        if (lookLeft > 0f) return;
        lookLeft = LookInterval;
        Look(player);
    }

    /// <summary>Each standing guard looks ahead of him: the player, or a fallen guard, in his view and in the open.</summary>
    private void Look(CharacterMotor player)
    {
        for (int i = 0; i < guards.Count; i++)
        {
            var guard = guards[i];
            if (!guard.Owner.ActiveInHierarchy || IsDead(guard)) continue;
            if (Sees(guard, player.HeadPosition, SightMetres, player.Owner)) { Alarm("a guard saw you", "Seen"); return; }
            for (int j = 0; j < guards.Count; j++)
            {
                var body = guards[j];
                if (j == i || body.IsDestroyed || !body.Owner.ActiveInHierarchy || !IsDead(body)) continue;
                if (Sees(guard, body.Position + new Vector3(0, 0.3f, 0), BodyMetres, body.Owner)) { Alarm("a guard found a body", "Body found"); return; }
            }
        }
    }

    /// <summary>A guard hit and still standing raises the alarm once his moment has passed.</summary>
    private bool AWoundedGuardCries()
    {
        for (int i = 0; i < guards.Count; i++)
        {
            if (healths[i] is not { } health || health.IsDestroyed || health.IsDead)
            {
                woundedFor[i] = -1f;
                continue;
            }
            if (woundedFor[i] < 0f)
            {
                if (health.HitCount > 0 && guards[i].Owner.ActiveInHierarchy) woundedFor[i] = 0f;
                continue;
            }
            woundedFor[i] += Clock.DeltaTime;
            if (woundedFor[i] >= WoundedCriesAfterSeconds)
            {
                Alarm(WoundedCause, "Guard wounded");
                return true;
            }
        }
        return false;
    }

    private bool Sees(CharacterMotor guard, Vector3 point, float metres, SceneObject what) =>
        WatchSight.Sees(World, guard, point, metres, SightHalfAngleDegrees, what);

    private void OnFired()
    {
        if (Alarmed || Masking || shooter is null) return;
        var from = shooter.ViewOrigin;
        for (int i = 0; i < guards.Count; i++)
            if (guards[i].Owner.ActiveInHierarchy && !IsDead(guards[i]) && Vector3.Distance(guards[i].Position, from) <= HeardMetres)
            {
                Alarm("a guard heard the shot", "Shot heard");
                return;
            }
    }

    private void OnLanded(ShotResult result)
    {
        if (Alarmed || result.HitCharacter || !result.HitSomething) return;
        for (int i = 0; i < guards.Count; i++)
            if (guards[i].Owner.ActiveInHierarchy && !IsDead(guards[i]) && Vector3.Distance(guards[i].Position, result.Point) <= MissMetres)
            {
                Alarm("a miss struck beside a guard", "Miss seen");
                return;
            }
    }

    /// <summary>The guards know: the contract fails, or every guard wakes and the reinforcements come in.</summary>
    public void Alarm(string cause, string sign = "Raised")
    {
        if (Alarmed || World.Services.Find<IMissionOutcome>() is not { OutcomeDecided: false } mission) return;
        Alarmed = true;
        AlarmCause = cause;
        AlarmSign = sign;
        if (failsOnAlarm)
        {
            mission.ContractBroken($"{AlarmFailPrefix}: {cause}.", LevelProgress.FailureDelay);
            return;
        }
        progress.WakeAll();
        foreach (var guard in reinforcements) progress.Join(guard);
    }

    private void OnEnemyDied(SceneObject enemy)
    {
        bool cleared = progress.currentEnemies.Count == 0 && progress.index == progress.covers.Length - 1;
        if (cleared && !Alarmed && unseenBonus > 0) World.Services.Find<IMissionOutcome>()?.PayBonus(UnseenBonusName, unseenBonus);
    }

    private void Unhook()
    {
        if (shooter is null) return;
        shooter.Fired -= OnFired;
        shooter.Landed -= OnLanded;
        shooter = null;
    }

    private static bool IsDead(CharacterMotor motor) => motor.IsDestroyed || motor.GetComponent<CharacterHealth>() is { IsDead: true };
}
