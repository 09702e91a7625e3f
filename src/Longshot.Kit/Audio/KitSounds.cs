using Longshot.Kit.Weapons;
using Longshot.Runtime.Audio;

namespace Longshot.Kit.Audio;

/// <summary>
/// The kit's sounds, synthesised from fixed seeds the first time they are asked for and kept:
/// each rifle's report, bolt and reload, the echo of a shot in a place, impacts by surface, the
/// enemies' shots and shouts, footsteps, the scope, the heartbeat and the hit confirmations.
/// <see cref="Prepare"/> builds them all while a scene loads, so no frame ever synthesises.
/// </summary>
public static class KitSounds
{
    private static readonly Dictionary<ShotReport, AudioClip> shots = new();
    private static readonly Dictionary<ShotReport, AudioClip> bolts = new();
    private static readonly Dictionary<(float, bool, int), AudioClip> reloads = new();
    private static readonly Dictionary<(AudioClip, EchoShape), AudioClip> echoes = new();
    private static readonly AudioClip?[] impacts = new AudioClip?[4];
    private static readonly AudioClip?[] shouts = new AudioClip?[VoiceSynth.ShoutCount];
    private static readonly AudioClip?[] footsteps = new AudioClip?[4];
    private static readonly object gate = new();

    private static readonly Lazy<AudioClip> enemyShot = new(() =>
        GunshotSynth.Shot("enemy-shot", new ShotReport(ThumpHz: 105f, Crack: 0.9f, Body: 0.55f, Tail: 0.65f, Seed: 2, BoltAction: false)));
    private static readonly Lazy<AudioClip> hitTick = new(() => VoiceSynth.Tick("hit-tick", 1800f, 0.07f));
    private static readonly Lazy<AudioClip> killTick = new(() => VoiceSynth.Tick("kill-tick", 1150f, 0.2f));
    private static readonly Lazy<AudioClip> dryFire = new(() => MechanismSynth.DryFire("dry-fire"));
    private static readonly Lazy<AudioClip> scopeIn = new(() => MechanismSynth.Scope("scope-in", raise: true));
    private static readonly Lazy<AudioClip> scopeOut = new(() => MechanismSynth.Scope("scope-out", raise: false));
    private static readonly Lazy<AudioClip> zoomClick = new(() => MechanismSynth.ZoomClick("zoom-click"));
    private static readonly Lazy<AudioClip> heartbeat = new(() => VoiceSynth.Heartbeat("heartbeat"));

    public static AudioClip EnemyShot => enemyShot.Value;
    public static AudioClip HitTick => hitTick.Value;
    public static AudioClip KillTick => killTick.Value;
    public static AudioClip DryFire => dryFire.Value;
    public static AudioClip ScopeIn => scopeIn.Value;
    public static AudioClip ScopeOut => scopeOut.Value;
    public static AudioClip ZoomClick => zoomClick.Value;
    public static AudioClip Heartbeat => heartbeat.Value;

    /// <summary>The first shout, for code that wants one voice.</summary>
    public static AudioClip Shout => ShoutFor(0);

    public static AudioClip ShotFor(WeaponDescription weapon) =>
        Cached(shots, weapon.Report, weapon.Name, static (r, name) => GunshotSynth.Shot("shot-" + Slug(name), r));

    /// <summary>The bolt worked after a shot; null for a rifle that cycles itself.</summary>
    public static AudioClip? BoltFor(WeaponDescription weapon) => weapon.Report.BoltAction
        ? Cached(bolts, weapon.Report, weapon.Name, static (r, name) => MechanismSynth.Bolt("bolt-" + Slug(name), r.Seed + 100))
        : null;

    public static AudioClip ReloadFor(WeaponDescription weapon) =>
        Cached(reloads, (weapon.ReloadTime, weapon.Report.BoltAction, weapon.Report.Seed), weapon.Name,
            static (k, name) => MechanismSynth.Reload("reload-" + Slug(name), k.Item1, k.Item2, k.Item3 + 200));

    public static AudioClip EchoFor(AudioClip shot, EchoShape echo) =>
        Cached(echoes, (shot, echo), shot.Name, static (k, name) => GunshotSynth.Echo(name + "-echo", k.Item1, k.Item2));

    public static AudioClip ImpactOn(ImpactSurface surface) => Slot(impacts, (int)surface, i => ImpactSynth.Of((ImpactSurface)i));
    public static AudioClip ShoutFor(int variant) => Slot(shouts, Math.Abs(variant) % shouts.Length, i => VoiceSynth.Shout($"shout-{i + 1}", i));
    public static AudioClip FootstepFor(int step) => Slot(footsteps, Math.Abs(step) % footsteps.Length, i => VoiceSynth.Footstep($"footstep-{i + 1}", 90 + i));
    public static int ShoutVariants => shouts.Length;

    /// <summary>Builds every sound the kit plays for these rifles (and their echoes in a place), ahead of play.</summary>
    public static void Prepare(IEnumerable<WeaponDescription> weapons, EchoShape? place = null)
    {
        foreach (var w in weapons)
        {
            var shot = ShotFor(w);
            BoltFor(w);
            ReloadFor(w);
            if (place is { } echo) EchoFor(shot, echo);
        }
        if (place is { } enemyEcho) EchoFor(EnemyShot, enemyEcho);
        for (int i = 0; i < impacts.Length; i++) ImpactOn((ImpactSurface)i);
        for (int i = 0; i < shouts.Length; i++) ShoutFor(i);
        for (int i = 0; i < footsteps.Length; i++) FootstepFor(i);
        _ = (HitTick, KillTick, DryFire, ScopeIn, ScopeOut, ZoomClick, Heartbeat);
    }

    /// <summary>The maker is static and gets what it needs as <paramref name="name"/>: every shot asks for its clips, and a lambda capturing the rifle would allocate on each ask.</summary>
    private static AudioClip Cached<TKey>(Dictionary<TKey, AudioClip> cache, TKey key, string name, Func<TKey, string, AudioClip> make) where TKey : notnull
    {
        lock (gate)
        {
            if (!cache.TryGetValue(key, out var clip)) cache[key] = clip = make(key, name);
            return clip;
        }
    }

    private static AudioClip Slot(AudioClip?[] slots, int index, Func<int, AudioClip> make)
    {
        lock (gate) return slots[index] ??= make(index);
    }

    private static string Slug(string name) => name.ToLowerInvariant().Replace(' ', '-');
}
