using System.Numerics;
using Longshot.Frontend;
using Longshot.Runtime;
using Longshot.Runtime.Ui;

namespace Longshot.Mission;

/// <summary>
/// The HUD plate of something the enemies shoot at instead of the player (a convoy's armour, a
/// party's health): a caption over a bar that starts full, on a canvas of the level's own, hidden.
/// </summary>
internal sealed record UnderFirePlate(SceneObject Canvas, SceneObject Plate, Label Caption, Slider Bar)
{
    /// <summary>Builds the plate <paramref name="top"/> pixels down the top right corner.</summary>
    public static UnderFirePlate Build(SceneObject level, string name, string caption, string barName, float top = 100f)
    {
        var world = level.World;
        // Under the mission's own screens (pause, result), over the scope's canvas, beside the pause button, clear of the kill line.
        var canvasComponent = UiFactory.CreateCanvas(world, name + "Hud", sortOrder: -1, parent: level);
        var canvas = canvasComponent.Owner;
        canvas.AddComponent(new HudPlateVisibility { canvas = canvasComponent });
        var plate = UiFactory.CreateImage(canvas, name + "Plate", Palette.Slate.WithAlpha(0.85f),
            r => r.Place(UiFactory.TopRight, new Vector2(-24, top), new Vector2(360, 70)), i => { i.CornerRadius = 10; i.BlocksPointer = false; }).Owner;
        var label = UiFactory.CreateLabel(plate, "Caption", caption, 16, Palette.TextDim, r => r.Place(UiFactory.TopLeft, new Vector2(16, 8), new Vector2(330, 20)), TextAlign.Left, bold: true);
        var bar = world.CreateObject(barName, plate);
        bar.AddComponent<UiRect>(r => r.Place(UiFactory.TopLeft, new Vector2(16, 38), new Vector2(260, 16)));
        bar.AddComponent<Image>(i => { i.Color = Palette.SlateLight; i.CornerRadius = 8; });
        var slider = bar.AddComponent<Slider>(s => { s.MinValue = 0; s.MaxValue = 1; s.SetValueWithoutNotify(1); s.Interactable = false; });
        canvas.SetActive(false);
        return new UnderFirePlate(canvas, plate, label, slider);
    }
}
