using System.Numerics;
using Longshot.Kit.Player;
using Longshot.Kit.Weapons;
using Longshot.Runtime;

namespace Longshot.Mission;

/// <summary>
/// Watches the level's long-range target: the player's first hit topples it, puts its beacon out and
/// hands the mission its bonus with the distance it was made from. Nobody else's shot counts.
/// </summary>
public sealed class LongShotWatch : Component
{
    /// <summary>How far the target leans over once hit, degrees.</summary>
    public const float Toppled = 82f;

    public required ShotTarget target;
    public required SceneObject topple;
    public required SceneObject beacon;
    public required int bonus;

    public bool Fallen { get; private set; }

    protected override void OnCreated() => target.Struck += OnStruck;

    protected override void OnDestroyed() => target.Struck -= OnStruck;

    private void OnStruck(ShotTarget struck, Vector3 point, SceneObject? shooter)
    {
        if (Fallen || shooter?.GetComponent<PlayerController>() is null) return;
        Fallen = true;
        topple.Transform.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitX, Toppled * MathF.PI / 180f);
        beacon.SetActive(false);
        var from = shooter.Transform.Position;
        GameStateManager.instance?.LongShotHit(bonus, Vector2.Distance(new Vector2(from.X, from.Z), new Vector2(point.X, point.Z)));
    }
}
