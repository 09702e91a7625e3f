using System.Numerics;
using Longshot.Kit.Effects;
using Longshot.Runtime;

namespace Longshot.Encounters;

/// <summary>Lends the kit the scene's object pool for its gunfire effects.</summary>
public sealed class PooledEffects : IEffectPool
{
    private readonly ObjectPool pool;

    private PooledEffects(ObjectPool pool) => this.pool = pool;

    /// <summary>The running, filled pool of the world's scene, if it has one.</summary>
    public static IEffectPool? Find(World world)
    {
        if (world.Slots.Find<ObjectPool>() is not { IsActiveAndEnabled: true } pool) return null;
        if (pool.pooledObjects.Length != pool.objectPrefabs.Length) return null;
        if (world.Slots.Find<PooledEffects>() is { } lent && lent.pool == pool) return lent;
        lent = new PooledEffects(pool);
        world.Slots.Set(lent);
        return lent;
    }

    public SceneObject? Take(string effect, Vector3 position, Quaternion rotation) =>
        pool.GetObjectForType(effect, onlyPooled: true, position, rotation);

    public void GiveBack(SceneObject effect, float afterSeconds) => pool.PoolObject(effect, afterSeconds);
}
