/*
 * Checks starting health, damage, death reports and regeneration for enemies and the player.
 * Characters read KitHooks.Difficulty when they are created, so a test must set the difficulty or
 * replace the hook first. Damage goes in through TakeDamage, and the tests read its return value,
 * the health left, the recorded reports or whether the body still exists.
 */
using System.Numerics;
using Longshot.Kit.Characters;
using Longshot.Kit.Health;
using Longshot.Kit.Hooks;

namespace Longshot.Tests.Kit;

public sealed class HealthTests
{
    /// <summary>
    /// Levels 0 to 3 make enemies tougher and the player's recovery slower. Values outside that
    /// range, such as 7 and -1, give the same figures as level 1.
    /// </summary>
    [Theory]
    [InlineData(0, 20f, 7f)]
    [InlineData(1, 35f, 4f)]
    [InlineData(2, 60f, 2f)]
    [InlineData(3, 100f, 1f)]
    [InlineData(7, 35f, 4f)]
    [InlineData(-1, 35f, 4f)]
    public void Health_is_set_from_the_difficulty_at_creation(int difficulty, float enemyHealth, float playerRegeneration)
    {
        using var arena = new KitArena(difficulty);
        var enemy = arena.Enemy(new Vector3(0, 0, -10)).GetComponent<CharacterHealth>()!;
        var player = arena.Player(Vector3.Zero).GetComponent<CharacterHealth>()!;

        Assert.Equal((enemyHealth, enemyHealth, enemyHealth), (enemy.Health, enemy.MaxHealth, enemy.PreviousHealth));
        Assert.Equal((400f, 400f, 400f), (player.Health, player.MaxHealth, player.PreviousHealth));
        Assert.Equal(playerRegeneration, player.RegenerationRate);
        Assert.Equal(0f, enemy.RegenerationRate);
    }

    [Fact]
    public void A_hook_that_throws_falls_back_to_medium_and_is_logged()
    {
        using var arena = new KitArena();
        // The hook is replaced after the arena is made but before the enemy, which calls it on
        // creation.
        KitHooks.Difficulty = () => throw new InvalidOperationException("store gone");
        var enemy = arena.Enemy(Vector3.Zero).GetComponent<CharacterHealth>()!;
        Assert.Equal(35f, enemy.Health);
        Assert.Contains(arena.World.Log.Lines, l => l.Contains("difficulty") && l.Contains("store gone"));
    }

    [Fact]
    public void Each_death_is_reported_once_and_the_players_as_failed()
    {
        using var arena = new KitArena();
        var receiver = new RecordingReceiver();
        KitHooks.FindDeathReceiver = _ => receiver;
        var enemyObject = arena.Enemy(new Vector3(0, 0, -10));
        var enemy = enemyObject.GetComponent<CharacterHealth>()!;
        var player = arena.Player(Vector3.Zero).GetComponent<CharacterHealth>()!;

        Assert.False(enemy.TakeDamage(new DamageInfo(20f, Vector3.UnitZ, false)));
        // TakeDamage returns true only for the blow that kills: the first 20 leaves the enemy
        // alive, the second finishes it and the third hits a body already dead.
        Assert.True(enemy.TakeDamage(new DamageInfo(20f, Vector3.UnitZ, false)));
        Assert.False(enemy.TakeDamage(new DamageInfo(20f, Vector3.UnitZ, false)));
        player.TakeDamage(new DamageInfo(1000f, Vector3.UnitZ, false));
        player.TakeDamage(new DamageInfo(1000f, Vector3.UnitZ, false));

        // The player's death goes to the failure call and stays out of the Dead list, even though
        // it was struck twice.
        Assert.Equal(new[] { enemyObject }, receiver.Dead);
        Assert.Equal(1, receiver.FailedCalls);
        Assert.True(enemy.IsDead && player.IsDead);
    }

    [Fact]
    public void Without_a_controller_a_death_reports_nothing_and_the_body_fades_after_six_seconds()
    {
        using var arena = new KitArena();
        var enemyObject = arena.Enemy(new Vector3(0, 0, -10));
        enemyObject.GetComponent<CharacterHealth>()!.TakeDamage(new DamageInfo(500f, Vector3.UnitZ, false));

        arena.Seconds(5.9);
        Assert.False(enemyObject.IsDestroyed);
        // The check comes at 7.9 s, leaving time for the fade to end after the six-second wait.
        arena.Seconds(2);
        Assert.True(enemyObject.IsDestroyed);
    }

    [Fact]
    public void Regeneration_waits_two_seconds_after_a_hit_then_heals_at_the_rate()
    {
        using var arena = new KitArena(difficulty: 1);
        var player = arena.Player(Vector3.Zero).GetComponent<CharacterHealth>()!;
        arena.Frames(1);
        player.TakeDamage(new DamageInfo(100f, Vector3.UnitZ, false));

        arena.Seconds(1.9);
        Assert.Equal(300f, player.Health);
        arena.Seconds(2.1);
        // Of the 4 s since the hit, two were spent waiting and two healing at 4 a second, so 300
        // becomes about 308.
        Assert.InRange(player.Health, 307f, 309f);
        // The missing 92 need some 23 s, so a full minute also proves that healing stops at the
        // maximum.
        arena.Seconds(60);
        Assert.Equal(400f, player.Health);
    }
}
