using System.Numerics;
using Longshot.Kit.Audio;
using Longshot.Kit.Characters;
using Longshot.Kit.Effects;
using Longshot.Kit.Health;
using Longshot.Runtime;
using Longshot.Runtime.Physics;

namespace Longshot.Kit.Weapons;

/// <summary>Casts one instant shot, applies its damage (three times on the head) and shows the tracer and impact.</summary>
public static class ShotResolver
{
    public static ShotResult Fire(World world, SceneObject shooter, Vector3 origin, Vector3 direction, float range, float damage,
        Vector3 tracerFrom, bool fromEnemy, bool headMultiplies = true)
    {
        var dir = Vector3.Normalize(direction);
        var effects = KitEffects.For(world);
        if (!KitPhysics.Raycast(world, origin, dir, range, shooter, out var hit))
        {
            effects.Tracer(tracerFrom, origin + dir * MathF.Min(range, 400f), fromEnemy);
            return new ShotResult(false, origin + dir * range, null, false, false);
        }
        effects.Tracer(tracerFrom, hit.Point, fromEnemy);
        return Strike(world, hit, dir, damage, headMultiplies, shooter);
    }

    /// <summary>What a shot does where it strikes: the puff and sound of what it hit, and its damage on a living character.</summary>
    internal static ShotResult Strike(World world, in RaycastHit hit, Vector3 dir, float damage, bool headMultiplies, SceneObject? shooter)
    {
        hit.Collider.Owner.GetComponent<ShotTarget>()?.Strike(hit.Point, shooter);
        var zone = hit.Collider.Owner.GetComponent<HitZone>();
        var victim = zone?.Health;
        KitEffects.For(world).ImpactPuff(hit.Point, flesh: victim is not null);
        var audio = world.Audio;
        audio.PlayAt(KitSounds.ImpactOn(ImpactSurfaces.Of(hit.Collider)), hit.Point, 0.6f, minDistance: 15f, delay: audio.SoundTravelDelay(hit.Point));
        if (victim is null || victim.IsDead) return new ShotResult(true, hit.Point, null, false, false);
        bool head = zone!.IsHead;
        float amount = head && headMultiplies ? damage * HitZone.HeadMultiplier : damage;
        bool killed = victim.TakeDamage(new DamageInfo(amount, dir, head));
        return new ShotResult(true, hit.Point, victim, head, killed);
    }
}
