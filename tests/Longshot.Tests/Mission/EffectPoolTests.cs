/*
 * Checks the effect pool from both ends: what play takes out and gets back, and what loading puts
 * in. The pool keeps one list of idle objects per prefab, so the first test follows effects by the
 * length of two of those lists. The second hooks the scene's activation before starting the
 * mission and records the stock at that moment, ahead of any step of play.
 */
using System.Numerics;
using Longshot.Encounters;
using Longshot.Kit.Effects;
using Longshot.Tests.Support;

namespace Longshot.Tests.Mission;

public class EffectPoolTests
{
    [Fact]
    public void Gunfire_effects_come_from_the_scenes_pool_and_go_back_after_their_life()
    {
        using var m = new MissionSession(1, 1);
        m.Session.AdvanceFrames(2);
        var pool = ObjectPool.instance!;
        // An index into objectPrefabs is also the index of that prefab's list in pooledObjects. A
        // missing prefab gives -1, which makes the lookups below throw.
        int tracers = Array.FindIndex(pool.objectPrefabs, t => t.Name == EffectNames.Tracer);
        int puffs = Array.FindIndex(pool.objectPrefabs, t => t.Name == EffectNames.BloodPuff);
        int tracersReady = pool.pooledObjects[tracers].Count;
        int puffsReady = pool.pooledObjects[puffs].Count;
        int objectsBefore = m.World.Scenes.ActiveScene.Roots.Count;

        var effects = KitEffects.For(m.World);
        for (int i = 0; i < 3; i++) effects.Tracer(Vector3.Zero, new Vector3(0, 1, -40), fromEnemy: i == 1);
        effects.ImpactPuff(new Vector3(0, 1, -40), flesh: true);

        Assert.Equal(tracersReady - 3, pool.pooledObjects[tracers].Count);
        Assert.Equal(puffsReady - 1, pool.pooledObjects[puffs].Count);
        m.Session.Advance(0.6);
        Assert.Equal(tracersReady, pool.pooledObjects[tracers].Count);
        Assert.Equal(puffsReady, pool.pooledObjects[puffs].Count);
        // Four effects were shown, yet the scene ends with one more root object than before, so
        // spent effects do not pile up.
        Assert.Equal(objectsBefore + 1, m.World.Scenes.ActiveScene.Roots.Count);
        Assert.All(pool.pooledObjects[tracers], o => Assert.False(o.ActiveSelf));

        // Every shot takes these; once the pool's lists have grown, taking them allocates nothing.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 3; i++) effects.Tracer(Vector3.Zero, new Vector3(0, 1, -40), fromEnemy: i == 1);
        effects.ImpactPuff(new Vector3(0, 1, -40), flesh: true);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void The_pool_is_filled_while_the_mission_loads_before_its_first_frame_of_play()
    {
        using var dir = new TempDirectory();
        using var session = GameSession.StartHeadless(dir.Path);
        session.AdvanceFrames(1);
        int[]? asked = null, readyAtShow = null;
        // Shown but not yet stepped: what the pool holds now, the first frame of play did not make.
        session.World.Scenes.SceneActivated += scene =>
        {
            // Activations of other scenes, or one without a pool, leave both arrays as they were;
            // if none qualifies, the NotNull check below fails instead of null being compared with
            // null.
            if (scene.Name != Longshot.Mission.GameplayScene.StoryOne || ObjectPool.instance is not { } pool) return;
            asked = pool.amountToBuffer;
            readyAtShow = pool.pooledObjects.Select(list => list.Count).ToArray();
        };
        session.StartMission(1, 1);

        Assert.NotNull(asked);
        Assert.Equal(asked, readyAtShow);
        Assert.All(ObjectPool.instance!.pooledObjects.SelectMany(list => list), o => Assert.False(o.ActiveSelf));
    }
}
