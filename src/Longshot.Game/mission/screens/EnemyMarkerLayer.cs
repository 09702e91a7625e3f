using System.Numerics;
using Longshot.Frontend;
using Longshot.Runtime;
using Longshot.Runtime.Ui;

namespace Longshot.Mission.Screens;

/// <summary>One marker over the view: an arrow on a dark shadow, and the distance under it; it never takes a click.</summary>
internal sealed record EnemyMarkerWidget(SceneObject Root, UiRect Place, Image Arrow, Image Shadow, Label Distance);

/// <summary>
/// The layer of the markers that point at a wave's last enemies, all hidden until needed. It lies on the
/// canvas beside the HUD, not in it, because its markers are placed in canvas units over the view.
/// </summary>
internal static class EnemyMarkerLayer
{
    public static readonly Vector2 MarkerSize = new(64, 70);

    public static EnemyMarkerWidget[] Build(SceneObject canvas, int count, Color color, string name = "EnemyMarkers")
    {
        var layer = UiFactory.CreateGroup(canvas, name, r => r.Stretch());
        var markers = new EnemyMarkerWidget[count];
        for (int i = 0; i < count; i++)
        {
            var root = UiFactory.CreateGroup(layer, $"Marker {i}", r => r.Place(UiFactory.Center, Vector2.Zero, MarkerSize));
            var shadow = UiFactory.CreateImage(root, "Shadow", Palette.Night.WithAlpha(0.7f),
                r => r.Place(UiFactory.Top, new Vector2(2, 2), new Vector2(40, 40), UiFactory.Top), a => { a.Icon = "arrow-down"; a.BlocksPointer = false; });
            var arrow = UiFactory.CreateImage(root, "Arrow", color, r => r.Place(UiFactory.Top, Vector2.Zero, new Vector2(40, 40), UiFactory.Top),
                a => { a.Icon = "arrow-down"; a.BlocksPointer = false; });
            var distance = UiFactory.CreateLabel(root, "Distance", "", 18, color,
                r => r.Place(UiFactory.Bottom, Vector2.Zero, new Vector2(64, 24), UiFactory.Bottom), bold: true);
            root.SetActive(false);
            markers[i] = new EnemyMarkerWidget(root, root.GetComponent<UiRect>()!, arrow, shadow, distance);
        }
        return markers;
    }
}
