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
        var radial = UiFactory.CreateImage(loading, "Radial", Palette.Amber, r => r.Place(UiFactory.Center, Vector2.Zero, new Vector2(120, 120)),
            i => { i.FillMethod = FillMethod.Radial; i.RingThickness = 8; i.FillAmount = 0f; });
        var percent = UiFactory.CreateLabel(loading, "Percent", "", 28, Palette.Text, r => r.Place(UiFactory.Center, Vector2.Zero, new Vector2(120, 40)), bold: true);
        var caption = UiFactory.CreateLabel(loading, "Caption", "LOADING MISSION", 20, Palette.TextDim, r => r.Place(UiFactory.Center, new Vector2(0, 90), new Vector2(400, 30)));
        caption.Owner.AddComponent(new FontFix { theFont = new LabelFont(20, Bold: false) });
        percent.Owner.AddComponent(new FontFix { theFont = new LabelFont(28, Bold: true) });
        // The line under the caption where a tip would go; it is blank each time the display shows.
        var tip = UiFactory.CreateLabel(loading, "Tip", " ", 18, Palette.TextDim, r => r.Place(UiFactory.Center, new Vector2(0, 130), new Vector2(700, 28)));
        tip.Owner.AddComponent<Tips>();
        loading.SetActive(false);
        return (loading, radial, percent);
    }
}
