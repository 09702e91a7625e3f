using System.Numerics;
using Longshot.Mission.Screens;
using Longshot.Runtime;
using Longshot.Runtime.Ui;

namespace Longshot.Mission;

/// <summary>
/// Once the last-enemy markers and the spot tags have found their places this frame, lifts their
/// distance labels clear of each other: the markers' first, then the spot tags'. What it places stays
/// on the world's label board, so the name tags drawn over the view make way for them as well.
/// </summary>
public sealed class HudLabelLayout : Component
{
    public required LastEnemyMarkers markers;
    public required SpotTags spotTags;
    public required Canvas canvas;

    protected override void OnLateFrame()
    {
        var board = World.Slots.GetOrAdd<LabelBoard>();
        board.Clear();
        var scaler = CanvasScaler.For(World.Input.ScreenSize, canvas);
        Lay(board, scaler, markers.markers);
        Lay(board, scaler, spotTags.tags);
    }

    protected override void OnDisabled() => World.Slots.Find<LabelBoard>()?.Clear();

    private static void Lay(LabelBoard board, CanvasScaler scaler, EnemyMarkerWidget[] widgets)
    {
        foreach (var widget in widgets)
        {
            if (!widget.Root.ActiveSelf || widget.Distance.GetComponent<UiRect>() is not { } label) continue;
            var at = scaler.CanvasToScreen(label.CanvasRect);
            float lift = board.Place(at).Y - at.Y;
            if (lift != 0f) widget.Place.Position += new Vector2(0, lift / scaler.Scale);
        }
    }
}
