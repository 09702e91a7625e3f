/*
 * Checks how the desktop shell turns a vibration into a view shake. The shell writes the remaining
 * time to the attached world's Render.ShakeSeconds, and ViewShake turns that time into an offset
 * and counts it down, so Attach has to come before Vibrate.
 */
using Longshot.Desktop.Platform;
using Longshot.Desktop.Rendering;
using Longshot.Tests.Support;

namespace Longshot.Tests.Desktop;

public sealed class VibrationTests
{
    [Fact]
    public void VibrationShakesTheViewBrieflyAndTheShakeFadesOut()
    {
        using var game = new TestWorld();
        var shell = new DesktopShell(() => game.Log);
        shell.Attach(game.World);

        shell.Vibrate();

        float left = game.World.Render.ShakeSeconds;
        Assert.Equal(DesktopShell.VibrationShakeSeconds, left);
        Assert.NotEqual(System.Numerics.Vector3.Zero, ViewShake.Offset(left, 0.37));
        // Twenty steps of 1/60 s are a third of a second, within which the countdown must stop at
        // exactly 0 and not pass below it.
        for (int frame = 0; frame < 20; frame++) left = ViewShake.CountDown(left, 1f / 60f);
        Assert.Equal(0f, left);
        Assert.Equal(System.Numerics.Vector3.Zero, ViewShake.Offset(left, 0.37));
    }

    [Fact]
    public void ALongerShakeIsNotCutShortByAVibration()
    {
        using var game = new TestWorld();
        var shell = new DesktopShell(() => game.Log);
        shell.Attach(game.World);
        // One second is longer than a vibration's own shake, so a plain overwrite in Vibrate would
        // shorten it and fail here.
        game.World.Render.ShakeSeconds = 1f;
        shell.Vibrate();
        Assert.Equal(1f, game.World.Render.ShakeSeconds);
    }
}
