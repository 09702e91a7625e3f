/*
 * Tests the animation stand, where a TestAnimations browser sorts weapon models into nine slots by
 * object name and shows those that match the prefix of the selected clip. Stand opens the scene
 * headless and runs one frame, after which the tests drive the browser through Select or through
 * pointer input on its slider. Shown reads the result back from the enabled renderers under the
 * two grips. The last test builds a small rig of its own, with names chosen to collide.
 */
using System.Numerics;
using Longshot.Diagnostics;
using Longshot.Runtime;
using Longshot.Runtime.Animation;
using Longshot.Runtime.Rendering;
using Longshot.Tests.Support;

namespace Longshot.Tests.Diagnostics;

public sealed class AnimationStandTests
{
    /// <summary>
    /// Component errors are made fatal so that an exception inside a component fails the test. The
    /// frame lets the browser fill its lists before a caller reads them. The caller disposes the
    /// session, and must do so before the folder it uses; the order of the using lines sees to
    /// that.
    /// </summary>
    private static GameSession Stand(TempDirectory dir)
    {
        var session = GameSession.StartHeadless(dir.Path, AnimationStandScene.Name);
        session.World.ComponentErrorsAreFatal = true;
        session.AdvanceFrames(1);
        return session;
    }

    /// <summary>
    /// The "or" belongs to the name pattern, so Enabled is required for both grips. Names are
    /// sorted to make the comparison independent of the hierarchy's order.
    /// </summary>
    private static string[] Shown(TestAnimations browser) =>
        browser.Owner.GetComponentsInChildren<MeshRenderer>()
            .Where(r => r.Enabled && r.Owner.Parent?.Name is "Right Grip" or "Left Grip").Select(r => r.Owner.Name).Order().ToArray();

    [Fact]
    public void Every_stand_weapon_lands_in_its_slot_by_name()
    {
        using var dir = new TempDirectory();
        using var session = Stand(dir);
        var browser = session.FindActive<TestAnimations>()!;
        // Writes each slot as name:model+model, or "-" for a null slot. "UN:" is thus a slot that
        // exists but holds no models.
        var slots = browser.weapons.Select(w => w is null ? "-" : $"{w.name}:{string.Join("+", w.weaponModels.Select(m => m.Name))}").ToArray();
        Assert.Equal(new[]
        {
            "1H:Broadsword02", "2H:Longsword", "Bow:Bow+Arrow", "Dual:Gladius+gladius02", "Pistol:SpacePistol",
            "Rifle:SpaceRifle", "Spear:Spear", "SS:Shield01+Broadsword", "UN:",
        }, slots);
        Assert.Equal(StandAnimations.All.Select(c => c.Name), browser.animationNames);
        Assert.Equal(browser.animationNames.Count, browser.totalAnimations);
    }

    [Theory]
    [InlineData("Idle", 8, new string[0])]
    [InlineData("1H_Slash", 0, new[] { "Broadsword02" })]
    [InlineData("Bow_Draw", 2, new[] { "Arrow", "Bow" })]
    [InlineData("Dual_Strike", 3, new[] { "Gladius", "gladius02" })]
    [InlineData("SS_Block", 7, new[] { "Broadsword", "Shield01" })]
    [InlineData("UN_Wave", 8, new string[0])]
    public void A_clip_shows_the_models_its_prefix_names_and_hides_the_rest(string clip, int slot, string[] shown)
    {
        using var dir = new TempDirectory();
        using var session = Stand(dir);
        var browser = session.FindActive<TestAnimations>()!;
        // Another weapon's clip is selected first, so the case has to hide the longsword and
        // cannot pass on what startup left behind.
        browser.Select(browser.animationNames.IndexOf("2H_Overhead"));
        browser.Select(browser.animationNames.IndexOf(clip));
        session.Advance(0.5);
        Assert.Equal(slot, browser.weaponIndex);
        Assert.Equal(shown.Order(), Shown(browser));
        Assert.Equal(clip, browser.GetComponent<LegacyAnimation>()!.Current!.Name);
    }

