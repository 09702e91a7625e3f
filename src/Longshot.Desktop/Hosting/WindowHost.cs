using System.Numerics;
using Longshot.Desktop.Audio;
using Longshot.Desktop.Input;
using Longshot.Desktop.Platform;
using Longshot.Desktop.Rendering;
using Longshot.Startup;
using Raylib_cs;

namespace Longshot.Desktop.Hosting;

/// <summary>
/// The game in a raylib window: input in, one world step, one drawn frame, per display refresh.
/// Closing the window, a stop signal or the game quitting ends the loop, and the run stops in order (<see cref="OrderedStop"/>).
/// </summary>
public sealed class WindowHost
{
    /// <summary>Longest frame the game is stepped by, so a stall does not fling the simulation forward.</summary>
    public const float MaxFrameSeconds = 0.1f;

    /// <summary>The window's class, as the desktop entry's StartupWMClass names it.</summary>
    public const string WindowClass = "longshot";

    private readonly DesktopOptions options;
    private readonly StopSignals stop;

    public WindowHost(DesktopOptions options) : this(options, StopSignals.None)
    {
    }

    public WindowHost(DesktopOptions options, StopSignals stop)
    {
        this.options = options;
        this.stop = stop;
    }

    public int Run()
    {
        string dataDirectory = GameStart.ResolveDataDirectory(options);
        string? screenshotPath = options.ScreenshotPath is null ? null : Path.GetFullPath(options.ScreenshotPath);
        if (screenshotPath is not null && ScreenshotWriter.FolderProblem(screenshotPath) is { } folderProblem)
        {
            Console.Error.WriteLine($"Longshot: cannot write the screenshot {screenshotPath}: {folderProblem}");
            return 1;
        }
        var (recording, error) = AudioRecording.Start(options);
        if (error is not null)
        {
            Console.Error.WriteLine($"Longshot: {error}");
            return 1;
        }
        using var finishRecording = recording;
        CodeWarmup.Start();
        Task.Run(Content.Sounds.GameSounds.MakeAhead);
        // The game boots before the window opens: the quality it starts at decides whether the window is multisampled.
        using var audio = AudioDevice.Open();
        GameBoot? boot = null;
        var shell = new DesktopShell(() => boot?.Log);
        boot = GameStart.Boot(options, dataDirectory, recording?.Around(audio.Backend) ?? audio.Backend, shell);
        try
        {
            bool multisampled = RenderQuality.ForLevel(boot.World.App.QualityLevel).MultisampledWindow;
            if (!OpenWindow(multisampled)) return 1;
            // raylib saves its own F12 captures into the working folder: keep them in the data directory.
            Directory.SetCurrentDirectory(dataDirectory);
            if (audio.Notice is not null) boot.Log.Write(audio.Notice);
            if (!ButtonPressCounter.Install()) boot.Log.Write("Mouse presses are read once a frame here: a very quick click may be missed.");
            shell.Attach(boot.World);
            using var frame = new FrameRenderer(boot.Log.Write, multisampled);
            frame.PrepareLoadsOf(boot.World);
            try
            {
                return CrashGuard.Run(boot, () => Loop(boot, frame, dataDirectory, screenshotPath));
            }
            finally { boot.World.Scenes.RemovePreparer(frame.Scene); }
        }
        finally
        {
            OrderedStop.Run(boot, recording);
            if (Raylib.IsWindowReady()) Raylib.CloseWindow();
        }
    }

