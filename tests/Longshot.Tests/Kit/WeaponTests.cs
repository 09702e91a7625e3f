/*
 * Checks weapon handling: drawing and putting away, damage to head and body, where a scoped shot
 * lands, zoom limits, mouse scaling and holding the breath. The tests with characters use a
 * KitArena and step frames so that requests and inputs take effect, while the rest call ScopeZoom,
 * ViewScale and BreathControl directly. Where the test steers the player, it switches the player's
 * AI components off first so they don't act alongside it.
 */
using System.Numerics;
using Longshot.Kit.AI;
using Longshot.Kit.Characters;
using Longshot.Kit.Health;
using Longshot.Kit.Player;
using Longshot.Kit.Weapons;
using Longshot.Loadout;
using Longshot.Runtime;
using Longshot.Runtime.Input;

namespace Longshot.Tests.Kit;

public sealed class WeaponTests
{
    [Fact]
    public void An_equip_request_draws_that_weapon_and_unequip_puts_it_away()
    {
        using var arena = new KitArena();
        var player = arena.Player(Vector3.Zero);
        AiComponents.Switch(player, on: false);
        var controller = player.GetComponent<PlayerController>()!;
        var wanted = player.GetComponent<CharacterInventory>()!.At(2)!;
        arena.Frames(1);

        controller.PendingEquip = wanted;
        // PendingEquip is only a request; this frame carries it out, clears it and leaves the
        // weapon with a full magazine.
        arena.Frames(1);
        Assert.Same(wanted, controller.CurrentWeapon!.Description);
        Assert.Null(controller.PendingEquip);
        Assert.Equal(wanted.MagazineSize, controller.Ammo);
        // Drawing a weapon does not take it out of the inventory, which still holds one entry for
        // each in the catalogue.
        Assert.Equal(WeaponCatalog.All.Count, player.GetComponent<CharacterInventory>()!.Weapons.Count);

        controller.Unequip();
        arena.Frames(1);
        Assert.Null(controller.CurrentWeapon);
    }

    /// <summary>
    /// With the first rifle at difficulty 3 the chest loses 70 and the head 3 × 70 = 210.
    /// </summary>
    [Theory]
    [InlineData(true, 210f)]
    [InlineData(false, 70f)]
    public void A_head_hit_does_three_times_the_body_damage(bool head, float expected)
    {
        using var arena = new KitArena(difficulty: 3);
        var enemy = arena.Enemy(new Vector3(0, 0, -20), yaw: 180f);
        var shooter = arena.World.CreateObject("Shooter");
        var health = enemy.GetComponent<CharacterHealth>()!;
        // Leaves room for the full 210 without a death or a stop at zero, so the loss measured
        // below is the whole damage. MaxHealth is assigned first, then Health.
        health.Health = health.MaxHealth = 1000f;
        arena.Frames(1);
        var motor = enemy.GetComponent<CharacterMotor>()!;
        var target = head ? motor.HeadPosition : motor.ChestPosition;
        // Firing from the target's own height keeps the line level, so a chest shot cannot stray
        // into the head or the other way round.
        var from = new Vector3(0, target.Y, 0);

        var result = ShotResolver.Fire(arena.World, shooter, from, target - from, 100f, WeaponCatalog.All[0].Damage, from, fromEnemy: false);

        Assert.True(result.HitCharacter);
        Assert.Equal(head, result.IsHead);
        Assert.Equal(expected, health.PreviousHealth - health.Health, 3);
    }

