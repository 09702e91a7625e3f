/*
 * Checks that Wires.Check, called as a component is created, rejects a missing required reference
 * and names it in the error.
 */
using Longshot.Runtime;
using Longshot.Tests.Support;

namespace Longshot.Tests.Runtime;

public class WiresTests
{
    private sealed class Wired : Component
    {
        public SceneObject target = null!;
        public SceneObject? optional;
        public string label = "";

        protected override void OnCreated() => Wires.Check(this);
    }

    [Fact]
    public void A_component_created_without_a_wire_fails_naming_it_and_one_with_its_wires_starts()
    {
        using var t = new TestWorld();
        var thing = t.World.CreateObject("Thing");
        // The callback fills the fields before OnCreated runs, so the check sees them set.
        thing.AddComponent<Wired>(w => { w.target = thing; w.optional = thing; });

        var fault = Assert.ThrowsAny<Exception>(() => t.World.CreateObject("Bare").AddComponent<Wired>());
        // Accepts the error either wrapped in another exception or thrown directly.
        var message = fault.InnerException?.Message ?? fault.Message;
        Assert.Contains("Wired on 'Bare' was built without target.", message);
        Assert.DoesNotContain("optional", message);
    }
}
