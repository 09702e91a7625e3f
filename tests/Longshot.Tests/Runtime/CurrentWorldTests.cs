/*
 * Checks which world a thread counts as its current one, and that the slots of WorldSlots belong
 * to that world. Making or stepping a world makes it current, so the tests switch between two
 * worlds and watch a Marker appear and vanish.
 */
using Longshot.Runtime;
using Longshot.Tests.Support;

namespace Longshot.Tests.Runtime;

public class CurrentWorldTests
{
    private sealed class Marker;

    [Fact]
    public void A_thread_drives_the_world_it_made_or_stepped_last_and_none_once_that_one_ends()
    {
        var first = new TestWorld();
        var mark = new Marker();
        // Goes into the slot of first, the latest world made so far.
        WorldSlots.SetCurrent(mark);
        using (var second = new TestWorld())
        {
            Assert.Same(second.World, World.Current);
            Assert.Null(WorldSlots.FindCurrent<Marker>());
            first.Frames(1);
            Assert.Same(mark, WorldSlots.FindCurrent<Marker>());
            second.Frames(1);
            Assert.Null(WorldSlots.FindCurrent<Marker>());
            // Ending a world that is not current leaves the current one in place.
            first.Dispose();
            Assert.Same(second.World, World.Current);
        }
        Assert.Null(World.Current);
    }

    [Fact]
    public void A_thread_that_drives_no_world_finds_nothing_and_cannot_fill_a_slot()
    {
        Exception? fault = null;
        // Starts non-null, so the null asserted later must come from the lookup.
        Marker? found = new();
        var thread = new Thread(() =>
        {
            found = WorldSlots.FindCurrent<Marker>();
            WorldSlots.SetCurrent<Marker>(null);
            fault = Record.Exception(() => WorldSlots.SetCurrent(new Marker()));
        });
        thread.Start();
        thread.Join();

        Assert.Null(found);
        Assert.IsType<InvalidOperationException>(fault);
    }
}
