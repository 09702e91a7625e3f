/*
 * Colliders are placed by hand, then queried with rays and lines or walked through each other.
 * Casts answer at once from the current positions and settings with no frame stepped, while
 * trigger contacts are reported only as frames run. Targets lie along negative Z, so distances can
 * be worked out from the shapes' sizes.
 */
using System.Numerics;
using Longshot.Runtime;
using Longshot.Runtime.Physics;
using Longshot.Tests.Support;

namespace Longshot.Tests.Runtime;

public class PhysicsTests
{
    /// <summary>
    /// The default box is one unit wide, so its face is at 10 - 0.5 = 9.5. Turned by 45 degrees it
    /// meets the ray with an edge, half a diagonal from the centre: 10 - 0.7071 = 9.2929. The
    /// default sphere has radius 0.5, and the capsule's side is 0.3 from its axis, giving 9.7.
    /// </summary>
    [Theory]
    [InlineData("box", 0f, 9.5f)]
    [InlineData("box", 45f, 9.2929f)]
    [InlineData("sphere", 0f, 9.5f)]
    [InlineData("capsule", 0f, 9.7f)]
    public void A_ray_stops_at_the_nearest_surface_of_each_shape(string shape, float yawDegrees, float expectedDistance)
    {
        using var t = new TestWorld();
        var target = t.World.CreateObject("Target");
        target.Transform.Position = new Vector3(0, 1, -10);
        target.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yawDegrees * MathF.PI / 180f);
        switch (shape)
        {
            case "box": target.AddComponent<BoxCollider>(); break;
            case "sphere": target.AddComponent<SphereCollider>(); break;
            default: target.AddComponent<CapsuleCollider>(c => { c.Radius = 0.3f; c.Height = 2f; }); break;
        }

        Assert.True(t.World.Physics.Raycast(new Vector3(0, 1, 0), -Vector3.UnitZ, out var hit, 50f));
        Assert.Equal(expectedDistance, hit.Distance, 3);
        Assert.Equal(target, hit.Collider.Owner);
        // Five units end short of all the shapes, so the length limit must turn the same ray into
        // a miss.
        Assert.False(t.World.Physics.Raycast(new Vector3(0, 1, 0), -Vector3.UnitZ, out _, 5f));
    }

    [Fact]
    public void Casts_skip_other_layers_triggers_and_disabled_colliders_and_take_the_nearest()
    {
        using var t = new TestWorld();
        SceneObject Wall(string name, float z, int layer = 0)
        {
            var o = t.World.CreateObject(name);
            o.Layer = layer;
            o.Transform.Position = new Vector3(0, 0, z);
            o.AddComponent<BoxCollider>();
            return o;
        }
        // The far wall is created first, so taking the first match instead of the nearest would
        // fail.
        Wall("Far", -20);
        Wall("Glass", -5, layer: 3);
        var near = Wall("Near", -10);
        var trigger = t.World.CreateObject("Trigger");
        trigger.Transform.Position = new Vector3(0, 0, -2);
        trigger.AddComponent<BoxCollider>(b => b.IsTrigger = true);

        // The mask holds all layers but 3, so the nearer glass is passed over. The trigger at -2
        // is nearer still and is skipped by default.
        Assert.True(t.World.Physics.Linecast(Vector3.Zero, new Vector3(0, 0, -30), out var hit, layerMask: ~LayerMask.Of(3)));
        Assert.Equal("Near", hit.Collider.Owner.Name);
        // Takes effect in the very next cast, without a frame in between.
        near.GetComponent<BoxCollider>()!.Enabled = false;
        Assert.True(t.World.Physics.Linecast(Vector3.Zero, new Vector3(0, 0, -30), out hit, layerMask: ~LayerMask.Of(3)));
        Assert.Equal("Far", hit.Collider.Owner.Name);
        // With triggers included, the one at -2 lies in front of all the walls and wins.
        Assert.True(t.World.Physics.Raycast(Vector3.Zero, -Vector3.UnitZ, out hit, includeTriggers: true));
        Assert.Equal("Trigger", hit.Collider.Owner.Name);
    }

    [Fact]
    public void A_collider_entering_a_trigger_is_reported_once_to_both_sides_in_fixed_steps()
    {
        using var t = new TestWorld();
        var gate = t.World.CreateObject("Gate");
        gate.AddComponent<BoxCollider>(b => { b.IsTrigger = true; b.Size = new Vector3(2); });
        var gateLog = gate.AddComponent<ContactLog>();
        var walker = t.World.CreateObject("Walker");
        walker.Transform.Position = new Vector3(0, 0, 5);
        walker.AddComponent<SphereCollider>();
        var walkerLog = walker.AddComponent<ContactLog>();

        // Moves the walker from z = 5 to z = -7, right through the gate. The gate reaches to 1 and
        // the sphere adds 0.5, so they overlap from 1.5 to -1.5, about 30 frames, yet each side
        // may record a single contact.
        for (int i = 0; i < 120; i++)
        {
            walker.Transform.Position += new Vector3(0, 0, -0.1f);
            t.Frames(1);
        }

        Assert.Equal(new[] { "Walker" }, gateLog.Seen);
        Assert.Equal(new[] { "Gate" }, walkerLog.Seen);
    }

    private sealed class ContactLog : Component
    {
        public List<string> Seen { get; } = new();
        protected override void OnTriggerContact(Collider other) => Seen.Add(other.Owner.Name);
    }
}
