using System.Numerics;
using System.Runtime.CompilerServices;
using Longshot.Kit.Effects;
using Longshot.Runtime;

namespace Longshot.Encounters;

/// <summary>Lends the kit the scene's object pool for its gunfire effects.</summary>
public sealed class PooledEffects : IEffectPool
{
    private static readonly ConditionalWeakTable<ObjectPool, PooledEffects> lent = new();

    private readonly ObjectPool pool;

    private PooledEffects(ObjectPool pool) => this.pool = pool;

    /// <summary>The running, filled pool of the world's scene, if it has one.</summary>
    public static IEffectPool? Find(World world)
    {
        if (ObjectPool.instance is not { IsActiveAndEnabled: true } pool || pool.World != world) return null;
        if (pool.pooledObjects.Length != pool.objectPrefabs.Length) return null;
        return lent.GetValue(pool, static p => new PooledEffects(p));
    }

    public SceneObject? Take(string effect, Vector3 position, Quaternion rotation) =>
        pool.GetObjectForType(effect, onlyPooled: true, position, rotation);

    public void GiveBack(SceneObject effect, float afterSeconds) => pool.PoolObject(effect, afterSeconds);
}
