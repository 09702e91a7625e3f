/*
 * Checks where a player's shot lands under the ballistics presets, when it is counted, and how the
 * zeroing dial steps and rounds. The shot tests share one path: ScopedShooter readies the player,
 * AimAlong sets the reticle, and Drive pulls the trigger; where a round flies, FlyOut steps frames
 * until it arrives. Expected strikes are worked out from Ballistics and Zeroing rather than
 * written as fixed numbers. A preset is set after the arena is built, because building it resets
 * the hooks. The dial tests need no arena.
 */
using System.Numerics;
using Longshot.Kit.AI;
using Longshot.Kit.Characters;
using Longshot.Kit.Health;
using Longshot.Kit.Hooks;
using Longshot.Kit.Player;
using Longshot.Kit.Weapons;

namespace Longshot.Tests.Kit;

public sealed class PlayerShotTests
{
    // A rifle that puts every shot where the reticle is, so only the flight moves it.
    private static readonly WeaponDescription Rifle = WeaponCatalog.All[1] with { Spread = 0f };

    /// <summary>
    /// The second Marksman row turns the dial to 600 and still expects a zero of 100, so the dial
    /// has no say under that preset. Under Realist the zero follows the dial.
    /// </summary>
    [Theory]
    [InlineData(BallisticsPreset.Marksman, 400f, 100, 100f)]
    [InlineData(BallisticsPreset.Marksman, 250f, 600, 100f)]
    [InlineData(BallisticsPreset.Realist, 400f, 100, 100f)]
    [InlineData(BallisticsPreset.Realist, 400f, 400, 400f)]
    [InlineData(BallisticsPreset.Realist, 700f, 1000, 1000f)]
    public void A_round_aimed_dead_on_strikes_off_the_line_of_sight_by_the_zeroed_drop(BallisticsPreset preset, float distance, int dial, float zero)
    {
        using var arena = new KitArena();
        KitHooks.Look.Ballistics = preset;
        var controller = ScopedShooter.Ready(arena, Rifle);
        controller.ZeroDial.Set(dial);
        // The wall is 1 m deep and centered half a metre beyond the distance, so its near face
        // stands at exactly z = -distance, where the strike is expected.
        arena.Wall(new Vector3(0f, 0f, -distance - 0.5f), new Vector3(400f, 400f, 1f));
        arena.Frames(1);

        var eye = controller.ViewOrigin;
        // No frame may run between this and Drive: AimAlong cancels the sway as it stands at this
        // moment.
        ScopedShooter.AimAlong(controller, new Vector3(0f, 0f, -1f));
        controller.Drive(new PlayerCommands { Scope = true, Fire = true });
        var round = controller.LastRound!;
        ScopedShooter.FlyOut(arena, round);

        // The bore rises by the drop at the zero over the zero distance; the round falls by its drop.
        float low = Ballistics.At(Rifle.Flight, distance, 0f).Drop - distance * Ballistics.At(Rifle.Flight, zero, 0f).Drop / zero;
        var point = round.Result!.Value.Point;
        Assert.Equal(zero, controller.ZeroDistance);
        Assert.Equal(-distance, point.Z, 0.01f);
        // Low counts downward from the eye. Drop grows faster than distance, so with the zero
        // beyond the wall, as at 700 m zeroed for 1000 m, low is negative and the round strikes
        // above the line.
        Assert.Equal(low, eye.Y - point.Y, 0.03f);
        Assert.Equal(0f, point.X - eye.X, 0.03f);
    }

