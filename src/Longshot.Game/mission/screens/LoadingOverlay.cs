/*
 * Builds a full-screen loading cover, hidden until its Root is activated, and returns the ring and
 * the percentage label for a load that reports progress to drive.
 */
using System.Numerics;
using Longshot.Frontend;
using Longshot.Runtime;
using Longshot.Runtime.Ui;

namespace Longshot.Mission.Screens;

/// <summary>Shown over everything just before another scene loads; the ring and the figure follow a load that reports progress.</summary>
internal sealed record LoadingOverlay(SceneObject Root, Image Ring, Label Percent)
{
    public static LoadingOverlay Build(SceneObject canvas)
    {
        var root = ScreenKit.FullScreen(canvas, "Loading", Palette.Night);
        // Always full and made before the ring at the same place and size, so it shows faintly
        // wherever the ring is not filled.
        UiFactory.CreateImage(root, "Track", new Color(1f, 1f, 1f, 0.08f), r => r.Place(UiFactory.Center, new Vector2(0, -20), new Vector2(96, 96)),
            i => { i.FillMethod = FillMethod.Radial; i.RingThickness = 8; i.FillAmount = 1f; });
        // Starts at 0.7, so a load that reports nothing still shows a partly drawn ring, with the
        // percentage left empty.
        var ring = UiFactory.CreateImage(root, "Ring", Palette.Amber, r => r.Place(UiFactory.Center, new Vector2(0, -20), new Vector2(96, 96)),
            i => { i.FillMethod = FillMethod.Radial; i.RingThickness = 8; i.FillAmount = 0.7f; });
        UiFactory.CreateLabel(root, "Caption", "LOADING", 22, Palette.TextDim, r => r.Place(UiFactory.Center, new Vector2(0, 60), new Vector2(300, 30)));
        var percent = UiFactory.CreateLabel(root, "Percent", "", 18, Palette.TextDim, r => r.Place(UiFactory.Center, new Vector2(0, -20), new Vector2(96, 30)));
        root.SetActive(false);
        return new LoadingOverlay(root, ring, percent);
    }
}