    [Fact]
    public void A_scoped_shot_lands_where_the_reticle_is()
    {
        using var arena = new KitArena(difficulty: 0);
        var player = arena.Player(Vector3.Zero);
        var enemy = arena.Enemy(new Vector3(0, 0, -40), yaw: 180f);
        AiComponents.Switch(player, on: false);
        var controller = player.GetComponent<PlayerController>()!;
        // Uses the catalogue's rifle with its own spread, which must still keep the shot on a head
        // 40 m away.
        controller.PendingEquip = WeaponCatalog.All[1];
        // Gives the draw a second and the scope half a second; the check of IsScopeUp stops the
        // test here if that was not enough.
        arena.Seconds(1);
        arena.World.Input.PressMouseButton(MouseButton.Right);
        arena.Seconds(0.5);
        Assert.True(controller.IsScopeUp);

        // The reticle is the aim plus the sway: put it on the head.
        var motor = player.GetComponent<CharacterMotor>()!;
        // Measured from the view origin, not from the player's position, because the reticle's
        // line starts at the eye.
        var head = enemy.GetComponent<CharacterMotor>()!.HeadPosition - controller.ViewOrigin;
        motor.AimAt(Angles.YawOf(head) - controller.SwayYaw, Angles.PitchOf(head) - controller.SwayPitch);
        controller.Drive(new PlayerCommands { Scope = true, Fire = true });

        Assert.True(enemy.GetComponent<CharacterHealth>()!.IsDead);
        Assert.True(controller.LastHitWasHead);
        Assert.Equal(WeaponCatalog.All[1].MagazineSize - 1, controller.Ammo);
    }

    /// <summary>
    /// Both limits are fields of view in degrees: Fit starts at MaxZoom, and positive steps lead
    /// toward MinZoom.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_scope_zoom_stays_inside_the_weapons_range(int index)
    {
        var weapon = LoadoutCatalogue.Embedded.Weapons.Rifles[index];
        var zoom = new ScopeZoom();
        zoom.Fit(weapon);
        Assert.Equal(weapon.MaxZoom, zoom.FieldOfView);
        for (int i = 0; i < 40; i++) zoom.Step(1f);
        Assert.Equal(weapon.MinZoom, zoom.FieldOfView);
        // NaN must be dropped: once in the field of view it would survive the arithmetic of the
        // next step and fail the last check. The step of -500 then overshoots in one go and must
        // stop at MaxZoom.
        zoom.Step(float.NaN);
        zoom.Step(-500f);
        Assert.Equal(weapon.MaxZoom, zoom.FieldOfView);
    }

    [Fact]
    public void The_mouse_turns_less_in_a_narrower_view_so_the_reticle_moves_at_one_screen_rate()
    {
        Assert.Equal(1f, ViewScale.For(PlayerController.DefaultFieldOfView), 4);
        float tenDegrees = ViewScale.For(10f);
        // The same mouse motion moves the picture by the same fraction of the screen.
        float plainFraction = MathF.Tan(1f * MathF.PI / 180f) / MathF.Tan(30f * MathF.PI / 180f);
        // The 5° here and the 30° above are half of a 10° and a 60° view. The scale for 10° is
        // about tan 5° / tan 30° = 0.15, so 1° of plain turning becomes 0.15°, and both cross
        // about 0.03 of the half screen.
        float scopedFraction = MathF.Tan(tenDegrees * MathF.PI / 180f) / MathF.Tan(5f * MathF.PI / 180f);
        Assert.Equal(plainFraction, scopedFraction, 2);
    }

    [Fact]
    public void Holding_the_breath_lasts_four_seconds_then_needs_a_cool_down()
    {
        var breath = new BreathControl();
        // 230 frames are 3.83 s, just short of the four-second limit, so the breath is still held
        // and the sway is damped.
        for (int i = 0; i < 230; i++) breath.Update(true, 1f / 60f);
        Assert.True(breath.IsHolding);
        Assert.True(breath.SwayFactor < 0.5f);
        // Brings the total to 250 frames, or 4.17 s. The hold has ended although the key is still
        // down, and the sway is now worse than normal.
        for (int i = 0; i < 20; i++) breath.Update(true, 1f / 60f);
        Assert.False(breath.IsHolding);
        Assert.True(breath.SwayFactor > 1f);
        // Just over three seconds with the key up is enough for the cool-down, so the very next
        // update can hold again.
        for (int i = 0; i < 181; i++) breath.Update(false, 1f / 60f);
        breath.Update(true, 1f / 60f);
        Assert.True(breath.IsHolding);
    }
}
