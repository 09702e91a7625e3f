/*
 * Checks how characters take their names, look speeds, facing and head position, and when name
 * labels are shown. Tests create characters in a KitArena, step it so that components can update,
 * then find parts by their CharacterParts names. The first test drives the game's side through the
 * static KitHooks delegates, which are set before the player is created.
 */
using System.Numerics;
using Longshot.Kit.Characters;
using Longshot.Kit.Hooks;
using Longshot.Kit.Player;
using Longshot.Runtime.Rendering;

namespace Longshot.Tests.Kit;

public sealed class CharacterTests
{
    [Fact]
    public void The_player_takes_its_label_and_look_speeds_from_the_game_and_enemies_keep_their_own_name()
    {
        using var arena = new KitArena();
        KitHooks.PlayerName = () => "Falcon";
        KitHooks.Sensitivity = () => 3f;
        var player = arena.Player(Vector3.Zero);
        var enemy = arena.World.Instantiate(CharacterTemplates.Enemy("Guard", CharacterLook.Guard, 1, label: "Gate Guard"), new Vector3(0, 0, -20),
            Quaternion.Identity);
        arena.Frames(1);

        Assert.Equal("Falcon", player.Find(CharacterParts.NameLabel)!.GetComponent<WorldText>()!.Text);
        Assert.Equal("Gate Guard", enemy.Find(CharacterParts.NameLabel)!.GetComponent<WorldText>()!.Text);
        var input = player.GetComponent<PlayerInput>()!;
        // The vertical speed is half the horizontal one: 3 gives 1.5.
        Assert.Equal((3f, 1.5f), (input.HorizontalRotationSpeed, input.VerticalRotationSpeed));

        KitHooks.Sensitivity = () => 5f;
        // A changed sensitivity is picked up when the component is enabled, so it has to be
        // switched off and on to read the new value.
        input.Enabled = false;
        input.Enabled = true;
        Assert.Equal((5f, 2.5f), (input.HorizontalRotationSpeed, input.VerticalRotationSpeed));
    }

    [Fact]
    public void A_character_placed_at_a_spawn_point_faces_the_way_it_does_and_its_head_collider_follows_the_crouch()
    {
        using var arena = new KitArena();
        var player = arena.Player(new Vector3(5, 0, 5), yaw: 90f);
        var motor = player.GetComponent<CharacterMotor>()!;
        arena.Frames(1);
        Assert.Equal(90f, motor.Facing, 1);

        motor.Stance = Stance.Crouched;
        Longshot.Kit.AI.AiComponents.Switch(player, on: false);
        // A second passes for the crouch to take effect before the collider is compared with the
        // motor's head position.
        arena.Seconds(1);
        float headY = player.Find(CharacterParts.HeadHitbox)!.Transform.Position.Y;
        Assert.Equal(motor.HeadPosition.Y, headY, 2);
        Assert.InRange(headY, 1.0f, 1.25f);
    }

    [Fact]
    public void An_enemy_name_is_hidden_while_a_wall_stands_between_it_and_the_camera()
    {
        using var arena = new KitArena();
        arena.Wall(new Vector3(0, -0.5f, 0), new Vector3(200, 1, 200));
        var player = arena.Player(Vector3.Zero);
        var camera = arena.World.CreateObject("Camera");
        // The camera sits behind the player and a little to the side, so the player's own body is
        // near the line of sight and must not count as an obstacle.
        camera.Transform.Position = new Vector3(0.6f, 1.7f, 1.8f);
        camera.AddComponent<Camera>();
        var enemy = arena.Enemy(new Vector3(0, 0, -30));
        var label = enemy.Find(CharacterParts.NameLabel)!.GetComponent<WorldText>()!;
        var playerLabel = player.Find(CharacterParts.NameLabel)!.GetComponent<WorldText>()!;
        arena.Seconds(0.5);
        Assert.True(label.Enabled);

        var wall = arena.Wall(new Vector3(0, 1.5f, -15), new Vector3(10, 4, 0.5f));
        // Sight is checked at intervals, not each frame, so the wait must be slightly longer than
        // one interval for the label to have changed.
        arena.Seconds(NameLabel.SightCheckInterval + 0.05);
        Assert.False(label.Enabled);
        Assert.True(playerLabel.Enabled, "the player's own body in front of the camera hides nothing");

        arena.World.Destroy(wall);
        arena.Seconds(NameLabel.SightCheckInterval + 0.05);
        Assert.True(label.Enabled);
    }
}
