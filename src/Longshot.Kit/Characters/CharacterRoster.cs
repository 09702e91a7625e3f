using Longshot.Kit.Health;
using Longshot.Runtime;

namespace Longshot.Kit.Characters;

/// <summary>The running characters of one world: who the enemies look for, and whom the autoplayer hunts.</summary>
public sealed class CharacterRoster
{
    private readonly List<CharacterMotor> enemies = new();
    private readonly List<CharacterMotor> bystanders = new();
    private int stagger;

    public static CharacterRoster For(World world) => world.Slots.GetOrAdd(static () => new CharacterRoster());

    /// <summary>The player character, while it runs.</summary>
    public CharacterMotor? Player { get; private set; }
    public CharacterHealth? PlayerHealth { get; private set; }

    public IReadOnlyList<CharacterMotor> Enemies => enemies;
    /// <summary>The running characters of no side (<see cref="Bystander"/>).</summary>
    public IReadOnlyList<CharacterMotor> Bystanders => bystanders;

    /// <summary>A running count that spreads periodic work of many characters over frames, the same in every run.</summary>
    internal int NextStagger() => stagger++;

    internal void Add(CharacterMotor motor, bool isPlayer)
    {
        if (isPlayer)
        {
            Player = motor;
            PlayerHealth = motor.GetComponent<CharacterHealth>();
        }
        else
        {
            var list = motor.GetComponent<Bystander>() is null ? enemies : bystanders;
            if (!list.Contains(motor)) list.Add(motor);
        }
    }

    internal void Remove(CharacterMotor motor)
    {
        if (Player == motor) { Player = null; PlayerHealth = null; }
        enemies.Remove(motor);
        bystanders.Remove(motor);
    }
}
