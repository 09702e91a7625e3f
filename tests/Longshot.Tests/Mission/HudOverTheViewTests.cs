/*
 * Checks that the layers drawn over the view come and go together as the view changes between
 * play, bullet camera, photo mode and result. Two helpers read those layers, one true if any is
 * drawn, the other only if all the expected ones are, and tests sample them frame by frame or
 * after key taps. The last test compares screen rectangles instead, to keep the HUD off the
 * scope's centre at each tested scale.
 */
using Longshot.Kit.Cameras;
using Longshot.Kit.Hud;
using Longshot.Mission;
using Longshot.Runtime.Input;
using Longshot.Runtime.Ui;
using Longshot.Tests.Support;

namespace Longshot.Tests.Mission;

/// <summary>What is drawn over the view: the HUD, the scope's mask, the enemy markers and the name tags.</summary>
public class HudOverTheViewTests
{
    /// <summary>
    /// The "or" belongs to the name pattern, so the active check applies to both canvases. One
    /// layer is enough for true, which makes Assert.False on this demand that all of them are gone.
    /// </summary>
    private static bool AnyHudDrawn(MissionSession m) =>
        m.World.FindAllActive<Canvas>().Any(c => c.Owner.Name is "HudCanvas" or "ScopeCanvas" && c.IsActiveAndEnabled) ||
        m.World.Render.WorldTexts ||
        m.Mission.Owner.GetComponent<LastEnemyMarkers>()!.markers.Any(w => w.Root.ActiveInHierarchy);

    /// <summary>The HUD, tags and markers are drawn, and the scope's canvas with them over the gameplay view (never over a photo).</summary>
    private static bool EveryHudLayerDrawn(MissionSession m, bool scopeToo = true) =>
        m.World.FindAllActive<Canvas>().Any(c => c.Owner.Name == "HudCanvas" && c.IsActiveAndEnabled) &&
        m.World.FindAllActive<Canvas>().Any(c => c.Owner.Name == "ScopeCanvas" && c.IsActiveAndEnabled) == scopeToo &&
        m.World.Render.WorldTexts && m.Mission.GetComponent<HudVisibility>()!.markers.ActiveInHierarchy;

    [Fact]
    public void The_bullet_camera_shows_the_world_alone_from_its_first_frame_to_its_last()
    {
        using var m = new MissionSession(1, 1);
        m.Session.Click(m.Mission.playButton);
        var camera = m.World.FindActive<FinalKillCamera>()!;
        for (int cover = 0; cover < m.Progress.covers.Length; cover++)
        {
            m.WalkToCover(cover);
            Assert.True(EveryHudLayerDrawn(m));
            m.KillWave();
        }
        m.Session.AdvanceFrames(1);
        Assert.True(camera.IsPlaying);
        // The check runs before each step, so the camera's first frame is covered, and the loop
        // ends on the first frame after it.
        while (camera.IsPlaying)
        {
            Assert.False(AnyHudDrawn(m), "the HUD is drawn over the bullet camera");
            m.Session.AdvanceFrames(1);
        }
        Assert.True(EveryHudLayerDrawn(m));
    }

    [Fact]
    public void Photo_mode_hides_the_tags_and_markers_with_the_hud_and_its_key_brings_them_back()
    {
        using var m = new MissionSession(1, 1);
        m.Session.Click(m.Mission.playButton);
        m.WalkToCover(0);
        var photo = m.Mission.GetComponent<PhotoMode>()!;
        m.Tap(Key.Escape);
        m.Tap(Key.P);
        Assert.True(photo.IsOpen);
        Assert.False(AnyHudDrawn(m));

        m.Tap(Key.H);
        // With scopeToo false the helper requires the scope canvas to be off, so H brings back the
        // HUD, tags and markers but not the mask.
        Assert.True(EveryHudLayerDrawn(m, scopeToo: false));
        Assert.True(m.Mission.gameplayScreen.ActiveSelf && m.Mission.pauseButton.ActiveSelf);
        m.Tap(Key.H);
        Assert.False(AnyHudDrawn(m));
        Assert.False(m.Mission.gameplayScreen.ActiveSelf || m.Mission.pauseButton.ActiveSelf);

        // Each opening starts without the HUD; closing leaves it as play had it.
        m.Tap(Key.H);
        m.Tap(Key.Escape);
        m.Tap(Key.P);
        Assert.False(AnyHudDrawn(m));
        // Escape backs out one step at a time: the first closes the photo, as above where P could
        // reopen it at once, and the second returns to play.
        m.Tap(Key.Escape);
        m.Tap(Key.Escape);
        Assert.False(photo.IsOpen);
        Assert.True(EveryHudLayerDrawn(m));
        Assert.True(m.Mission.gameplayScreen.ActiveSelf && m.Mission.pauseButton.ActiveSelf);
    }

