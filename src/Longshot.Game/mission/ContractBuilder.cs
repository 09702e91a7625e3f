using System.Numerics;
using Longshot.Content;
using Longshot.Content.Environments;
using Longshot.Encounters;
using Longshot.Kit.Characters;
using Longshot.Kit.Paths;
using Longshot.Runtime;
using Longshot.Runtime.Audio;
using Longshot.Runtime.Rendering;

namespace Longshot.Mission;

/// <summary>
/// Builds what a contract adds to its level: the named target among the last cover's guards, in the
/// coat the briefing tells him by, or the party the enemies fire at; the civilians walking their
/// routes; and the rules that decide it.
/// </summary>
internal static class ContractBuilder
{
    /// <summary>What the civilians wear: plain town colours, nothing like either side's.</summary>
    private static readonly CharacterLook[] CivilianLooks =
    {
        new(Color.FromHex("#C9B48A"), Color.FromHex("#4A4F5A"), Color.FromHex("#C49A7A"), Color.FromHex("#3A332C"), Color.FromHex("#6B5B45")),
        new(Color.FromHex("#7FA3B8"), Color.FromHex("#2F3237"), Color.FromHex("#9C6B4E"), Color.FromHex("#2A2A2A"), Color.FromHex("#D8D2C4")),
        new(Color.FromHex("#E0DCCF"), Color.FromHex("#5A4A3A"), Color.FromHex("#B88463"), Color.FromHex("#3C3C3C"), Color.FromHex("#8A8F96")),
    };

    public static void Build(SceneObject level, LevelProgress progress, EnemyWave[] waves, LevelBlueprint blueprint, int seed)
    {
        var world = level.World;
        var plan = blueprint.Contract!;
        var lastSpot = blueprint.Covers[^1].Spot;
        TargetSite? site = null;
        if (plan.Kind == ContractKind.Kill && plan.Target is { } target && plan.Exfil is { } exfil && waves.Length > exfil.Cover)
            site = PlaceKill(level, progress, waves, blueprint, target, exfil, seed);
        var people = world.CreateObject("Civilians", level);
        for (int i = 0; i < plan.Civilians.Length; i++)
        {
            var placement = plan.Civilians[i];
            var at = site?.Lift(placement.Position) ?? placement.Position;
            var template = CharacterTemplates.Bystander($"Civilian {i}", CivilianLooks[i % CivilianLooks.Length], "Civilian");
            var civilian = world.Instantiate(template, at, Facing(at, lastSpot), people);
            civilian.Name = $"Civilian {i}";
            if (placement.PatrolRoute is { } route) Walk(civilian, site is null ? route : route.Select(site.Lift).ToArray());
        }
        if (plan.Kind == ContractKind.Protection && plan.Party is { } party) PlaceParty(level, progress, waves, party, lastSpot, seed);
        if (plan.Kind == ContractKind.Stealth && plan.Stealth is { } stealth) Watch(progress, waves, stealth, lastSpot, seed);
    }

    /// <summary>
    /// The guards who stand still look away from the covers, over what they guard, as men who do not
    /// know a sniper is there; the reinforcements wait hidden; the noise has a source of its own.
    /// </summary>
    private static void Watch(LevelProgress progress, EnemyWave[] waves, StealthRules stealth, Vector3 lastSpot, int seed)
    {
        var world = progress.World;
        foreach (var wave in waves)
            foreach (var guard in wave.enemyWave)
                if (guard.GetComponent<Kit.Paths.WaypointList>() is not { Count: > 0 })
                    guard.Transform.Rotation = Facing(guard.Transform.Position, 2f * guard.Transform.Position - lastSpot);
        var group = world.CreateObject("Reinforcements", progress.Owner);
        var reinforcements = new SceneObject[stealth.Reinforcements.Length];
        for (int i = 0; i < reinforcements.Length; i++)
        {
            var placement = stealth.Reinforcements[i];
            var template = EnemyVariety.Enemy($"Reinforcement {i}", Characters.EnemyLook(placement.Kind == EnemyKind.Guard ? 2 : 1, seed + i), seed * 10 + 500 + i);
            reinforcements[i] = world.Instantiate(template, placement.Position, Facing(placement.Position, lastSpot), group);
            reinforcements[i].Name = $"Reinforcement {i}";
            reinforcements[i].SetActive(false);
        }
        AudioSource? source = null;
        if (stealth.Noise is { } noise)
            source = progress.Owner.AddComponent<AudioSource>(a => { a.Clip = Content.Sounds.GameSounds.Noise(noise.Call, noise.LastsSeconds); a.Volume = 0.9f; });
        progress.Owner.AddComponent(new StealthWatch
        {
            progress = progress,
            failsOnAlarm = stealth.Alarm == AlarmRule.Fail,
            reinforcements = reinforcements,
            noiseEvery = stealth.Noise?.EverySeconds ?? 0f,
            noiseLasts = stealth.Noise?.LastsSeconds ?? 0f,
            noiseSource = source,
            unseenBonus = stealth.UnseenBonus,
        });
    }