    private bool OpenWindow(bool multisampled)
    {
        // Without a display raylib's window set-up crashes the process instead of failing: check first.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) &&
            string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            Console.Error.WriteLine("No display found (DISPLAY is not set); run under a desktop session or xvfb-run, or with --headless.");
            return false;
        }
        // Multisampling costs every pixel of the window, the menus and the HUD too: only the quality that smooths by it asks for it.
        var flags = ConfigFlags.VSyncHint | ConfigFlags.ResizableWindow;
        if (multisampled) flags |= ConfigFlags.Msaa4xHint;
        if (options.Fullscreen) flags |= ConfigFlags.FullscreenMode;
        // A window opens small and hidden: its size is only known once the monitor's work area can be asked (WindowDisplay).
        else flags |= ConfigFlags.HiddenWindow;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(flags);
        // The first title names the window's class (WM_CLASS), which docks match to the desktop entry's StartupWMClass.
        Raylib.InitWindow(options.Fullscreen ? options.Width : 640, options.Fullscreen ? options.Height : 360, WindowClass);
        Raylib.SetWindowTitle("Longshot " + GameVersion.Text);
        if (!Raylib.IsWindowReady())
        {
            Console.Error.WriteLine("Could not open a window (is there a display?); try --headless.");
            return false;
        }
        Raylib.SetExitKey(KeyboardKey.Null);
        var icon = IconArt.Create();
        Raylib.SetWindowIcon(icon);
        Raylib.UnloadImage(icon);
        Raylib.SetWindowMinSize(320, 200);
        Raylib.SetTargetFPS(60);
        return true;
    }

    private int Loop(GameBoot boot, FrameRenderer frame, string dataDirectory, string? screenshotPath)
    {
        var world = boot.World;
        var feeder = new InputFeeder(new RaylibInput());
        var display = new WindowDisplay(boot.Settings, options, boot.Log.Write);
        var script = new ScriptedKeys(options.Presses);
        bool captured = false;
        double elapsed = 0;
        float dt = 1f / 60f;
        while (!Raylib.WindowShouldClose() && !world.App.QuitRequested && !stop.Requested)
        {
            int width = Raylib.GetScreenWidth(), height = Raylib.GetScreenHeight();
            world.Input.HasFocus = Raylib.IsWindowFocused();
            feeder.Feed(world.Input, new Vector2(width, height));
            script.Apply(world.Input, elapsed);
            // Read before the step: the step ends the frame and clears the input's edges.
            bool screenshotAsked = world.Input.IsActionPressed(Data.GameActions.Screenshot);
            world.Step(dt);
            display.Follow();
            captured = ApplyCursor(world.Input.WantsCapturedCursor, captured, width, height);
            world.Render.ShakeSeconds = ViewShake.CountDown(world.Render.ShakeSeconds, dt);
            elapsed += dt;

            Raylib.BeginDrawing();
            frame.Draw(world, width, height, elapsed);
            // --after ends the run, with its screenshot if one was asked for (a recording alone stops there too).
            bool last = options.AfterSeconds is { } after && elapsed >= after;
            if (screenshotAsked) Save(boot, () => ScreenshotWriter.NextInDataDirectory(dataDirectory, DateTime.Now));
            bool saved = !last || screenshotPath is null || Save(boot, () => screenshotPath);
            Raylib.EndDrawing();
            if (last) return saved ? 0 : FailedScreenshot(screenshotPath!);
            dt = Math.Clamp(Raylib.GetFrameTime(), 0f, MaxFrameSeconds);
        }
        return 0;
    }

    /// <summary>
    /// The system puts a freed cursor back where it was captured, which is where the player clicked
    /// PLAY, and a result screen may hold a button there. Parked at the centre before it is captured,
    /// it comes back at the centre, where the screens over the fight hold no button.
    /// </summary>
    private static bool ApplyCursor(bool wanted, bool captured, int width, int height)
    {
        if (wanted == captured) return captured;
        if (wanted)
        {
            Raylib.SetMousePosition(width / 2, height / 2);
            Raylib.DisableCursor();
        }
        else Raylib.EnableCursor();
        return wanted;
    }

    private static bool Save(GameBoot boot, Func<string> where)
    {
        string path = "";
        try
        {
            path = where();
            ScreenshotWriter.Write(path);
            boot.Log.Write($"Screenshot written to {path}");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            boot.Log.Write($"Could not write screenshot {path}: {e.Message}");
            return false;
        }
    }

    /// <summary>The screenshot was what the run was for: say so where scripts look, and fail.</summary>
    private static int FailedScreenshot(string path)
    {
        Console.Error.WriteLine($"Longshot: could not write the screenshot {path}");
        return 1;
    }
}
