/*
 * Builds the overlay from the back forwards (background, grey track, amber fill, texts) and hands
 * back the three pieces that MainMenu passes to SceneLoadRoutine.RunBehindOverlay when a survival
 * ring is loaded.
 */
using System.Numerics;
using Longshot.Runtime;
using Longshot.Runtime.Ui;

namespace Longshot.Frontend;

/// <summary>The menu scene's loading overlay: a radial fill with the percentage, hidden until a load starts.</summary>
public static class LoadingDisplay
{
    public static (SceneObject Overlay, Image Radial, Label Percent) Build(SceneObject parent)
    {
        var loading = UiFactory.CreateImage(parent, "Loading", Palette.Night).Owner;
        UiFactory.CreateImage(loading, "Track", Palette.SlateLight, r => r.Place(UiFactory.Center, Vector2.Zero, new Vector2(120, 120)),
            i => { i.FillMethod = FillMethod.Radial; i.RingThickness = 8; });
        // Same place, size and ring thickness as the track, so the amber arc lies exactly over it.
        // It starts empty, at 0.
        var radial = UiFactory.CreateImage(loading, "Radial", Palette.Amber, r => r.Place(UiFactory.Center, Vector2.Zero, new Vector2(120, 120)),
            i => { i.FillMethod = FillMethod.Radial; i.RingThickness = 8; i.FillAmount = 0f; });
        var percent = UiFactory.CreateLabel(loading, "Percent", "", 28, Palette.Text, r => r.Place(UiFactory.Center, Vector2.Zero, new Vector2(120, 40)), bold: true);
        UiFactory.CreateLabel(loading, "Caption", "LOADING MISSION", 20, Palette.TextDim, r => r.Place(UiFactory.Center, new Vector2(0, 90), new Vector2(400, 30)));
        loading.SetActive(false);
        return (loading, radial, percent);
    }
}
