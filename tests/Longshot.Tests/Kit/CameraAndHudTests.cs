/*
 * Checks the camera's collision bumper and the parts of the HUD that follow the player. The bumper
 * test asks Adjust for a position with a wall in the way, then again with that wall ignored. The
 * HUD test attaches the health bar, ammunition display and scope overlay to one player, changes
 * that player's state and reads the labels and values after time has passed.
 */
using System.Numerics;
using Longshot.Kit.AI;
using Longshot.Kit.Cameras;
using Longshot.Kit.Characters;
using Longshot.Kit.Health;
using Longshot.Kit.Hud;
using Longshot.Kit.Player;
using Longshot.Kit.Weapons;
using Longshot.Runtime.Input;
using Longshot.Runtime.Ui;

namespace Longshot.Tests.Kit;

public sealed class CameraAndHudTests
{
    [Fact]
    public void The_bumper_pulls_the_camera_in_front_of_an_obstacle_but_not_for_ignored_ones()
    {
        using var arena = new KitArena();
        var target = arena.World.CreateObject("Target");
        var camera = arena.World.CreateObject("Camera");
        camera.Transform.Position = new Vector3(0, 1, 6);
        var bumper = camera.AddComponent<CollisionBumper>(b => b.Margin = 0.2f);
        var wall = arena.Wall(new Vector3(0, 1, 3), new Vector3(4, 4, 0.5f));
        arena.Frames(1);
        var wanted = new Vector3(0, 1, 6);

        var pulled = bumper.Adjust(target.Transform, camera.Transform, wanted, 1f);
        // The wall's face on the target's side is at 3 − 0.25 = 2.75, and the margin of 0.2 brings
        // the camera to 2.55.
        Assert.Equal(2.55f, pulled.Z, 2);

        bumper.Ignore(wall.Transform);
        // Once the wall is ignored the wanted position comes back unchanged.
        Assert.Equal(wanted, bumper.Adjust(target.Transform, camera.Transform, wanted, 1f));
    }

    [Fact]
    public void The_hud_follows_the_player_health_ammunition_and_scope()
    {
        using var arena = new KitArena();
        var player = arena.Player(Vector3.Zero);
        AiComponents.Switch(player, on: false);
        var motor = player.GetComponent<CharacterMotor>()!;
        var canvas = UiFactory.CreateCanvas(arena.World, "HUD").Owner;
        var bar = UiFactory.CreateGroup(canvas, "Health").AddComponent<PlayerHealthBar>(h => h.Target = player);
        var ammo = UiFactory.CreateGroup(canvas, "Ammo").AddComponent<AmmoDisplay>(a => a.Motor = motor);
        var scope = UiFactory.CreateGroup(canvas, "Scope").AddComponent<ScopeOverlay>(s => s.Motor = motor);
        var controller = player.GetComponent<PlayerController>()!;
        // The weapon is only requested here; the following second lets the controller take it up
        // before the labels are read.
        controller.PendingEquip = WeaponCatalog.All[3];
        arena.Seconds(1);

        var rounds = ammo.Owner.GetComponentsInChildren<Label>();
        Assert.Contains(rounds, l => l.Text == "10");
        Assert.Contains(rounds, l => l.Text == WeaponCatalog.All[3].Name);
        Assert.Equal(0f, bar.VignetteStrength);

        // A hit of 340 leaves 60 of the player's 400. Regeneration waits two seconds after a hit,
        // so the label still reads 60 one second later.
        player.GetComponent<CharacterHealth>()!.TakeDamage(new DamageInfo(340f, Vector3.UnitZ, false));
        // The button is not released, so the scope is still up when it is checked.
        arena.World.Input.PressMouseButton(MouseButton.Right);
        arena.Seconds(1);
        Assert.True(bar.VignetteStrength > 0.4f);
        Assert.True(scope.ShowsScope);
        Assert.Contains(bar.Owner.GetComponentsInChildren<Label>(), l => l.Text == "60");
    }
}
