/*
 * Takes rewarded videos to a skip and to a paid close with nothing but raw mouse state, so that
 * the path from InputFeeder through the world's pointers and UiSystem to the overlay's button is
 * exercised. Frames feeds the input before advancing each frame, and ClickControl builds a click
 * on top of it by holding and then releasing the button of the MouseOnly device.
 */
using System.Numerics;
using Longshot.Data;
using Longshot.Desktop.Input;
using Longshot.Platform.Ads.Overlay;
using Raylib_cs;

namespace Longshot.Tests.Ads;

public class AdMouseTests
{
    [Fact]
    public void The_window_mouse_skips_a_video_and_closes_a_watched_one()
    {
        using var ads = new AdSession();
        var mouse = new MouseOnly();
        var feeder = new InputFeeder(mouse);
        var window = new Vector2(1600, 900);
        ads.WaitForFirstLoads();
        var overlay = ads.Session.FindActive<AdOverlay>()!;

        ads.Ask(RewardedVideoType.ForCashLevelSelect);
        Frames(3.2);
        ClickControl();
        Assert.False(ads.Ads.IsShowing);
        Assert.Empty(ads.Screens.Paid);

        ads.Ads.SetFill(AdNetwork.VideoNet, false);
        Assert.Equal(AdNetwork.SocialNet, ads.Ask(RewardedVideoType.ForCashLevelSelect));
        Frames(7);
        ClickControl();
        Assert.False(ads.Ads.IsShowing);
        Assert.Single(ads.Screens.Paid);

        void Frames(double seconds)
        {
            // The loop runs 60 frames to the second, so the 0.05 used for a press or a release is
            // three frames.
            for (int i = 0; i < seconds * 60; i++)
            {
                feeder.Feed(ads.Session.World.Input, window);
                ads.Session.AdvanceFrames(1);
            }
        }

        void ClickControl()
        {
            // The position is set before the press and kept through the release, because UiSystem
            // clicks a widget only if the pointer goes up over the one it went down on.
            mouse.Position = ads.Session.World.Ui.ScreenCenterOf(overlay.ControlButton);
            mouse.LeftDown = true;
            Frames(0.05);
            mouse.LeftDown = false;
            Frames(0.05);
        }
    }

    private sealed class MouseOnly : IRawInput
    {
        public Vector2 Position { get; set; }
        public bool LeftDown { get; set; }

        public bool IsKeyDown(KeyboardKey key) => false;
        public bool IsMouseButtonDown(MouseButton button) => button == MouseButton.Left && LeftDown;
        public Vector2 MousePosition => Position;
        public Vector2 MouseDelta => Vector2.Zero;
        public float WheelMove => 0f;
        public int NextTypedChar() => 0;
    }
}
