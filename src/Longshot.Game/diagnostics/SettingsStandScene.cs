using Longshot.Content.Environments;
using Longshot.Content.Sounds;
using Longshot.Frontend;
using Longshot.Runtime;
using Longshot.Runtime.Audio;
using Longshot.Runtime.Rendering;
using Longshot.Runtime.Scenes;

namespace Longshot.Diagnostics;

/// <summary>
/// Developer scenes for the settings screen: the harbour behind it and the screen open on one page
/// ("SettingsStandControls", "SettingsStandKeys", "SettingsStandView", "SettingsStandDisplay", "SettingsStandAudio"),
/// and "SettingsStandPad": the controls page as a gamepad finds it, one row's arrow selected.
/// </summary>
public static class SettingsStandScene
{
    public const string NamePrefix = "SettingsStand";
    public const int FirstBuildIndex = 120;

    public static IReadOnlyList<SceneDefinition> Definitions { get; } = OptionsScreenBuilder.PageNames
        .Select((page, i) => new SceneDefinition(NamePrefix + char.ToUpperInvariant(page[0]) + page[1..].ToLowerInvariant(), FirstBuildIndex + i,
            BuildBackdrop, scene => BuildScreen(scene, i)))
        .Append(new SceneDefinition(NamePrefix + "Pad", FirstBuildIndex + OptionsScreenBuilder.PageNames.Length, BuildBackdrop, BuildPadScreen))
        .ToArray();

    private static void BuildBackdrop(Scene scene)
    {
        var place = EnvironmentCatalog.Find("Harbour") ?? EnvironmentCatalog.All[0];
        scene.World.Instantiate(place.Template);
        scene.CreateObject("Camera").AddComponent<Camera>(c => { c.IsMain = true; c.ClearColor = Palette.Night; c.FieldOfView = 50; c.Far = 900; });
    }

    private static void BuildPadScreen(Scene scene)
    {
        var screen = BuildScreen(scene, 0);
        screen.Owner.AddComponent<StandPadFocus>();
    }

    private static OptionsScreen BuildScreen(Scene scene, int page)
    {
        var click = scene.CreateObject("ClickSound").AddComponent<AudioSource>(a => { a.Clip = GameSounds.Click; a.Volume = 0.6f; });
        var screen = OptionsScreenBuilder.Build(scene.World, click);
        screen.ShowPage(page);
        screen.Open();
        return screen;
    }
}
