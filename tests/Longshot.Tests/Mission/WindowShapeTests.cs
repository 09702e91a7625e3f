using System.Numerics;
using Longshot.Data;
using Longshot.Desktop.Rendering;
using Longshot.Kit.Characters;
using Longshot.Mission;
using Longshot.Runtime;
using Longshot.Runtime.Rendering;
using Longshot.Runtime.Ui;
using Longshot.Tests.Support;

namespace Longshot.Tests.Mission;

/// <summary>
/// A mission in windows of every shape, from tall to 21:9: its canvases, and those kept across
/// loads that show over it, cover the whole window,
/// its edge widgets keep their margins to the window's edges, what the HUD places over the view
/// lands on the pixel the window draws that point of the world at, a marker out of view stands at
/// the window's side, and a click lands on the button drawn there.
/// </summary>
public class WindowShapeTests
{
    [Theory]
    [InlineData(800, 600, 1f)]
    [InlineData(1280, 800, 1f)]
    [InlineData(1920, 1080, 1f)]
    [InlineData(2560, 1080, 1f)]
    [InlineData(720, 1280, 1f)]
    [InlineData(800, 600, 1.5f)]
    public void The_mission_fills_the_window_and_the_HUD_lands_where_the_view_and_the_pointer_are(int width, int height, float hudScale)
    {
        using var m = new MissionSession(1, 1);
        m.World.Services.Get<GameSettings>().HudScale.Value = hudScale;
        m.Session.Click(m.Mission.playButton);
        m.WalkToCover(0);
        var hud = Canvas.Of(m.Mission.pauseButton)!;
        var edgeWidgets = new[] { m.Mission.pauseButton, hud.Owner.Find("GameplayScreen/SlowMotion")!, hud.Owner.Find("GameplayScreen/Counters")! };
        var reference = edgeWidgets.Select(w => Margins(m.World, w)).ToArray();

        var screen = new Vector2(width, height);
        m.World.Input.ScreenSize = screen;
        m.Session.AdvanceFrames(1);

        foreach (var canvas in m.World.Running.Of<Canvas>())
            Assert.Equal(new Rect(0, 0, width, height), CanvasScaler.For(screen, canvas).CanvasToScreen(canvas.LayoutRect));
        for (int i = 0; i < edgeWidgets.Length; i++)
        {
            var margins = Margins(m.World, edgeWidgets[i]);
            Assert.True(Vector2.Distance(reference[i], margins) < 0.01f, $"{edgeWidgets[i].Name} stands {margins} off its edges, {reference[i]} at 16:9");
        }

        // Points near the corners of the drawn view and at the centre, as the window's projection places them.
        var camera = Camera.FindDrawn(m.World)!;
        var eye = camera.Transform;
        float drawnFov = WindowFieldOfView.Of(camera.FieldOfView, width, height, camera.Owner.Scene.FillsWindow);
        var viewProjection = Matrix4x4.CreateLookAt(eye.Position, eye.Position + eye.Forward, eye.Up) *
            Matrix4x4.CreatePerspectiveFieldOfView(drawnFov * MathF.PI / 180f, (float)width / height, camera.Near, camera.Far);
        float tanUp = MathF.Tan(drawnFov * MathF.PI / 360f), tanAcross = tanUp * width / height;
        // Down to a square window the view keeps its height and sees more or less sideways; a taller one keeps the square's width.
        float tanOwn = MathF.Tan(camera.FieldOfView * MathF.PI / 360f);
        Assert.Equal(tanOwn, width >= height ? tanUp : tanAcross, 4);
        var markerCanvas = Canvas.Of(m.World.FindActive<LastEnemyMarkers>()!.markers[0].Root)!;
        var onCanvas = CanvasView.Of(markerCanvas, camera.FieldOfView);
        var toScreen = CanvasScaler.For(screen, markerCanvas);
        foreach (var (across, up) in new[] { (0f, 0f), (0.95f, 0.95f), (-0.95f, 0.6f), (0.3f, -0.95f) })
        {
            var point = eye.Position + 60f * (eye.Forward + eye.Right * across * tanAcross + eye.Up * up * tanUp);
            var clip = Vector4.Transform(new Vector4(point, 1f), viewProjection);
            var drawn = new Vector2((clip.X / clip.W + 1f) * width / 2f, (1f - clip.Y / clip.W) * height / 2f);
            var (offset, inFront) = CanvasProjection.Project(eye, onCanvas, point);
            var marked = toScreen.CanvasToScreen(markerCanvas.LayoutRect.Center + new Vector2(offset.X, -offset.Y));
            Assert.True(inFront);
            Assert.True(Vector2.Distance(drawn, marked) < 0.5f, $"({across}, {up}) of the view is drawn at {drawn}, marked at {marked}");
        }

        foreach (var button in new[] { m.Mission.pauseButton, edgeWidgets[1] })
        {
            var box = m.World.Ui.ScalerOf(button).CanvasToScreen(button.GetComponent<UiRect>()!.CanvasRect);
            var widget = button.GetComponent<Selectable>();
            Assert.Same(widget, m.World.Ui.HitTest(new Vector2(box.X + 1, box.Y + 1)));
            Assert.Same(widget, m.World.Ui.HitTest(new Vector2(box.Right - 1, box.Bottom - 1)));
            Assert.NotSame(widget, m.World.Ui.HitTest(new Vector2(box.Right + 2, box.Bottom + 2)));
        }

        // The wave's last enemy, out of view to either side, is marked at that side of the window.
        foreach (var enemy in m.Progress.currentEnemies.Skip(1).ToArray()) MissionSession.Kill(enemy);
        m.Session.Advance(LastEnemyMarkers.DelaySeconds + 0.5);
        var player = m.Player.GetComponent<CharacterMotor>()!;
        float towards = Angles.YawOf(m.Progress.currentEnemies.Single().Transform.Position - player.Position);
        var marker = m.World.FindActive<LastEnemyMarkers>()!.markers[0];
        foreach (var (turn, side) in new[] { (90f, 1f), (-90f, -1f) })
        {
            LastEnemyMarkerTests.Look(m, player, towards + turn);
            var scaler = m.World.Ui.ScalerOf(marker.Root);
            var centre = scaler.CanvasToScreen(marker.Place.CanvasRect.Center);
            float fromEdge = (side > 0 ? width - centre.X : centre.X) / scaler.Scale;
            Assert.True(MathF.Abs(fromEdge - LastEnemyMarkers.EdgeMargin) < 1f, $"the marker stands {fromEdge} from the {(side > 0 ? "right" : "left")} edge");
        }
    }

    /// <summary>How far a widget's drawn box stands from the window's nearer edge across and up or down, in its canvas's units.</summary>
    private static Vector2 Margins(World world, SceneObject widget)
    {
        var scaler = world.Ui.ScalerOf(widget);
        var box = scaler.CanvasToScreen(widget.GetComponent<UiRect>()!.CanvasRect);
        var screen = world.Input.ScreenSize;
        return new Vector2(MathF.Min(box.X, screen.X - box.Right), MathF.Min(box.Y, screen.Y - box.Bottom)) / scaler.Scale;
    }
}
