using System.Numerics;
using Longshot.Runtime;

namespace Longshot.Mission;

/// <summary>What a contract asks of the player, which decides its rules.</summary>
public enum ContractKind
{
    /// <summary>One named target among guards and civilians, in sight for a limited window.</summary>
    Kill,
    /// <summary>A party walks from stop to stop under the enemies' fire while the player covers it.</summary>
    Protection,
    /// <summary>The enemies do not know the player is there until something they see or hear raises the alarm.</summary>
    Stealth,
}

/// <summary>What a stealth start's alarm does, as its briefing states.</summary>
public enum AlarmRule
{
    /// <summary>The contract fails.</summary>
    Fail,
    /// <summary>Every guard wakes and the reinforcements come in.</summary>
    Reinforce,
}

/// <summary>A loud, regular noise of the place (a bell, a horn, a passing train): a shot fired while it sounds is not heard.</summary>
/// <remarks>It first sounds <see cref="EverySeconds"/> into play, for <see cref="LastsSeconds"/>, and again each round.</remarks>
public sealed record MaskingNoise(Content.Sounds.AmbienceCall Call, string Name, float EverySeconds, float LastsSeconds);

/// <summary>A stealth start's rules: what its alarm does, who answers it, the noise that hides a shot, and the bonus for staying unseen.</summary>
public sealed record StealthRules(AlarmRule Alarm, EnemyPlacement[] Reinforcements, MaskingNoise? Noise, int UnseenBonus);

/// <summary>
/// The one man a contract kill is about: what he is called, what tells him apart, and where he walks.
/// His walk's floor stands <see cref="Position"/>'s height over the ground there; he is in sight for
/// <see cref="WindowSeconds"/> of play, then he is inside; the car he came in, if any, is parked at
/// his walk's start in its paint.
/// </summary>
public sealed record ContractTarget(string Name, string Feature, Color Coat, Vector3 Position, Vector3[]? Route)
{
    public const float Nearest = 400f;
    public const float Farthest = 900f;

    public float WindowSeconds { get; init; }
    public Color? Car { get; init; }
}

/// <summary>
/// After a contract kill's first shot the guards search toward where it was heard from: the player
/// must reach cover <see cref="Cover"/> (counted from 0, the walk's last) within <see cref="Seconds"/>
/// of it, or fight the search party, the wave of that cover.
/// </summary>
public sealed record ContractExfil(int Cover, float Seconds);

/// <summary>
/// The party a protection covers: what it is called, where it starts, the stop it walks to as the
/// player reaches each cover, and how much of its health each enemy shot takes.
/// </summary>
public sealed record ContractParty(string Name, Vector3 Position, Vector3[] Stops, float DamagePerShot);

/// <summary>The contract of a level: its kind, its target and the people of no side who must not be hurt.</summary>
public sealed record ContractPlan(ContractKind Kind)
{
    public ContractTarget? Target { get; init; }
    public ContractParty? Party { get; init; }
    public StealthRules? Stealth { get; init; }
    public ContractExfil? Exfil { get; init; }
    /// <summary>Civilians walking through the ground: each stands at its position and walks its route, if it has one.</summary>
    public EnemyPlacement[] Civilians { get; init; } = Array.Empty<EnemyPlacement>();

    /// <summary>What the list and the briefing call a kind.</summary>
    public static string KindTitle(ContractKind kind) => kind switch
    {
        ContractKind.Protection => "PROTECTION",
        ContractKind.Stealth => "STEALTH START",
        _ => "CONTRACT KILL",
    };

    /// <summary>The kind's rules, one line each, as the briefing lists them.</summary>
    public IReadOnlyList<string> Rules => Kind switch
    {
        ContractKind.Stealth => new[]
        {
            "They do not know you are there: guards walk rounds.",
            "A shot heard, a body or miss seen, a man hurt: the alarm.",
            Stealth?.Noise is { } noise ? $"A shot fired inside the {noise.Name} is not heard." : "Nothing here covers a shot's report.",
            Stealth?.Alarm == AlarmRule.Fail ? "The alarm fails the contract." : "The alarm wakes all and brings reinforcements.",
            $"Clear every guard; unseen, it pays {Stealth?.UnseenBonus} more.",
        },
        ContractKind.Protection => new[]
        {
            $"Cover {Party?.Name}: it moves on as you reach a cover.",
            "They shoot at it, not you: hiding costs it health.",
            "It fails when its health runs out or you hit it.",
            "Clear every group to bring it through.",
        },
        _ => new[]
        {
            $"Kill {Target?.Name}: {Target?.Feature}.",
            $"He is in sight for {Target?.WindowSeconds:0} s, then he is inside.",
            "Killing a civilian fails the contract.",
            $"After the shot they search: reach cover {Exfil?.Cover + 1} in {Exfil?.Seconds:0} s, or fight.",
        },
    };
}