    [Fact]
    public void The_slider_s_right_end_selects_the_last_clip_once_and_its_left_end_the_first()
    {
        using var dir = new TempDirectory();
        using var session = Stand(dir);
        var browser = session.FindActive<TestAnimations>()!;
        var input = session.World.Input;
        var rect = TestAnimations.SliderRect;
        // Startup may already have logged weapon changes, so the check below counts from here.
        int logged = session.Log.Count(l => l.StartsWith("changing weapon state for "));

        // The press is exactly on the right edge and the move a hundredth of a unit inside it.
        // Both must give the last index, totalAnimations - 1, and not one past it.
        input.PointerDown(0, new Vector2(rect.X + rect.Width + 0f, rect.Y + rect.Height / 2));
        input.PointerMove(0, new Vector2(rect.X + rect.Width - 0.01f, rect.Y + rect.Height / 2));
        session.AdvanceFrames(30);
        Assert.Equal(browser.totalAnimations - 1, browser.currentAnimIndex);
        Assert.Equal("UN_Wave", browser.CurrentName);
        // Held at the end, it does not fade and re-sort the weapons frame after frame.
        Assert.InRange(session.Log.Count(l => l.StartsWith("changing weapon state for ")), logged, logged + 1);

        // The pointer is still down, so this continues the same drag to the left edge.
        input.PointerMove(0, new Vector2(rect.X, rect.Y + rect.Height / 2));
        session.AdvanceFrames(2);
        input.PointerUp(0, new Vector2(rect.X, rect.Y + rect.Height / 2));
        session.AdvanceFrames(1);
        Assert.Equal((0, "Idle"), (browser.currentAnimIndex, browser.CurrentName));
    }

    [Fact]
    public void Names_are_matched_case_sensitively_one_object_can_fill_several_slots_and_the_sword_slots_keep_the_last()
    {
        using var dir = new TempDirectory();
        using var session = Stand(dir);
        var world = session.World;
        var rig = world.CreateObject("Fixture");
        // The rig stays inactive while its children and clips are added, so the browser starts
        // only once everything it sorts is in place.
        rig.SetActive(false);
        // Two names compete for slot 0, "SpearArrow" fits both the bow and the spear slot, and the
        // lower-case "broadsword" must lose slot 7 to the capitalised one.
        foreach (var name in new[] { "Broadsword02 A", "Broadsword02 B", "SpearArrow", "broadsword", "Broadsword", "Gladius Left" })
            world.CreateObject(name, rig).AddComponent<MeshRenderer>();
        var clips = rig.AddComponent<LegacyAnimation>();
        clips.Clips.Add(new AnimationClip("Spear_Jab", 1f, Array.Empty<JointCurve>()));
        clips.Clips.Add(new AnimationClip("Nothing", 1f, Array.Empty<JointCurve>()));
        var browser = rig.AddComponent<TestAnimations>();
        rig.SetActive(true);
        session.AdvanceFrames(1);

        string Models(int slot) => string.Join("+", browser.weapons[slot]!.weaponModels.Select(m => m.Name));
        Assert.Equal("Broadsword02 B", Models(0));
        Assert.Null(browser.weapons[1]);
        Assert.Equal("SpearArrow", Models(2));
        Assert.Equal("Gladius Left", Models(3));
        Assert.Equal("SpearArrow", Models(6));
        Assert.Equal("Broadsword", Models(7));
        // Spear_Jab is the first clip and is selected at the start, which gives the spear slot, 6.
        Assert.Equal(6, browser.weaponIndex);
        Assert.True(rig.Find("SpearArrow")!.GetComponent<MeshRenderer>()!.Enabled);
        Assert.False(rig.Find("Broadsword02 B")!.GetComponent<MeshRenderer>()!.Enabled);
        // "Broadsword02 A" lost slot 0 to B and so belongs to no slot; nothing hides it, and it
        // stays visible.
        Assert.True(rig.Find("Broadsword02 A")!.GetComponent<MeshRenderer>()!.Enabled);
        Assert.Contains("changing weapon state for Spear_Jab", session.Log);

        // "Nothing" has no weapon prefix and falls to slot 8, as Idle does in the stand.
        browser.Select(1);
        Assert.Equal(8, browser.weaponIndex);
        Assert.False(rig.Find("SpearArrow")!.GetComponent<MeshRenderer>()!.Enabled);
    }
}
