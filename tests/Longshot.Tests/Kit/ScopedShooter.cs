using System.Numerics;
using Longshot.Kit.AI;
using Longshot.Kit.Characters;
using Longshot.Kit.Player;
using Longshot.Kit.Weapons;
using Longshot.Runtime.Input;

namespace Longshot.Tests.Kit;

/// <summary>The player at the arena's origin facing −Z with a rifle drawn and the scope up, steered by the test.</summary>
internal static class ScopedShooter
{
    public static PlayerController Ready(KitArena arena, WeaponDescription rifle)
    {
        var player = arena.Player(Vector3.Zero);
        AiComponents.Switch(player, on: false);
        var controller = player.GetComponent<PlayerController>()!;
        controller.PendingEquip = rifle;
        arena.Seconds(1);
        arena.World.Input.PressMouseButton(MouseButton.Right);
        arena.Seconds(0.5);
        Assert.True(controller.IsScopeUp);
        return controller;
    }

    /// <summary>Puts the reticle (the aim plus the scope's sway) on a direction.</summary>
    public static void AimAlong(PlayerController controller, Vector3 direction) =>
        controller.Motor!.AimAt(Angles.YawOf(direction) - controller.SwayYaw, Angles.PitchOf(direction) - controller.SwayPitch);

    /// <summary>Steps frames until the round has arrived.</summary>
    public static void FlyOut(KitArena arena, Bullet round)
    {
        for (int frames = 0; round.InFlight; frames++)
        {
            Assert.True(frames < 600, "the round never arrived");
            arena.Frames(1);
        }
    }
}
