using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Longshot.Desktop.Platform;

/// <summary>
/// Tells a player who started the game from a menu (no terminal to read) why it did not start. On
/// Windows the system's message box; elsewhere the first dialog tool the desktop has, left to close
/// itself later, so the game never waits for it. Without any, the line on standard error stands alone.
/// </summary>
public static class MessageBox
{
    private static readonly (string Program, string[] Arguments)[] Tools =
    {
        ("zenity", new[] { "--error", "--timeout=60", "--title=Longshot", "--text" }),
        ("kdialog", new[] { "--title", "Longshot", "--error" }),
        ("xmessage", new[] { "-center", "-timeout", "60" }),
    };

    public static void TryShow(string text)
    {
        if (OperatingSystem.IsWindows())
        {
            MessageBoxW(0, text, "Longshot", IconError);
            return;
        }
        if (OperatingSystem.IsMacOS())
        {
            TryStart("osascript", new[] { "-e", $"display alert \"Longshot\" message \"{text.Replace("\"", "'", StringComparison.Ordinal)}\"" });
            return;
        }
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            return;
        foreach (var (program, arguments) in Tools)
            if (TryStart(program, arguments.Append(text))) return;
    }

    private static bool TryStart(string program, IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo(program) { UseShellExecute = false };
        foreach (var a in arguments) start.ArgumentList.Add(a);
        try
        {
            using var process = Process.Start(start);
            return process is not null;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }

    private const uint IconError = 0x10;

    [DllImport("user32", CharSet = CharSet.Unicode)]
    private static extern int MessageBoxW(nint owner, string text, string caption, uint type);
}