    [Fact]
    public void The_scope_mask_shows_in_the_same_frames_as_the_scope_view()
    {
        using var m = new MissionSession(1, 1);
        m.Session.Click(m.Mission.playButton);
        m.WalkToCover(0);
        m.Session.Advance(1);
        var view = m.Mission.MainCamera!.GetComponentInChildren<ThirdPersonCamera>()!;
        var overlay = m.World.FindActive<ScopeOverlay>()!;
        int scopedFrames = 0;
        for (int toggle = 0; toggle < 4; toggle++)
        {
            m.World.Input.PressKey(Key.E);
            for (int frame = 0; frame < 40; frame++)
            {
                m.Session.AdvanceFrames(1);
                // The key is held for one frame only, making each press a single toggle; the
                // remaining 39 frames cover the raising or lowering, where mask and view could
                // drift apart.
                if (frame == 0) m.World.Input.ReleaseKey(Key.E);
                Assert.Equal(view.IsScopeView, overlay.ShowsScope);
                if (view.IsScopeView) scopedFrames++;
            }
        }
        Assert.True(scopedFrames > 0, "the scope came up");
    }

    [Fact]
    public void Without_the_bullet_camera_the_scope_mask_never_outlasts_the_gameplay_view()
    {
        using var m = new MissionSession(1, 1);
        m.World.Services.Get<Longshot.Data.GameSettings>().BulletCamera.Value = false;
        m.Session.Click(m.Mission.playButton);
        var scope = m.World.FindAllActive<Canvas>().Single(c => c.Owner.Name == "ScopeCanvas");
        for (int cover = 0; cover < m.Progress.covers.Length; cover++)
        {
            m.WalkToCover(cover);
            m.Session.Advance(1);
            if (cover == m.Progress.covers.Length - 1)
            {
                // The button is not released afterwards, so the scope is still wanted when the
                // last wave dies; that is the moment the mask could linger into the next camera.
                m.World.Input.PressMouseButton(MouseButton.Right);
                m.Session.Advance(1);
                Assert.True(m.World.FindActive<ScopeOverlay>()!.ShowsScope && scope.IsActiveAndEnabled);
            }
            m.KillWave();
        }
        for (int frame = 0; frame < 300; frame++)
        {
            m.Session.AdvanceFrames(1);
            var drawn = Longshot.Runtime.Rendering.Camera.FindDrawn(m.World);
            bool gameplayView = drawn is not null && m.Mission.MainCamera is { ActiveInHierarchy: true } rig && drawn == rig.GetComponentInChildren<Longshot.Runtime.Rendering.Camera>();
            // Read as an implication: when the drawn camera is not the player's rig, or there is
            // none, the scope canvas must be inactive on that very frame.
            Assert.True(gameplayView || !scope.IsActiveAndEnabled, $"frame {frame}: the scope canvas is drawn over {drawn?.Owner.Path ?? "no camera"}");
        }
        Assert.True(m.Mission.levelCompletedScreen.ActiveSelf);
    }

    [Theory]
    [InlineData(0.75f)]
    [InlineData(1f)]
    [InlineData(1.25f)]
    [InlineData(1.5f)]
    public void At_every_hud_scale_the_scopes_centre_stays_clear_of_the_hud(float scale)
    {
        using var m = new MissionSession(1, 1);
        m.World.Services.Get<Longshot.Data.GameSettings>().HudScale.Value = scale;
        m.Session.Click(m.Mission.playButton);
        m.WalkToCover(0);
        m.Session.AdvanceFrames(2);
        Assert.True(m.Mission.swipeTutorials.ActiveInHierarchy, "the controls hint is up");
        var hud = m.World.FindAllActive<Canvas>().Single(c => c.Owner.Name == "HudCanvas");
        // The reticle's middle, where the target sits, in screen pixels of the 1280x720 window.
        var centre = new Rect(640 - 100, 360 - 100, 200, 200);
        foreach (var graphic in hud.Owner.GetComponentsInChildren<Graphic>())
        {
            if (!graphic.IsActiveAndEnabled || graphic.GetComponent<UiRect>() is not { } rect) continue;
            // Canvas units change with the HUD scale, so each rectangle is brought to screen
            // pixels before it is compared with the fixed square.
            var onScreen = m.World.Ui.ScalerOf(graphic.Owner).CanvasToScreen(rect.CanvasRect);
            // A frame round the whole view (the low-health vignette) is clear in its middle by design.
            if (onScreen.Width >= 1280 - 1 && onScreen.Height >= 720 - 1) continue;
            // Two rectangles overlap only if their spans overlap on both axes. The square spans x
            // 540 to 740, and the comparisons are strict, so a panel whose right edge is at 540
            // touches it and passes.
            Assert.False(onScreen.X < centre.X + centre.Width && centre.X < onScreen.X + onScreen.Width &&
                         onScreen.Y < centre.Y + centre.Height && centre.Y < onScreen.Y + onScreen.Height,
                $"{graphic.Owner.Path} covers the scope's centre at HUD scale {scale}: {onScreen}");
        }
    }
}
