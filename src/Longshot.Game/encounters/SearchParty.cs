using System.Numerics;
using Longshot.Kit.AI;
using Longshot.Kit.Characters;
using Longshot.Kit.Health;
using Longshot.Runtime;

namespace Longshot.Encounters;

/// <summary>
/// Men sent after a shot: they know only where it was heard from, so each walks to spots in an area
/// round that point, which narrows as the search goes on. Blind to anything but what is in front of
/// them: one who sees the player within his view finds him, and so does the search running its time
/// out. Found, they fight as any awake enemy does, and walk in on him while they cannot see him.
/// </summary>
public sealed class SearchParty : Component
{
    /// <summary>How far a searcher sees a player in front of him, and how wide he looks either side of his facing.</summary>
    public const float SightMetres = 35f;
    public const float SightHalfAngleDegrees = 60f;
    /// <summary>The searched area's radius as the search starts and as its time runs out.</summary>
    public const float WidestMetres = 30f;
    public const float NarrowestMetres = 6f;
    private const float LookInterval = 0.1f;

    public required LevelProgress progress;
    public required SceneObject[] searchers;
    public int seed = 1;

    private readonly List<(CharacterMotor Man, MoveToSightline? Walk)> men = new();
    private Random random = new(1);
    private Vector3 heardFrom;
    private float seconds, elapsed, lookLeft;

    public bool Searching { get; private set; }
    public bool Found { get; private set; }
    /// <summary>How wide the searched area is now.</summary>
    public float Radius => NarrowestMetres + (WidestMetres - NarrowestMetres) * MathF.Max(0f, 1f - elapsed / MathF.Max(1f, seconds));
    public Vector3 HeardFrom => heardFrom;
    /// <summary>Every searcher is down.</summary>
    public bool AllDown => men.Count > 0 && men.TrueForAll(m => IsDead(m.Man));

    protected override void OnCreated()
    {
        random = new Random(seed);
        foreach (var searcher in searchers)
            if (searcher.GetComponent<CharacterMotor>() is { } motor) men.Add((motor, null));
    }

    /// <summary>The shot was heard from <paramref name="from"/>: the men come out and search round it for <paramref name="forSeconds"/>.</summary>
    public void Begin(Vector3 from, float forSeconds)
    {
        if (Searching || Found) return;
        Searching = true;
        heardFrom = from;
        seconds = forSeconds;
        foreach (var (man, _) in men)
        {
            man.Owner.SetActive(true);
            // They see by this search's eyes, not by an awake enemy's knowing look.
            if (man.GetComponent<AiSight>() is { } sight) sight.Enabled = false;
        }
    }

    /// <summary>They have him: each stops searching and fights.</summary>
    public void FoundYou()
    {
        if (Found) return;
        Found = true;
        Searching = false;
        for (int i = 0; i < men.Count; i++)
        {
            men[i].Walk?.Cancel();
            men[i] = (men[i].Man, null);
            if (IsDead(men[i].Man)) continue;
            progress.Join(men[i].Man.Owner);
            // They close in by this search's steps; an awake enemy's own hunt for a sight line would pull the other way.
            if (men[i].Man.GetComponent<AiSightSeeker>() is { } seeker) seeker.Enabled = false;
        }
    }

    protected override void OnFrame()
    {
        if (Found)
        {
            CloseIn(Clock.DeltaTime);
            return;
        }
        if (!Searching) return;
        float dt = Clock.DeltaTime;
        elapsed += dt;
        for (int i = 0; i < men.Count; i++)
        {
            if (IsDead(men[i].Man)) continue;
            if (men[i].Walk is not { IsRunning: true }) WalkTo(i, NextSpot());
            men[i].Walk?.Step(dt);
        }
        lookLeft -= dt;
        if (lookLeft > 0f) return;
        lookLeft = LookInterval;
        if (CharacterRoster.For(World).Player is not { } player) return;
        for (int i = 0; i < men.Count; i++)
            if (!IsDead(men[i].Man) && Sees(men[i].Man, player))
            {
                FoundYou();
                return;
            }
    }

    /// <summary>
    /// Found, they know where he is: each who cannot see him from where he stands walks in on him,
    /// and stops to fight as soon as he does, so the fight comes to an end.
    /// </summary>
    private void CloseIn(float dt)
    {
        if (CharacterRoster.For(World).Player is not { } player) return;
        for (int i = 0; i < men.Count; i++)
        {
            var man = men[i].Man;
            if (IsDead(man)) continue;
            if (man.GetComponent<AiSight>() is { CanSeePlayer: true })
            {
                men[i].Walk?.Cancel();
                men[i] = (man, null);
                continue;
            }
            if (men[i].Walk is not { IsRunning: true })
            {
                float angle = random.NextSingle() * MathF.Tau;
                WalkTo(i, player.Position + new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle)) * NarrowestMetres);
            }
            men[i].Walk?.Step(dt);
        }
    }

    private void WalkTo(int i, Vector3 spot)
    {
        var man = men[i].Man;
        if (man.GetComponent<AiMovement>() is not { } movement) return;
        men[i] = (man, new MoveToSightline(movement, man.GetComponent<WaypointFollower>(), spot, man.WalkSpeed));
    }

    private Vector3 NextSpot()
    {
        float angle = random.NextSingle() * MathF.Tau, reach = Radius * MathF.Sqrt(random.NextSingle());
        return heardFrom + new Vector3(MathF.Cos(angle) * reach, 0f, MathF.Sin(angle) * reach);
    }

    private bool Sees(CharacterMotor man, CharacterMotor player) =>
        WatchSight.Sees(World, man, player.HeadPosition, SightMetres, SightHalfAngleDegrees, player.Owner)
        || WatchSight.Sees(World, man, player.ChestPosition, SightMetres, SightHalfAngleDegrees, player.Owner);

    protected override void OnDisabled()
    {
        foreach (var (_, walk) in men) walk?.Cancel();
    }

    private static bool IsDead(CharacterMotor motor) => motor.IsDestroyed || motor.GetComponent<CharacterHealth>() is { IsDead: true };
}
