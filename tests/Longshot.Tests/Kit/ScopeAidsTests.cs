/*
 * Checks what the scope tells the player: the impact mark, the range, zero and wind readings, the
 * hold marks, and the wind split against the line of sight. In the arena tests ScopedPlayer
 * readies a scoped player with an overlay, then the test puts up a wall to range on, aims, and
 * runs a frame before reading the aids. Which aids show depends on the ballistics preset, set
 * right after the arena is built. The tests of ScopeScale.HoldMarks and SightWind call them
 * directly, without a world.
 */
using System.Numerics;
using Longshot.Kit.AI;
using Longshot.Kit.Characters;
using Longshot.Kit.Hooks;
using Longshot.Kit.Hud;
using Longshot.Kit.Player;
using Longshot.Kit.Weapons;
using Longshot.Runtime.Input;
using Longshot.Runtime.Ui;

namespace Longshot.Tests.Kit;

public sealed class ScopeAidsTests
{
    [Theory]
    [InlineData(1, 300f, 6f, 0f)]
    [InlineData(2, 450f, -4f, 3f)]
    [InlineData(3, 600f, 0f, -5f)]
    public void The_impact_mark_sits_where_the_flight_model_puts_the_round_and_the_round_strikes_there(int rifleIndex, float distance, float windX, float windZ)
    {
        using var arena = new KitArena();
        KitHooks.Look.Ballistics = BallisticsPreset.Marksman;
        var rifle = WeaponCatalog.All[rifleIndex] with { Spread = 0f };
        var (controller, aids) = ScopedPlayer(arena, rifle);
        // Looking down −Z, +X blows left to right and +Z toward the shooter.
        Wind.For(arena.World).Set(new Vector3(windX, 0f, windZ), 0f);
        arena.Wall(new Vector3(0f, 0f, -distance - 0.5f), new Vector3(600f, 600f, 1f));
        ScopedShooter.AimAlong(controller, -Vector3.UnitZ);
        arena.Frames(1);

        var shown = aids.MarkOffset!.Value;
        // Reads the range back from the controller instead of using distance, so the expected mark
        // rests on the range under the reticle as it stands after the frame.
        float range = controller.RangeUnderCrosshair();
        Assert.Equal(MathF.Round(range) + " m", aids.RangeText);
        Assert.True(aids.ShowsWind);
        float fov = controller.FieldOfView;
        var flight = rifle.Flight;
        // How far the bore climbs per metre for the round to meet the line of sight at
        // MarksmanZero. Multiplied by the range, it is taken off the drop to give the fall below
        // that line.
        float zeroRise = Ballistics.At(flight, Zeroing.MarksmanZero, 0f).Drop / Zeroing.MarksmanZero;
        var at = Ballistics.At(flight, range, windX, windZ);
        var expected = ScopeScale.Offset(at.Drift, at.Drop - range * zeroRise, range, fov);
        Assert.Equal(expected.X, shown.X, 0.5f);
        Assert.Equal(expected.Y, shown.Y, 0.5f);

        var eye = controller.ViewOrigin;
        // Aims afresh, because a frame has run since the last aim and the sway may have moved the
        // reticle.
        ScopedShooter.AimAlong(controller, -Vector3.UnitZ);
        controller.Drive(new PlayerCommands { Scope = true, Fire = true });
        var round = controller.LastRound!;
        ScopedShooter.FlyOut(arena, round);
        var point = round.Result!.Value.Point;
        // Puts the strike on the same scale as the mark: right and down are positive, and the
        // range is measured along −Z from the eye.
        var struck = ScopeScale.Offset(point.X - eye.X, eye.Y - point.Y, eye.Z - point.Z, fov);
        // Compares a round flown after a fresh aim with a mark read before it, and allows 1.5
        // where the check against the model allows 0.5.
        Assert.Equal(shown.X, struck.X, 1.5f);
        Assert.Equal(shown.Y, struck.Y, 1.5f);
    }

    [Fact]
    public void The_realist_scope_has_hold_marks_a_zero_dial_and_a_range_finder_that_reads_for_a_moment_but_no_mark_and_no_wind()
    {
        using var arena = new KitArena();
        KitHooks.Look.Ballistics = BallisticsPreset.Realist;
        var (controller, aids) = ScopedPlayer(arena, WeaponCatalog.All[1]);
        Wind.For(arena.World).Set(new Vector3(5f, 0f, 0f), 0f);
        arena.Wall(new Vector3(0f, 0f, -250.5f), new Vector3(600f, 600f, 1f));
        ScopedShooter.AimAlong(controller, -Vector3.UnitZ);
        arena.Frames(1);

        Assert.Null(aids.MarkOffset);
        Assert.False(aids.ShowsWind);
        Assert.True(aids.ShowsHoldMarks);
        Assert.Equal("ZERO 100 m", aids.ZeroText);
        Assert.Equal("", aids.RangeText);

        // Page Up three times on the keyboard, the range finder on the pad.
        var input = arena.World.Input;
        // A frame with the key down and another with it up make three separate presses, not one
        // long one.
        for (int i = 0; i < 3; i++)
        {
            input.PressKey(Key.PageUp);
            arena.Frames(1);
            input.ReleaseKey(Key.PageUp);
            arena.Frames(1);
        }
        input.PressPad(PadButton.DpadRight);
        arena.Frames(1);
        input.ReleasePad(PadButton.DpadRight);
        // The two 250s are unrelated: the dial went from 100 by 3 × 50, while the range finder
        // measured the wall's near face.
        Assert.Equal(250f, controller.ZeroDistance);
        Assert.Equal("ZERO 250 m", aids.ZeroText);
        Assert.Equal("250 m", aids.RangeText);
        // Waits a tenth of a second longer than a reading lasts, so the text must have gone blank
        // again.
        arena.Seconds(PlayerController.RangeReadingSeconds + 0.1);
        Assert.Equal("", aids.RangeText);
    }