    [Fact]
    public void Held_over_by_the_zeroed_drop_a_far_round_kills_on_arrival_and_counts_as_the_players_hit()
    {
        using var arena = new KitArena(difficulty: 0);
        KitHooks.Look.Ballistics = BallisticsPreset.Marksman;
        var controller = ScopedShooter.Ready(arena, Rifle);
        var enemy = arena.Enemy(new Vector3(0f, 0f, -400f));
        AiComponents.Switch(enemy, on: false);
        arena.Frames(1);
        var head = enemy.GetComponent<CharacterMotor>()!.HeadPosition - controller.ViewOrigin;
        // Takes the level distance only; the head's height enters through the direction aimed
        // along below.
        float distance = new Vector2(head.X, head.Z).Length();

        // This is the drop left over after zeroing, so raising the aim by it brings the round down
        // onto the head.
        float hold = Zeroing.Impact(Rifle.Flight, controller.ZeroDistance, distance, 0f).Drop;
        ScopedShooter.AimAlong(controller, head + new Vector3(0f, hold, 0f));
        controller.Drive(new PlayerCommands { Scope = true, Fire = true });

        var health = enemy.GetComponent<CharacterHealth>()!;
        // No frame has run since the trigger, so the round is still in the air and neither damage
        // nor a hit may be booked yet.
        Assert.True(controller.LastRound!.InFlight);
        Assert.False(health.IsDead);
        Assert.Equal(0, controller.Hits);
        ScopedShooter.FlyOut(arena, controller.LastRound);
        Assert.True(health.IsDead);
        Assert.True(controller.LastHitWasHead);
        Assert.Equal((1, 1, 1), (controller.ShotsFired, controller.Hits, controller.Kills));
    }

    /// <summary>
    /// Sets no preset, and so relies on the hooks' reset leaving the instant one in force.
    /// </summary>
    [Fact]
    public void The_instant_preset_strikes_within_the_pull_of_the_trigger_and_flies_no_round()
    {
        using var arena = new KitArena(difficulty: 0);
        var controller = ScopedShooter.Ready(arena, Rifle);
        var enemy = arena.Enemy(new Vector3(0f, 0f, -150f));
        AiComponents.Switch(enemy, on: false);
        arena.Frames(1);

        ScopedShooter.AimAlong(controller, enemy.GetComponent<CharacterMotor>()!.HeadPosition - controller.ViewOrigin);
        controller.Drive(new PlayerCommands { Scope = true, Fire = true });

        // No frame runs after Drive, so the kill must have happened inside that call.
        Assert.True(enemy.GetComponent<CharacterHealth>()!.IsDead);
        Assert.Equal(1, controller.Kills);
        Assert.Null(controller.LastRound);
        Assert.Equal(0, Bullets.For(arena.World).InFlight);
    }

    /// <summary>
    /// Five clicks from 100 make 100 + 5 × 50 = 350. Four from 900 would make 1100 and stop at
    /// 1000, and clicks down from 100 stay at 100.
    /// </summary>
    [Theory]
    [InlineData(100, 0, 100)]
    [InlineData(100, -3, 100)]
    [InlineData(100, 5, 350)]
    [InlineData(900, 4, 1000)]
    [InlineData(1000, 1, 1000)]
    public void The_zeroing_dial_clicks_in_fifty_metre_steps_between_100_and_1000_metres(int from, int clicks, int expected)
    {
        var dial = new ZeroDial();
        dial.Set(from);
        for (int i = 0; i < Math.Abs(clicks); i++)
            if (clicks > 0) dial.Up();
            else dial.Down();
        Assert.Equal(expected, dial.Metres);
    }

    /// <summary>
    /// 124 is 24 from 100 and 26 from 150, so it goes down, while 126 goes up. Values off the
    /// scale, 40 and 5000, land on its nearer end.
    /// </summary>
    [Theory]
    [InlineData(40, 100)]
    [InlineData(124, 100)]
    [InlineData(126, 150)]
    [InlineData(640, 650)]
    [InlineData(5000, 1000)]
    public void The_zeroing_dial_turns_to_the_nearest_click_on_its_scale(int asked, int expected)
    {
        var dial = new ZeroDial();
        dial.Set(asked);
        Assert.Equal(expected, dial.Metres);
    }
}
