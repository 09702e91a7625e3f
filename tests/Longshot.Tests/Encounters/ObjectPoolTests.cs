/*
 * Checks the object pool from start-up through handing out copies to taking them back. Pool builds
 * one from template names and amounts and runs a frame, after which pooledObjects holds one list
 * of waiting copies per template, in template order. GetObjectForType takes a copy out of its list
 * and PoolObject files it again by name, at once or after a delay. The tests watch those lists
 * together with each copy's name, parent and active state.
 */
using System.Numerics;
using Longshot.Encounters;
using Longshot.Runtime;
using Longshot.Tests.Support;

namespace Longshot.Tests.Encounters;

public class ObjectPoolTests
{
    /// <summary>
    /// A turn other than the identity, so a copy that kept its template's rotation can be told from
    /// one that was reset.
    /// </summary>
    private static readonly Quaternion TemplateTurn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.5f);

    private static Template Named(string name) => new(name, _ => { }, new Vector3(1, 2, 3), TemplateTurn);

    /// <summary>A pool over templates of the given names, started up by one frame.</summary>
    private static ObjectPool Pool(TestWorld t, string[] names, int[]? amounts = null, int? defaultAmount = null)
    {
        // The fields are set in the callback, before the frame that starts the pool, because
        // start-up reads them to fill the lists. A null defaultAmount leaves the component's own
        // default in place.
        var pool = t.World.CreateObject("Pool").AddComponent<ObjectPool>(p =>
        {
            p.objectPrefabs = names.Select(Named).ToArray();
            p.amountToBuffer = amounts ?? [];
            if (defaultAmount is { } d) p.defaultBufferAmount = d;
        });
        t.Frames(1);
        return pool;
    }

    [Theory]
    [InlineData(new[] { 2, 0 }, null, new[] { 2, 0, 3 })]
    [InlineData(new[] { 1 }, 5, new[] { 1, 5, 5 })]
    [InlineData(new int[0], 0, new[] { 0, 0, 0 })]
    public void Start_up_files_the_given_number_of_inactive_copies_named_like_their_template(int[] amounts, int? defaultAmount, int[] counts)
    {
        // Templates past the end of the amounts use the default. With amounts 2 and 0 the third
        // template gets 3, the pool's own default, while a given 0 is kept as 0 and not replaced.
        using var t = new TestWorld();
        var pool = Pool(t, ["Spark", "Smoke", "Shell"], amounts, defaultAmount);

        Assert.Equal(counts, pool.pooledObjects.Select(l => l.Count).ToArray());
        for (int i = 0; i < counts.Length; i++)
            Assert.All(pool.pooledObjects[i], copy =>
            {
                Assert.Equal(pool.objectPrefabs[i].Name, copy.Name);
                Assert.False(copy.ActiveSelf);
                Assert.Equal("ObjectPool", copy.Parent?.Name);
            });
    }

    [Fact]
    public void Copies_go_out_active_at_the_top_of_the_scene_and_come_back_oldest_returned_first()
    {
        using var t = new TestWorld();
        var pool = Pool(t, ["Spark"], [2]);
        var a = pool.GetObjectForType("Spark", true)!;
        var b = pool.GetObjectForType("Spark", true)!;
        Assert.True(a.ActiveSelf && b.ActiveSelf);
        Assert.Null(a.Parent);
        // Both copies are out, and a request limited to pooled copies gives null instead of making
        // a third.
        Assert.Null(pool.GetObjectForType("Spark", true));

        pool.PoolObject(a);
        pool.PoolObject(b);

        // The list works as a queue: a went back first, so a comes out first.
        Assert.Same(a, pool.GetObjectForType("Spark", true));
        Assert.Same(b, pool.GetObjectForType("Spark", true));
    }

    [Fact]
    public void The_placing_forms_set_the_position_and_only_the_rotation_they_are_given()
    {
        using var t = new TestWorld();
        var pool = Pool(t, ["Spark"], [3]);
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitX, 1f);
        var marker = t.World.CreateObject("Muzzle");
        marker.Transform.SetPositionAndRotation(new Vector3(-4, 0, 9), turn);

        // Three copies are buffered so that each of the three placing forms takes one of its own
        // from the pool.
        var atPoint = pool.GetObjectForType("Spark", true, new Vector3(5, 6, 7))!;
        var turned = pool.GetObjectForType("Spark", true, new Vector3(0, 1, 0), turn)!;
        var atMarker = pool.GetObjectForType("Spark", true, marker.Transform)!;

        // Given only a position, the copy keeps the template's turn. The marker form takes both
        // position and rotation from the marker.
        AssertPlaced(atPoint, new Vector3(5, 6, 7), TemplateTurn);
        AssertPlaced(turned, new Vector3(0, 1, 0), turn);
        AssertPlaced(atMarker, new Vector3(-4, 0, 9), turn);
    }

    [Theory]
    [InlineData("Spark", true)]
    [InlineData("spark", false)]
    [InlineData("Spark ", false)]
    [InlineData("Spar", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void Requests_match_template_names_exactly(string? request, bool found)
    {
        using var t = new TestWorld();
        var pool = Pool(t, ["Spark"], [1]);
        // With onlyPooled false an empty list would still yield a copy, so null here can only mean
        // that the name was refused.
        Assert.Equal(found, pool.GetObjectForType(request, onlyPooled: false) is not null);
    }

    [Fact]
    public void An_empty_list_gives_nothing_when_only_pooled_else_an_untracked_extra_copy()
    {
        using var t = new TestWorld();
        var pool = Pool(t, ["Crate"], [0]);
        Assert.Null(pool.GetObjectForType("Crate", true));

        var extra = pool.GetObjectForType("Crate", false, new Vector3(8, 0, 8))!;
        var another = pool.GetObjectForType("Crate", false)!;

        Assert.NotSame(extra, another);
        AssertPlaced(extra, new Vector3(8, 0, 8), TemplateTurn);
        // The extra copy's name differs from its template's. Copies are filed by name, so giving
        // it back matches no list and leaves it active in the scene.
        Assert.NotEqual("Crate", extra.Name);
        pool.PoolObject(extra);
        Assert.True(extra.ActiveSelf);
        Assert.Null(extra.Parent);
        Assert.Empty(pool.pooledObjects[0]);
    }

    [Fact]
    public void An_object_of_no_template_name_is_left_where_it_is_at_once_or_later()
    {
        using var t = new TestWorld();
        var pool = Pool(t, ["Spark"], [1]);
        var stranger = t.World.CreateObject("Stranger");

        pool.PoolObject(stranger);
        // The delayed form must ignore the stranger too. Half a second of play outlasts the 0.1 s
        // delay, so a late return would show up by then.
        pool.PoolObject(stranger, 0.1f);
        t.Seconds(0.5);

        Assert.True(stranger.ActiveSelf);
        Assert.Null(stranger.Parent);
        // The one copy is the pool's own from start-up, so the stranger was not added to the list.
        Assert.Single(pool.pooledObjects[0]);
    }

    [Fact]
    public void A_copy_given_back_twice_is_filed_twice_and_handed_out_twice()
    {
        using var t = new TestWorld();
        var pool = Pool(t, ["Spark"], [1]);
        var copy = pool.GetObjectForType("Spark", true)!;

        pool.PoolObject(copy);
        pool.PoolObject(copy);

        // The pool does not check whether a copy is already filed, so one object takes up two
        // places in the list, and two callers can end up holding it.
        Assert.Same(copy, pool.GetObjectForType("Spark", true));
        Assert.Same(copy, pool.GetObjectForType("Spark", true));
    }

    [Fact]
    public void With_two_templates_of_one_name_the_first_serves_while_a_delayed_return_files_under_both()
    {
        using var t = new TestWorld();
        var pool = Pool(t, ["Twin", "Twin"], [1, 0]);
        var first = pool.GetObjectForType("Twin", true)!;
        // Only the first template of that name is looked up, so its empty list ends the search.
        Assert.Null(pool.GetObjectForType("Twin", true));

        pool.PoolObject(first);
        // An immediate return also stops at the first match, leaving the second list empty.
        Assert.Equal((1, 0), (pool.pooledObjects[0].Count, pool.pooledObjects[1].Count));

        // Taken out again so that both lists are empty and the delayed return alone accounts for
        // what is found afterwards.
        pool.GetObjectForType("Twin", true);
        pool.PoolObject(first, 0.2f);
        t.Seconds(0.3);
        // The delayed return goes on through the templates after a match, so the same object is
        // filed under both.
        Assert.Same(first, Assert.Single(pool.pooledObjects[0]));
        Assert.Same(first, Assert.Single(pool.pooledObjects[1]));
    }

    [Theory]
    [InlineData(1f, 0.9, 1.1)]
    [InlineData(0.4f, 2.4, 2.6)]
    [InlineData(0f, 10.0, null)]
    [InlineData(1e-7f, 10.0, null)]
    public void A_delayed_return_waits_scaled_game_time(float timeScale, double stillOutAt, double? backBy)
    {
        using var t = new TestWorld();
        var pool = Pool(t, ["Spark"], [1]);
        var copy = pool.GetObjectForType("Spark", true)!;
        t.World.Clock.TimeScale = timeScale;

        // The one-second delay runs on scaled time: at a scale of 0.4 it takes 1 / 0.4 = 2.5 s of
        // play, between the 2.4 and 2.6 checked. At 0 no time passes, and at 1e-7 ten seconds add
        // only a millionth of one.
        pool.PoolObject(copy, 1f);
        t.Seconds(stillOutAt);
        Assert.True(copy.ActiveSelf);
        Assert.Empty(pool.pooledObjects[0]);

        // A null backBy marks the rows where the copy never returns within the time played, so
        // there is nothing more to check.
        if (backBy is not { } back) return;
        // The clock has already run to stillOutAt, so only the difference is added.
        t.Seconds(back - stillOutAt);
        Assert.False(copy.ActiveSelf);
        Assert.Same(copy, Assert.Single(pool.pooledObjects[0]));
    }

    /// <summary>
    /// Rotations are compared by the absolute dot product, since a quaternion and its negative mean
    /// the same turn. The 0.9999 limit allows about 1.6 degrees of difference. The copy must also
    /// be active.
    /// </summary>
    private static void AssertPlaced(SceneObject o, Vector3 position, Quaternion rotation)
    {
        Assert.True(Vector3.Distance(position, o.Transform.Position) < 1e-4f, $"{o.Name} at {o.Transform.Position}");
        Assert.True(MathF.Abs(Quaternion.Dot(rotation, o.Transform.Rotation)) > 0.9999f, $"{o.Name} turned {o.Transform.Rotation}");
        Assert.True(o.ActiveSelf);
    }
}
