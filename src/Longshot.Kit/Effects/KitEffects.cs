/*
 * Shows each tracer, flash or puff by asking the game's pool first and, if that yields nothing, by
 * claiming a slot from a ring kept here for that kind. Fill has to run before Take, because the
 * slots hold no renderer until their set is made. OnFrame ages, grows, fades and hides only these
 * own slots; a pooled object is handed back to its pool with a delay as soon as it is taken.
 */
using System.Numerics;
using Longshot.Kit.Hooks;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;

namespace Longshot.Kit.Effects;

/// <summary>
/// The short-lived effects of gunfire: muzzle flashes, tracers and impact puffs. They come from the
/// game's effect pool where it has one; otherwise from a fixed set of objects per kind, made the first
/// time that kind is needed and reused, so firing allocates nothing.
/// </summary>
public sealed class KitEffects : Component
{
    /// <summary>
    /// Ring sizes. A 17th tracer started within one tracer life takes over the oldest one still
    /// showing.
    /// </summary>
    private const int TracerCount = 16;
    private const int FlashCount = 8;
    private const int PuffCount = 16;
    /// <summary>
    /// Lives in seconds, used both for own slots and as the delay before a pooled object goes back.
    /// </summary>
    private const float TracerLife = 0.07f;
    private const float FlashLife = 0.06f;
    private const float PuffLife = 0.45f;

    /// <summary>Enemy tracers are tinted warmer, so the player reads where fire comes from.</summary>
    private static readonly Color EnemyTracerTint = new(1f, 0.6f, 0.3f);

    /// <summary>
    /// Static, so all worlds share these materials; one effect's fade must go through its
    /// renderer's Tint, not the material.
    /// </summary>
    private static readonly Material playerTracer = new("Tracer", new Color(1f, 0.95f, 0.7f)) { Unlit = true, Emission = new Color(1f, 0.9f, 0.6f) };
    private static readonly Material enemyTracer = new("Enemy Tracer", new Color(1f, 0.55f, 0.25f)) { Unlit = true, Emission = new Color(1f, 0.5f, 0.2f) };
    private static readonly Material flash = new("Muzzle Flash", new Color(1f, 0.85f, 0.4f)) { Unlit = true, Emission = new Color(1f, 0.8f, 0.3f) };
    private static readonly Material dust = new("Impact Dust", new Color(0.72f, 0.66f, 0.55f, 0.8f)) { Transparent = true };
    private static readonly Material blood = new("Impact Blood", new Color(0.6f, 0.05f, 0.05f, 0.85f)) { Transparent = true };

    private readonly Slot[] tracers = new Slot[TracerCount];
    private readonly Slot[] flashes = new Slot[FlashCount];
    private readonly Slot[] puffs = new Slot[PuffCount];
    private int nextTracer, nextFlash, nextPuff;

    /// <summary>
    /// A mutable struct in an array: reach it by ref, or changes to Life and Age land in a copy and
    /// are lost.
    /// </summary>
    private struct Slot
    {
        public Transform Transform;
        public MeshRenderer Renderer;
        public float Life;
        public float Age;
    }

    /// <summary>The effects of the world's active scene, made on first use.</summary>
    public static KitEffects For(World world)
    {
        // A stored instance that is destroyed, or whose owner is being destroyed, is passed over
        // and replaced in the world's slot.
        if (world.Slots.Find<KitEffects>() is { IsDestroyed: false, Owner.IsDestroying: false } fx) return fx;
        fx = world.Scenes.ActiveScene.CreateObject("Kit Effects").AddComponent<KitEffects>();
        world.Slots.Set(fx);
        return fx;
    }

    private void Fill(Slot[] slots, string name, Mesh mesh, Material material)
    {
        // The first slot speaks for the whole set, since Make fills every slot in one go.
        if (slots[0].Renderer is null) Make(slots, name, mesh, material);
    }

    // Apart from Fill, so the lambda's captured state is made once per kind, not on every effect.
    private void Make(Slot[] slots, string name, Mesh mesh, Material material)
    {
        for (int i = 0; i < slots.Length; i++)
        {
            var o = World.CreateObject(name, Owner);
            // Made disabled, so Age skips the slot until Take shows it.
            var r = o.AddComponent<MeshRenderer>(m => { m.Mesh = mesh; m.Material = material; m.CastsShadows = false; m.Enabled = false; });
            slots[i] = new Slot { Transform = o.Transform, Renderer = r };
        }
    }

