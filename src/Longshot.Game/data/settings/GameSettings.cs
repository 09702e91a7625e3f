using Longshot.Kit.Hooks;
using Longshot.Runtime;
using Longshot.Runtime.Input;

namespace Longshot.Data;

/// <summary>
/// The player's desktop options in one place: controls, view, display and volumes, read from the store
/// at start-up (first run: the defaults) and written back on every change. The menu's settings
/// screen and the pause screen both show this one model; the kit, the renderer and the window follow it.
/// Found through <c>World.Services.Get&lt;GameSettings&gt;()</c>.
/// </summary>
public sealed class GameSettings
{
    public const int Windowed = 0, Borderless = 1, ExclusiveFullScreen = 2;
    public const int Arcade = 0, Marksman = 1, Realist = 2;

    // Controls
    public readonly FlagSetting InvertY = new("InvertY", "Invert Y", false);
    public readonly ChoiceSetting ScopeMode = new("ScopeMode", "Scope button", 0, new[] { 0, 1 }, new[] { "HOLD", "TOGGLE" });
    public readonly RangeSetting VerticalSensitivity = new("VerticalSensitivity", "Vertical share", 0.5f, 0.1f, 2f, 0.05f);
    public readonly RangeSetting ScopeSensitivity = new("ScopeSensitivity", "Scope sensitivity", 1f, 0.2f, 3f, 0.05f);
    public readonly RangeSetting PadSensitivity = new("PadSensitivity", "Stick sensitivity", 1f, 0.2f, 3f, 0.05f);
    public readonly RangeSetting StickDeadZone = new("StickDeadZone", "Stick dead zone", InputState.PadDeadZone, 0.05f, 0.4f, 0.05f);
    /// <summary>The sticks' response curve in tenths of its power: 10 linear, 15 and 20 finer near the centre.</summary>
    public readonly ChoiceSetting StickCurve = new("StickCurve", "Stick curve", 10, new[] { 10, 15, 20 }, new[] { "LINEAR", "1.5", "2.0" });
    public readonly FlagSetting BoltCycle = new("BoltCycleHud", "Show bolt cycle", true);

    // Gameplay
    /// <summary>How the player's shot flies: the instant shot, or a real flight with more or fewer aids.</summary>
    public readonly ChoiceSetting Ballistics = new("Ballistics", "Ballistics", Arcade, new[] { Arcade, Marksman, Realist },
        new[] { "ARCADE", "MARKSMAN", "REALIST" });
    /// <summary>The red names over the enemies.</summary>
    public readonly FlagSetting EnemyTags = new("EnemyTags", "Enemy tags", true);
    /// <summary>The markers that point out a wave's last enemies.</summary>
    public readonly FlagSetting EnemyMarkers = new("EnemyMarkers", "Enemy markers", true);

    // View
    public readonly RangeSetting FieldOfView = new("FieldOfView", "Field of view", 60f, 60f, 100f, 1f, "0");
    public readonly FlagSetting CameraShake = new("CameraShake", "Camera shake", true);
    public readonly FlagSetting BulletCamera = new("BulletCamera", "Bullet camera", true);
    public readonly RangeSetting HudScale = new("HudScale", "HUD scale", 1f, 0.75f, 1.5f, 0.05f);
    public readonly ChoiceSetting MarkerColour = new("MarkerColour", "Enemy marker", 0, Enumerable.Range(0, MarkerColours.Count).ToArray(), MarkerColours.Names);

    // Display
    public readonly ChoiceSetting DisplayMode = new("DisplayMode", "Display", Windowed, new[] { Windowed, Borderless, ExclusiveFullScreen },
        new[] { "WINDOWED", "BORDERLESS", "FULL SCREEN" });
    public readonly RangeSetting WindowWidth = new("WindowWidth", "Window width", 1280f, 320f, 16384f, 1f, "0");
    public readonly RangeSetting WindowHeight = new("WindowHeight", "Window height", 720f, 200f, 16384f, 1f, "0");
    public readonly FlagSetting VSync = new("VSync", "Vertical sync", true);
    /// <summary>The frame-time line in the corner of every scene, switched by the overlay action too.</summary>
    public readonly FlagSetting FrameTimeOverlay = new("FrameTimeOverlay", "Frame time", false);
    public readonly ChoiceSetting FrameCap = new("FrameCap", "Frame cap", 60, new[] { 30, 60, 120, 144, 0 }, new[] { "30", "60", "120", "144", "NONE" });