    /// <summary>The party in its own plain clothes, its health on a HUD plate, and a gunner on every enemy that fires at it.</summary>
    private static void PlaceParty(SceneObject level, LevelProgress progress, EnemyWave[] waves, ContractParty party, Vector3 lastSpot, int seed)
    {
        var world = level.World;
        var template = CharacterTemplates.Bystander("Party", PartyLook, party.Name);
        var walker = world.Instantiate(template, party.Position, Facing(party.Position, party.Stops[0]), level);
        walker.Name = "Party";
        if (walker.GetComponent<Kit.AI.WaypointFollower>() is { } follower) follower.Loop = false;
        var plate = UnderFirePlate.Build(level, "Party", party.Name.ToUpperInvariant() + "  ·  HEALTH", "Health");
        var gunners = new EnemyShoot[waves.Length][];
        for (int i = 0; i < waves.Length; i++) gunners[i] = ScriptedGunners.Arm(waves[i], plate.Bar, party.DamagePerShot, seed * 10 + i * 7);
        progress.Owner.AddComponent(new PartyUnderFire
        {
            progress = progress,
            party = walker,
            panel = plate.Canvas,
            health = plate.Bar,
            stops = party.Stops,
            gunners = gunners,
        });
    }

    /// <summary>A protected party stands out from the civilians: a pale suit the player can tell at a glance.</summary>
    private static readonly CharacterLook PartyLook =
        new(Color.FromHex("#E8E4D8"), Color.FromHex("#E8E4D8"), Color.FromHex("#C49A7A"), Color.FromHex("#22252A"), Color.FromHex("#1C1E22"));

    /// <summary>
    /// The target walks his far site among the shooting cover's guards; the exfil cover's wave is the
    /// search party, out only once the shot is heard; the rules and their HUD line decide the rest.
    /// </summary>
    private static TargetSite? PlaceKill(SceneObject level, LevelProgress progress, EnemyWave[] waves, LevelBlueprint blueprint, ContractTarget target, ContractExfil exfil, int seed)
    {
        var shotFrom = blueprint.Covers[exfil.Cover - 1].Spot;
        var wave = waves[exfil.Cover - 1];
        var walk = target.Route;
        TargetSite? site = null;
        if (EnvironmentCatalog.Of(blueprint.Environment) is { } place)
        {
            var standing = wave.enemyWave.Select(e => e.Transform.Position).Concat(blueprint.Contract!.Civilians.Select(c => c.Position));
            site = TargetSiteBuilder.Build(level, target, shotFrom, place.Palette, PlaceStyles.Of(place.Name).Backdrop.Hills, standing);
            walk = site.Walk;
            foreach (var guard in wave.enemyWave) LiftOnto(site, guard);
        }
        var man = PlaceTarget(level.World, progress.Owner, target, walk, shotFrom, seed);
        wave.enemyWave = wave.enemyWave.Append(man).ToArray();
        progress.contractLeads = true;
        var search = progress.Owner.AddComponent(new SearchParty { progress = progress, searchers = waves[exfil.Cover].enemyWave, seed = seed });
        // Below the corner where the unlock toasts show, so the countdown stays in view right after the kill.
        var plate = UnderFirePlate.Build(level, "Contract", target.Name.ToUpperInvariant(), "Window", top: 190f);
        progress.Owner.AddComponent(new ContractKill
        {
            progress = progress,
            target = man,
            windowSeconds = target.WindowSeconds,
            shotFrom = progress.covers[exfil.Cover - 1],
            exfil = progress.covers[exfil.Cover],
            exfilSeconds = exfil.Seconds,
            search = search,
            panel = plate.Canvas,
            caption = plate.Caption,
            bar = plate.Bar,
        });
        return site;
    }

