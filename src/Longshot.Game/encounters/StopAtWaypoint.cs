using System.Collections;
using Longshot.Data;
using Longshot.Kit.AI;
using Longshot.Kit.Characters;
using Longshot.Kit.Player;
using Longshot.Runtime;
using Longshot.Runtime.Physics;
using Longshot.Runtime.Timing;

namespace Longshot.Encounters;

/// <summary>
/// One cover: its trigger volume stops the walking player, hands control to the user and wakes the
/// wave; <see cref="TakeNextCover"/> puts the weapon away and sends the player on.
/// </summary>
public sealed class StopAtWaypoint : Component
{
    public const float HolsterDelay = 0.5f;
    public const float WalkOnDelay = 1.0f;

    private SceneObject? player;
    public StopAtWaypoint? nextCoverPos;

    public SceneObject? Player => player;

    protected override void OnTriggerContact(Collider other)
    {
        var o = other.Owner;
        var character = o.GetComponentInParent<PlayerController>()?.Owner;
        if (character is null) return;
        if (GetComponent<BoxCollider>() is { } own) own.Enabled = false;
        player = character;
        StartRoutine(ComponentsSetup(player, false));
    }

    public void TakeNextCover()
    {
        if (player is null || player.IsDestroyed)
        {
            World.Log.Write("No Player");
            return;
        }
        StartRoutine(ComponentsSetup(player, true));
    }

    /// <summary>Switches off this cover's trigger volume and every box volume below it.</summary>
    internal void DisarmAll() => SwitchVolumes(false);

    /// <summary>Switches this cover's trigger volume and every box volume below it back on.</summary>
    internal void ArmAll() => SwitchVolumes(true);

    private void SwitchVolumes(bool on)
    {
        if (GetComponent<BoxCollider>() is { } own) own.Enabled = on;
        foreach (var box in Owner.GetComponentsInChildren<BoxCollider>(includeInactive: true)) box.Enabled = on;
    }

    private IEnumerator ComponentsSetup(SceneObject other, bool value)
    {
        if (!value)
        {
            LevelProgress.instance?.ActiveEnemySight();
            AiComponents.Switch(other, false);
            if (other.GetComponent<PlayerController>() is { } controller && other.GetComponent<CharacterInventory>() is { } inventory)
                controller.PendingEquip = inventory.At(StoredSelection.Gun(inventory.Weapons.Count, World.Log.Write));
            yield break;
        }
        yield return Wait.Seconds(HolsterDelay);
        other.GetComponent<PlayerController>()?.Unequip();
        yield return Wait.Seconds(WalkOnDelay);
        AiComponents.Switch(other, true);
    }
}
