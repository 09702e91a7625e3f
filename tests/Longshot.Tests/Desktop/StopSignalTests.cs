/*
 * Starts the game as a process, waits until it is far enough along, signals the process that holds
 * the data folder, then inspects what it left. The headless test covers three signals and a
 * recording, the window test SIGTERM alone. Both finish in AssertStoppedInOrder, which reads the
 * store once the game has ended.
 */
using Longshot.Runtime.Storage;
using Longshot.Tests.Support;

namespace Longshot.Tests.Desktop;

/// <summary>
/// Real signals to the real program: each stops it the way the close button does, with the store
/// saved whole, the recording's WAV header true to its data, and exit 0.
/// </summary>
public sealed class StopSignalTests : IDisposable
{
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(90);
    private readonly TempDirectory dir = new();

    public void Dispose() => dir.Dispose();

    private string Data => dir.File("data");

    [Theory]
    [InlineData(RealGame.SigTerm)]
    [InlineData(RealGame.SigInt)]
    [InlineData(RealGame.SigHup)]
    public void A_stop_signal_saves_the_store_finishes_the_recording_and_exits_zero(int signal)
    {
        var wav = dir.File("run.wav");
        using var game = RealGame.Start(new[] { "--headless", "--data-dir", Data, "--story", "1", "--level", "1", "--autoplay", "--after", "100000", "--record-audio", wav });
        int holder = RealGame.WaitForHolder(Data, Limit);
        // Waits for a million bytes so that the signal lands in the middle of a recording with
        // enough sound in it for the length check below.
        SpinWait.SpinUntil(() => File.Exists(wav) && new FileInfo(wav).Length > 1_000_000, Limit);

        RealGame.Signal(holder, signal);
        var (code, _, error) = game.WaitForExit(Limit);

        Assert.True(code == 0, $"exit {code}: {error}");
        Assert.True(WavRecording.Read(wav).Seconds > 1);
        AssertStoppedInOrder();
    }

    [DisplayFact]
    public void A_stop_signal_to_a_window_ends_it_in_the_same_order()
    {
        using var game = RealGame.Start(new[] { "--data-dir", Data, "--after", "100000" }, window: true);
        int holder = RealGame.WaitForHolder(Data, Limit);
        // A held folder shows only that the game has begun; this log line shows that start-up has
        // got as far as its hooks.
        RealGame.WaitForLogLine(Data, "Kit hooks installed.", Limit);

        RealGame.Signal(holder, RealGame.SigTerm);
        var (code, output, error) = game.WaitForExit(Limit);

        Assert.True(code == 0, $"exit {code}: {output}\n{error}");
        AssertStoppedInOrder();
    }

    private void AssertStoppedInOrder()
    {
        // A temporary file left behind would mean a save was cut off before it finished.
        Assert.False(File.Exists(Path.Combine(Data, "prefs.json.tmp")));
        var log = new List<string>();
        var store = PreferenceStore.Open(Data, log.Add, "FirstRun2");
        // Opening the store must give no complaint, and the value must come from the file, since
        // the folder started out empty.
        Assert.Empty(log);
        Assert.Equal(3, store.GetInt("FirstRun2"));
    }
}