    // Audio
    public readonly RangeSetting MasterVolume = new("MasterVolume", "Master volume", 1f, 0f, 1f, 0.05f);
    public readonly RangeSetting MusicVolume = new("MusicVolume", "Music volume", 1f, 0f, 1f, 0.05f);
    public readonly RangeSetting EffectsVolume = new("EffectsVolume", "Effects volume", 1f, 0f, 1f, 0.05f);

    private readonly World world;
    private int lastFullScreenMode = Borderless;

    private GameSettings(World world)
    {
        this.world = world;
        All = new Setting[]
        {
            InvertY, ScopeMode, VerticalSensitivity, ScopeSensitivity, PadSensitivity, StickDeadZone, StickCurve, BoltCycle,
            Ballistics, EnemyTags, EnemyMarkers,
            FieldOfView, CameraShake, BulletCamera, HudScale, MarkerColour,
            DisplayMode, WindowWidth, WindowHeight, VSync, FrameCap, FrameTimeOverlay,
            MasterVolume, MusicVolume, EffectsVolume,
        };
        Bindings = new ControlBindings(world.Input.Actions);
    }

    public IReadOnlyList<Setting> All { get; }
    public ControlBindings Bindings { get; }

    /// <summary>The colour of the enemy marker, readable for colour-blind players.</summary>
    public Color EnemyMarkerColor => MarkerColours.Of(MarkerColour.Value);

    public bool IsFullScreen => DisplayMode.Value != Windowed;

    /// <summary>The realist spots for himself: no tags and no markers, whatever their own switches say.</summary>
    public bool ShowsEnemyTags => EnemyTags.Value && Ballistics.Value != Realist;
    public bool ShowsEnemyMarkers => EnemyMarkers.Value && Ballistics.Value != Realist;

    /// <summary>Reads every option (one log line for each bad one), defines the actions and applies what the kit and renderer follow.</summary>
    public static GameSettings Load(World world)
    {
        var settings = new GameSettings(world);
        foreach (var s in settings.All) s.Load(world.Log.Write);
        GameActions.Define(world.Input.Actions);
        settings.Bindings.Load(world.Log.Write);
        foreach (var s in settings.All) s.Changed += settings.Apply;
        settings.Apply();
        world.Services.Set(settings);
        return settings;
    }

    /// <summary>Full screen (the kind chosen last, borderless at first) from a window, and back to the window.</summary>
    public void ToggleFullScreen()
    {
        if (IsFullScreen)
        {
            lastFullScreenMode = DisplayMode.Value;
            DisplayMode.Value = Windowed;
        }
        else DisplayMode.Value = lastFullScreenMode;
    }

    private void Apply()
    {
        var look = KitHooks.Look;
        look.InvertY = InvertY.Value;
        look.HoldToScope = ScopeMode.Value == 0;
        look.VerticalRatio = VerticalSensitivity.Value;
        look.ScopeMultiplier = ScopeSensitivity.Value;
        look.PadDegreesPerSecond = Kit.Player.PlayerOptions.DefaultPadDegreesPerSecond * PadSensitivity.Value;
        world.Input.StickDeadZone = StickDeadZone.Value;
        world.Input.StickCurve = StickCurve.Value / 10f;
        look.ShowBoltCycle = BoltCycle.Value;
        look.ShowEnemyTags = ShowsEnemyTags;
        look.Ballistics = (Kit.Weapons.BallisticsPreset)Ballistics.Value;
        look.FieldOfView = FieldOfView.Value;
        world.Render.CameraShake = CameraShake.Value;
        // The volumes scale the buses; the sound and music switches still mute them.
        world.Audio.MasterVolume = MasterVolume.Value;
        world.Audio.MusicVolume = MusicVolume.Value;
        world.Audio.EffectsVolume = EffectsVolume.Value;
        // A player already in the scene turns with the new vertical share at once.
        if (world.FindActive<Kit.Player.PlayerInput>() is { } input) input.VerticalRotationSpeed = input.HorizontalRotationSpeed * look.VerticalRatio;
    }
}
