using System.Numerics;
using Longshot.Desktop.Rendering;
using Longshot.Desktop.Ui;
using Longshot.Runtime;

namespace Longshot.Desktop.Hosting;

/// <summary>
/// Everything drawn in one frame, bottom to top: the 3D scene, world texts, the bars beside the
/// canvas (unless the view's scene fills the window), canvases, the immediate GUI.
/// </summary>
public sealed class FrameRenderer : IDisposable
{
    private readonly FontLibrary fonts;
    private readonly SceneRenderer scene;
    private readonly WorldTextRenderer worldTexts;
    private readonly UiRenderer ui;
    private readonly GuiRenderer gui;

    /// <param name="multisampled">Whether the window was opened with multisampling (fixed for its lifetime).</param>
    public FrameRenderer(Action<string> log, bool multisampled)
    {
        scene = new SceneRenderer(multisampled, log);
        fonts = new FontLibrary(log);
        worldTexts = new WorldTextRenderer(fonts);
        ui = new UiRenderer(fonts);
        gui = new GuiRenderer(fonts);
    }

    /// <summary>
    /// How long a load may work in one of its frames. Drawing the loading display after every single
    /// build step cost more than the steps themselves; a tenth of a second still moves the display ten times a second.
    /// </summary>
    public static readonly TimeSpan LoadWorkPerFrame = TimeSpan.FromMilliseconds(100);

    public SceneRenderer Scene => scene;

    /// <summary>Readies every scene <paramref name="world"/> loads before it is shown, its loads working most of each frame they draw.</summary>
    public void PrepareLoadsOf(World world)
    {
        world.Scenes.AddPreparer(scene);
        world.Scenes.LoadWorkPerFrame = LoadWorkPerFrame;
    }

    public void Draw(World world, int width, int height, double seconds)
    {
        var quality = RenderQuality.ForLevel(world.App.QualityLevel);
        scene.Draw(world, width, height, quality, world.Render.CameraShake ? ViewShake.Offset(world.Render.ShakeSeconds, seconds) : default);
        worldTexts.Draw(world, scene.LastCamera, width, height);
        if (!scene.LastFilledWindow) Letterbox.Draw(width, height);
        ui.Draw(world, seconds);
        gui.Draw(world.Gui);
    }

    public void Dispose()
    {
        scene.Dispose();
        fonts.Dispose();
    }
}