    public void Tracer(Vector3 from, Vector3 to, bool fromEnemy)
    {
        var d = to - from;
        float length = d.Length();
        // Under 5 cm there is nothing worth drawing, and a zero vector would give LookRotation no
        // direction.
        if (length < 0.05f) return;
        var rotation = Transform.LookRotation(d, Vector3.UnitY);
        // Centred halfway and stretched along local Z: a 10 m shot sits 5 m along with a Z scale
        // of 10.
        if (FromPool(EffectNames.Tracer, from + d * 0.5f, rotation, TracerLife) is { } pooled)
        {
            pooled.Transform.LocalScale = new Vector3(0.03f, 0.03f, length);
            // Set for both sides, as a reused object may still carry the other side's tint.
            if (pooled.GetComponent<MeshRenderer>() is { } r) r.Tint = fromEnemy ? EnemyTracerTint : Color.White;
            return;
        }
        Fill(tracers, "Tracer", Mesh.Box, playerTracer);
        ref var s = ref Take(tracers, ref nextTracer, TracerLife);
        s.Renderer.Material = fromEnemy ? enemyTracer : playerTracer;
        s.Transform.Position = from + d * 0.5f;
        s.Transform.Rotation = rotation;
        s.Transform.LocalScale = new Vector3(0.03f, 0.03f, length);
    }

    public void MuzzleFlash(Vector3 at)
    {
        if (FromPool(EffectNames.MuzzleFlash, at, Quaternion.Identity, FlashLife) is not null) return;
        Fill(flashes, "Flash", Mesh.Sphere, flash);
        ref var s = ref Take(flashes, ref nextFlash, FlashLife);
        s.Transform.Position = at;
        s.Transform.LocalScale = new Vector3(0.22f);
    }

    public void ImpactPuff(Vector3 at, bool flesh)
    {
        if (FromPool(flesh ? EffectNames.BloodPuff : EffectNames.Impact, at, Quaternion.Identity, PuffLife) is { } puff)
        {
            // Matches the fade to the moment the object is given back.
            if (puff.GetComponent<FadingEffect>() is { } fade) fade.Life = PuffLife;
            return;
        }
        Fill(puffs, "Puff", Mesh.Sphere, dust);
        ref var s = ref Take(puffs, ref nextPuff, PuffLife);
        s.Renderer.Material = flesh ? blood : dust;
        s.Transform.Position = at;
        // Equals the size Age computes at age zero, so the puff grows without a jump.
        s.Transform.LocalScale = new Vector3(0.1f);
    }

    /// <summary>An effect object from the game's pool, given back after <paramref name="life"/>; null when there is no pool or it ran dry.</summary>
    private SceneObject? FromPool(string effect, Vector3 at, Quaternion rotation, float life)
    {
        if (KitHooks.ReadEffectPool(World) is not { } pool || pool.Take(effect, at, rotation) is not { } o) return null;
        pool.GiveBack(o, life);
        return o;
    }

    private static ref Slot Take(Slot[] slots, ref int next, float life)
    {
        // Taken in turn without checking whether the slot is still showing; after index 15 of 16
        // comes 0.
        ref var s = ref slots[next];
        next = (next + 1) % slots.Length;
        s.Life = life;
        s.Age = 0f;
        // Undoes the near-zero alpha that Age leaves on a finished puff.
        s.Renderer.Tint = Color.White;
        s.Renderer.Enabled = true;
        return ref s;
    }

    protected override void OnFrame()
    {
        float dt = Clock.DeltaTime;
        Age(tracers, dt, grow: 0f);
        Age(flashes, dt, grow: 0f);
        Age(puffs, dt, grow: 1.1f);
    }

    private static void Age(Slot[] slots, float dt, float grow)
    {
        for (int i = 0; i < slots.Length; i++)
        {
            ref var s = ref slots[i];
            if (s.Renderer is null || !s.Renderer.Enabled) continue;
            s.Age += dt;
            if (s.Age >= s.Life)
            {
                s.Renderer.Enabled = false;
                continue;
            }
            if (grow > 0f)
            {
                // Stays below 1, as expired slots have left above. Halfway through a puff, the
                // scale is 0.1 + 1.1 * 0.5 * 0.5 = 0.375 and the tint's alpha 0.5.
                float t = s.Age / s.Life;
                s.Transform.LocalScale = new Vector3(0.1f + grow * t * 0.5f);
                s.Renderer.Tint = new Color(1f, 1f, 1f, 1f - t);
            }
        }
    }
}
