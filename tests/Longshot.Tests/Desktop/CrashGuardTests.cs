/*
 * Runs a throwing action through CrashGuard.Run in a headless session and checks what remains: one
 * log line with the fault's type and message, the cash on disk, and the crash exit code.
 */
using Longshot.Data;
using Longshot.Desktop.Hosting;
using Longshot.Runtime.Storage;
using Longshot.Tests.Support;

namespace Longshot.Tests.Desktop;

public class CrashGuardTests
{
    [Fact]
    public void An_unexpected_fault_is_one_line_a_non_zero_exit_and_the_frames_progress_is_saved()
    {
        using var dir = new TempDirectory();
        int code;
        using (var session = GameSession.StartHeadless(dir.Path))
        {
            session.AdvanceFrames(2);
            code = CrashGuard.Run(session.Boot, () =>
            {
                PlayerPrefsManager.SetCash(1234);
                throw new InvalidOperationException("the renderer lost its device");
            });
            Assert.Single(session.Log, l => l.Contains("unexpected InvalidOperationException: the renderer lost its device"));
            // A second store reads the file itself, before the session is disposed, so disposal
            // cannot be what saved the cash.
            var onDisk = PreferenceStore.Open(dir.Path, _ => { });
            Assert.Equal(PlayerPrefsManager.GetCash(), onDisk.GetInt("Cash"));
        }
        Assert.Equal(CrashGuard.CrashExitCode, code);
    }
}
