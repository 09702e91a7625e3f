/*
 * Keeps one environment in the world at a time and aims its own object, which carries the camera,
 * at it. OnCreated loads the starting place; after that OnFrame turns number keys into Show and
 * Tab into PlaceCamera. Both work from two shared fields: index picks the place, and view picks
 * the spawn or a fly-over stop within it.
 */
using System.Numerics;
using Longshot.Content.Environments;
using Longshot.Runtime;
using Longshot.Runtime.Input;
using Longshot.Runtime.Ui;

namespace Longshot.Diagnostics;

/// <summary>Builds the chosen environment with its wind cues in a breeze, swaps it on the number keys, and places the camera.</summary>
public sealed class EnvironmentViewer : Component
{
    private static readonly Key[] PlaceKeys = { Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5, Key.Digit6, Key.Digit7, Key.Digit8, Key.Digit9, Key.Digit0 };

    private const float BreezeSpeed = 5f, BreezeGust = 1.5f;

    private SceneObject? shown;
    private SceneObject? cues;
    private int index;
    private int view;

    public int StartIndex { get; set; }
    /// <summary>0: the player's spawn; 1..n: the fly-over stops.</summary>
    public int StartView { get; set; }

    public EnvironmentEntry Current => EnvironmentCatalog.All[index];

    protected override void OnCreated()
    {
        view = StartView;
        Show(StartIndex);
    }

    protected override void OnFrame()
    {
        // The tenth entry of PlaceKeys is 0, so that key picks the tenth place. The current
        // place's own key is ignored, which keeps its view and avoids a rebuild.
        for (int i = 0; i < PlaceKeys.Length && i < EnvironmentCatalog.All.Count; i++)
            if (World.Input.IsKeyPressed(PlaceKeys[i]) && i != index)
            {
                // Reset before Show, whose PlaceCamera call reads it; a stop number from the old
                // place need not exist in the new one.
                view = 0;
                Show(i);
            }
        if (World.Input.IsKeyPressed(Key.Tab))
        {
            // The extra one counts the spawn view: with six stops, view runs 0 to 6 and then wraps
            // to 0.
            view = (view + 1) % (Current.Layout.FlyOver.Count + 1);
            PlaceCamera();
        }
    }

    protected override void OnGui(Runtime.Gui.ImmediateGui gui)
    {
        string where = view == 0 ? "player spawn" : $"fly-over {view}/{Current.Layout.FlyOver.Count}";
        gui.Label(new Rect(16, 12, 900, 28), $"{Current.Name}  ({where})   1-9, 0: place   Tab: view", 18, Color.White);
    }

    private void Show(int newIndex)
    {
        if (shown is not null) World.Destroy(shown);
        if (cues is not null) World.Destroy(cues);
        // Set before Current is read below, and clamped so a start index out of range still lands
        // on a place.
        index = Math.Clamp(newIndex, 0, EnvironmentCatalog.All.Count - 1);
        shown = World.Instantiate(Current.Template);
        cues = Content.Props.WindCues.Attach(shown, Current.Name);
        // A steady breeze from the west, so the place's wind cues show what they do.
        Kit.Weapons.Wind.For(World).Set(new Vector3(BreezeSpeed, 0f, 0f), BreezeGust);
        PlaceCamera();
    }

    private void PlaceCamera()
    {
        var layout = Current.Layout;
        // A view outside 1 to the number of stops falls through to the spawn.
        if (view > 0 && view <= layout.FlyOver.Count)
        {
            var stop = layout.FlyOver[view - 1];
            Transform.Position = stop.Position;
            Transform.LookAt(stop.LookAt);
            return;
        }
        var eye = layout.PlayerSpawn + new Vector3(0, EnvironmentLayout.EyeHeight, 0);
        Transform.Position = eye;
        Transform.LookAt(eye + layout.SpawnFacing * 40f - new Vector3(0, 0.8f, 0));
    }
}
