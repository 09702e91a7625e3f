/*
 * Builds the first screen of a normal start as a set of scene objects: a place from the
 * environment catalogue with its ambience, a camera, two service components and a canvas. Build
 * does no waiting or scene loading itself. It hands the loading widgets to a Splash component,
 * which shows them, prepares the stored values and then loads the following scene, so the widgets
 * have to exist before Splash is made.
 */
using System.Numerics;
using Longshot.Frontend;
using Longshot.Runtime;
using Longshot.Runtime.Audio;
using Longshot.Runtime.Rendering;
using Longshot.Runtime.Scenes;
using Longshot.Runtime.Ui;
using Longshot.Services;

namespace Longshot.Startup;

/// <summary>The title screen: the game's name over the town square at dusk, slowly circled, and the loading display.</summary>
public static class StartupScene
{
    /// <summary>
    /// Index 0 is what GameBoot loads when no start scene is named, and Splash loads the active
    /// index plus one, so from here it goes on to scene 1.
    /// </summary>
    public static SceneDefinition Definition { get; } = new(GameScenes.Startup, 0, Build);

    private static void Build(Scene scene)
    {
        var world = scene.World;
        // If the catalogue has no place of this name, its first entry stands in, so the catalogue
        // must hold at least one.
        var backdrop = Content.Environments.EnvironmentCatalog.Find("TownSquareDusk") ?? Content.Environments.EnvironmentCatalog.All[0];
        world.Instantiate(backdrop.Template);
        // The title is heard from its first frame: the square's bed fades in under the loading display.
        scene.CreateObject("Ambience").AddComponent<AudioSource>(a =>
        {
            // Looked up by the name of the place in use, not the one asked for, so sound and
            // picture still match after the fallback.
            a.Clip = Content.Sounds.PlaceSoundscape.AmbienceOf(backdrop.Name);
            a.Loop = true;
            a.Volume = Content.Sounds.PlaceSounds.For(backdrop.Name).Volume;
            a.FadeInSeconds = Content.Sounds.PlaceSoundscape.BedFadeInSeconds;
            a.PlayOnEnable = true;
        });
        var cameraObject = scene.CreateObject("Camera");
        cameraObject.AddComponent<Camera>(c => { c.IsMain = true; c.ClearColor = Palette.Night; c.FieldOfView = 50; c.Far = 900; });
        cameraObject.AddComponent<TitleCameraDrift>();

        var services = scene.CreateObject("Services");
        services.AddComponent<AnalyticsScript>();
        services.AddComponent<GameServices>();

        var canvas = UiFactory.CreateCanvas(world, "Canvas").Owner;
        UiFactory.CreateImage(canvas, "Background", Palette.Night.WithAlpha(0.45f));
        UiFactory.CreateImage(canvas, "Horizon", Palette.Slate, r => r.Place(UiFactory.Bottom, Vector2.Zero, new Vector2(1280, 260)));
        UiFactory.CreateImage(canvas, "Vignette", Palette.Night.WithAlpha(0.7f), configure: i => i.Icon = "vignette");
        UiFactory.CreateImage(canvas, "Reticle", Palette.Amber.WithAlpha(0.22f),
            r => r.Place(UiFactory.Center, new Vector2(0, -70), new Vector2(360, 360)), i => i.Icon = "reticle");
        // Vertical offsets grow downwards from the centre: title at -90, rule at -10, tagline at
        // 24.
        UiFactory.CreateLabel(canvas, "Title", "LONGSHOT", 112, Palette.Text,
            r => r.Place(UiFactory.Center, new Vector2(0, -90), new Vector2(1000, 140)), bold: true);
        UiFactory.CreateImage(canvas, "Rule", Palette.Amber, r => r.Place(UiFactory.Center, new Vector2(0, -10), new Vector2(220, 4)));
        UiFactory.CreateLabel(canvas, "Tagline", "ONE SHOT. ONE TARGET. NO SECOND CHANCES.", 22, Palette.TextDim,
            r => r.Place(UiFactory.Center, new Vector2(0, 24), new Vector2(1000, 40)));

        // One parent for ring, number and caption, so Splash shows them all with a single
        // SetActive.
        var loadingScreen = UiFactory.CreateGroup(canvas, "LoadingScreen");
        UiFactory.CreateImage(loadingScreen, "RadialTrack", Palette.SlateLight,
            r => r.Place(UiFactory.Bottom, new Vector2(0, -150), new Vector2(110, 110), UiFactory.Center),
            i => { i.FillMethod = FillMethod.Radial; i.RingThickness = 8; });
        // Same spot, size and thickness as the track, so the amber arc covers it as FillAmount
        // rises from 0.
        var radial = UiFactory.CreateImage(loadingScreen, "LoadingRadial", Palette.Amber,
            r => r.Place(UiFactory.Bottom, new Vector2(0, -150), new Vector2(110, 110), UiFactory.Center),
            i => { i.FillMethod = FillMethod.Radial; i.RingThickness = 8; i.FillAmount = 0f; });
        var percent = UiFactory.CreateLabel(loadingScreen, "LoadingText", "", 26, Palette.Text,
            r => r.Place(UiFactory.Bottom, new Vector2(0, -150), new Vector2(110, 40), UiFactory.Center), bold: true);
        UiFactory.CreateLabel(loadingScreen, "LoadingCaption", "LOADING", 18, Palette.TextDim,
            r => r.Place(UiFactory.Bottom, new Vector2(0, -70), new Vector2(300, 30), UiFactory.Center));
        loadingScreen.SetActive(false);

        var splashObject = scene.CreateObject("Splash");
        // Without registered GameOptions the flag is false and the stored data is kept; true makes
        // Splash wipe it before it checks for a first run.
        splashObject.AddComponent(new Splash
        {
            deleteAllWhenStart = world.Services.Find<GameOptions>()?.DeleteAllWhenStart ?? false,
            adsManager = AdsManager.Template,
            loadingScreen = loadingScreen,
            loadingRadial = radial,
            loadingText = percent,
        });
    }
}