    /// <summary>A guard of the far site stands on its terrace, and so does his round.</summary>
    private static void LiftOnto(TargetSite site, SceneObject guard)
    {
        guard.Transform.Position = site.Lift(guard.Transform.Position);
        if (guard.GetComponent<WaypointList>() is not { } round) return;
        foreach (var point in round.Waypoints) point.Position = site.Lift(point.Position);
    }

    /// <summary>He walks his way once, car to door; he faces the cover he is shot from until he sets off.</summary>
    private static SceneObject PlaceTarget(World world, SceneObject parent, ContractTarget target, Vector3[]? walk, Vector3 shotFrom, int seed)
    {
        var look = Characters.EnemyLook(2, seed) with { Shirt = target.Coat };
        var template = EnemyVariety.Enemy("Target", look, seed, patrol: walk is not null);
        var start = walk?[0] ?? target.Position;
        var man = world.Instantiate(template, start, Facing(start, shotFrom), parent);
        man.Name = "Target";
        Glow(man, target.Coat);
        var beacon = world.CreateObject("Beacon", man);
        beacon.Transform.LocalPosition = new Vector3(0, 2.3f, 0);
        beacon.Transform.LocalScale = new Vector3(0.45f);
        beacon.AddComponent<MeshRenderer>(r => { r.Mesh = Mesh.Sphere; r.Material = LongShotBuilder.BeaconLight; r.CastsShadows = false; });
        man.AddComponent<NamedTarget>();
        if (man.GetComponentInChildren<NameLabel>(includeInactive: true) is { } label) label.Text = target.Name;
        if (walk is not null)
        {
            Walk(man, walk);
            if (man.GetComponent<Kit.AI.WaypointFollower>() is { } follower) follower.Loop = false;
            // He takes his time: his walk lasts about his window, so he is at the door as it closes.
            if (man.GetComponent<CharacterMotor>() is { } motor && target.WindowSeconds > 0f)
                motor.WalkSpeed = Math.Clamp(Length(walk) / (target.WindowSeconds * 0.9f), 0.6f, motor.WalkSpeed);
        }
        return man;
    }

    /// <summary>Coats that glow a little of their own colour, by colour, made once.</summary>
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<Color, Material> GlowingCoats = new();

    /// <summary>
    /// His coat holds its colour against haze and dusk at 400 m and more, where the scope shows him a
    /// few pixels tall: it gives off a little of its own light, so the colour the briefing names reads.
    /// </summary>
    private static void Glow(SceneObject man, Color coat)
    {
        var glowing = GlowingCoats.GetOrAdd(coat, c => new Material("Glowing Coat", c) { Emission = c.Scale(0.55f) });
        foreach (var part in man.GetComponentsInChildren<MeshRenderer>(includeInactive: true))
            if (part.Material is { } cloth && cloth.Color == coat && cloth != glowing) part.Material = glowing;
    }

    private static float Length(Vector3[] route)
    {
        float metres = 0f;
        for (int i = 1; i < route.Length; i++) metres += Vector3.Distance(route[i - 1], route[i]);
        return metres;
    }

    private static void Walk(SceneObject character, Vector3[] route)
    {
        if (character.GetComponent<WaypointList>() is not { } list) return;
        var holder = character.World.CreateObject(character.Name + " Route", character.Parent);
        foreach (var point in route)
        {
            var waypoint = character.World.CreateObject("Waypoint", holder);
            waypoint.Transform.Position = point;
            list.Waypoints.Add(waypoint.Transform);
        }
    }

    private static Quaternion Facing(Vector3 from, Vector3 towards)
    {
        var flat = towards - from;
        flat.Y = 0;
        return Transform.LookRotation(flat.LengthSquared() < 1e-6f ? -Vector3.UnitZ : flat, Vector3.UnitY);
    }
}