    /// <summary>
    /// Sets no preset, so the hooks' reset default, the instant shot, is in force.
    /// </summary>
    [Fact]
    public void Only_the_realist_turns_the_dial_and_the_instant_shot_shows_only_the_range_finders_reading()
    {
        using var arena = new KitArena();
        var (controller, aids) = ScopedPlayer(arena, WeaponCatalog.All[1]);
        arena.Wall(new Vector3(0f, 0f, -80.5f), new Vector3(600f, 600f, 1f));
        ScopedShooter.AimAlong(controller, -Vector3.UnitZ);
        // Four clicks would bring the dial to 300 m if it turned; the range finder in the same
        // command must still work.
        controller.Drive(new PlayerCommands { Scope = true, ZeroClicks = 4, RangeFind = true });
        arena.Frames(1);

        Assert.Equal(ZeroDial.Nearest, controller.ZeroDial.Metres);
        Assert.Equal((false, false, ""), (aids.ShowsWind, aids.ShowsHoldMarks, aids.ZeroText));
        Assert.Null(aids.MarkOffset);
        Assert.Equal("80 m", aids.RangeText);

        // Over the shoulder the eye may be behind cover: the reading shows only in the scope.
        arena.World.Input.ReleaseMouseButton(MouseButton.Right);
        arena.Seconds(0.5);
        // The reading is still alive on the controller, which proves the text is blank because the
        // scope is down and not because the time ran out.
        Assert.True(controller.ShowsRangeReading);
        Assert.Equal("", aids.RangeText);
    }

    /// <summary>
    /// A narrow view spreads the marks, so 1 mil is enough at 1°, while 30° needs steps of 20 mils
    /// to keep them from crowding.
    /// </summary>
    [Theory]
    [InlineData(1f, 1)]
    [InlineData(4f, 2)]
    [InlineData(8f, 5)]
    [InlineData(20f, 10)]
    [InlineData(30f, 20)]
    public void Hold_marks_stand_for_the_fewest_mils_that_keep_them_apart_at_the_zoom(float fieldOfView, int mils)
    {
        var (shown, spacing) = ScopeScale.HoldMarks(fieldOfView);
        Assert.Equal(mils, shown);
        // A mark's mils, turned into the angle they are, land on the canvas at its spacing.
        float onCanvas = MathF.Tan(mils * 0.001f) / MathF.Tan(fieldOfView * MathF.PI / 360f) * Canvas.ReferenceHeight / 2f;
        // Multiplying by π/360 halves the field of view and turns it into radians at once; the
        // tangent of that half angle spans half the canvas height.
        Assert.Equal(onCanvas, spacing, 0.01f);
        // The lower bound catches marks too close together, the upper one a step coarser than the
        // zoom calls for.
        Assert.InRange(spacing, ScopeScale.TightestMarks, 60f);
    }

    /// <summary>
    /// Cross is positive from left to right and head is positive toward the shooter. Looking along
    /// +Z, +X lies to the left, so a wind of (3, 1) gives -3 across and -1 along. For the sight (3,
    /// -3), the wind (2, 2) blows squarely across, at its full length of 2.83.
    /// </summary>
    [Theory]
    [InlineData(0f, -1f, 3f, 0f, 3f, 0f)]
    [InlineData(0f, -1f, 0f, 4f, 0f, 4f)]
    [InlineData(1f, 0f, 0f, 2f, 2f, 0f)]
    [InlineData(0f, 1f, 3f, 1f, -3f, -1f)]
    [InlineData(3f, -3f, 2f, 2f, 2f * 1.41421356f, 0f)]
    public void The_wind_is_resolved_against_the_line_of_sight(float sightX, float sightZ, float windX, float windZ, float cross, float head)
    {
        // The sight line is tilted up by 0.2 and is not of unit length; neither may change the
        // result.
        var felt = SightWind.Of(new Vector3(windX, 0f, windZ), new Vector3(sightX, 0.2f, sightZ));
        Assert.Equal(cross, felt.Cross, 4);
        Assert.Equal(head, felt.Head, 4);
    }

    /// <summary>
    /// The scope is already up when the overlay is created and given this player's motor, so the
    /// aids returned belong to the same controller the test steers.
    /// </summary>
    private static (PlayerController, ScopeAids) ScopedPlayer(KitArena arena, WeaponDescription rifle)
    {
        var controller = ScopedShooter.Ready(arena, rifle);
        var canvas = UiFactory.CreateCanvas(arena.World, "Hud");
        var overlay = UiFactory.CreateGroup(canvas.Owner, "Scope").AddComponent<ScopeOverlay>(s => s.Motor = controller.Motor);
        return (controller, overlay.Aids!);
    }
}
