/*
 * Pins down which thread and which frame MobileNet's start-up callback runs on. MobileNetAds is
 * built on a bare TestWorld and given the scheduler's PostToMainThread, which is how work from its
 * worker thread gets back to the game. Handlers must use RunOnMainThread before touching game
 * objects.
 */
using Longshot.Platform.Ads;
using Longshot.Platform.Ads.MobileNet;
using Longshot.Tests.Support;

namespace Longshot.Tests.Ads;

public class MobileNetThreadTests
{
    [Fact]
    public void Initialisation_reports_on_a_worker_thread_and_the_executor_hops_to_the_next_frame_on_the_main_thread()
    {
        using var test = new TestWorld();
        var network = new MobileNetAds(AdScreen.Create(test.World), AdsSettings.Defaults.MobileNet, new AdFill(1f, 1), test.World.Scheduler.PostToMainThread);
        int mainThread = Environment.CurrentManagedThreadId;
        int? reportedOn = null, ranOn = null;
        // Starting at -1 keeps an unset value from matching the expected frame.
        int frameOfReport = -1;

        // The handler runs on the worker thread, so it only notes values and queues the rest.
        network.Initialize(status =>
        {
            reportedOn = status.ReportingThreadId;
            frameOfReport = test.World.Clock.FrameCount;
            network.RunOnMainThread(() => ranOn = Environment.CurrentManagedThreadId);
        });
        test.Frames(1);
        Assert.NotNull(reportedOn);
        Assert.NotEqual(mainThread, reportedOn);
        // The report has arrived, but the queued action waits for the next frame instead of
        // running in this one.
        Assert.Null(ranOn);

        test.Frames(1);
        Assert.Equal(mainThread, ranOn);
        Assert.Equal(1, frameOfReport);
    }

    [Fact]
    public void A_throwing_initialisation_handler_is_logged_and_the_game_goes_on()
    {
        using var test = new TestWorld();
        var network = new MobileNetAds(AdScreen.Create(test.World), AdsSettings.Defaults.MobileNet, new AdFill(1f, 1), test.World.Scheduler.PostToMainThread);

        network.Initialize(_ => throw new InvalidOperationException("boom"));
        test.Frames(2);

        // The exception is caught and logged by type and message, and both frames complete
        // normally.
        Assert.Contains("InvalidOperationException in MobileNet's initialisation handler: boom", test.Log.Lines);
    }
}
