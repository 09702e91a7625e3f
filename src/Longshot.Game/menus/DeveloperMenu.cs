using System.Numerics;
using Longshot.Data;
using Longshot.Runtime;
using Longshot.Runtime.Ui;

namespace Longshot.Frontend;

/// <summary>
/// The developers' way into the diagnostics scenes from the main screen: a DEVELOPER button in the
/// corner opens a list of every stand and showroom, and a click loads one. Built only when the game
/// was started with <c>--developer</c>; Esc or CLOSE shuts the list.
/// </summary>
public static class DeveloperMenu
{
    private const int Columns = 4;
    private static readonly Vector2 Cell = new(240, 46);

    /// <summary>The list, or null when the game was not started for its developers.</summary>
    public static SceneObject? Build(SceneObject main, ScreenStack stack, OnOffManager panels)
    {
        var click = panels.buttonAudioSource;
        var world = main.World;
        if (world.Services.Find<DeveloperMode>() is null) return null;
        var scenes = world.Scenes.Definitions.Where(d => d.BuildIndex >= DeveloperMode.FirstSceneIndex).OrderBy(d => d.BuildIndex).ToArray();

        var open = UiFactory.CreateButton(main, "Developer", "DEVELOPER", Palette.Steel, Palette.Text,
            r => r.Place(UiFactory.BottomLeft, new Vector2(16, -36), new Vector2(170, 40)), fontSize: 16, cornerRadius: 8);
        var list = UiFactory.CreateGroup(main, "DeveloperMenu");
        list.AddComponent<Image>(i => i.Color = Palette.Scrim);
        int rows = (scenes.Length + Columns - 1) / Columns;
        var size = new Vector2(Columns * (Cell.X + 12) + 48, rows * (Cell.Y + 10) + 170);
        var panel = UiFactory.CreateImage(list, "Panel", Palette.Slate.WithAlpha(0.97f), r => r.Place(UiFactory.Center, Vector2.Zero, size),
            i => { i.CornerRadius = 14; i.Outline = Palette.SlateLight; }).Owner;
        UiFactory.CreateLabel(panel, "Heading", "DEVELOPER SCENES", 28, Palette.Text,
            r => r.Place(UiFactory.Top, new Vector2(0, 18), new Vector2(size.X - 40, 40), UiFactory.Top), bold: true);
        for (int i = 0; i < scenes.Length; i++)
        {
            var name = scenes[i].Name;
            var at = new Vector2(30 + (i % Columns) * (Cell.X + 12), 76 + (i / Columns) * (Cell.Y + 10));
            var button = UiFactory.CreateButton(panel, name, name, Palette.SlateLight, Palette.Text,
                r => r.Place(UiFactory.TopLeft, at, Cell), fontSize: 16, cornerRadius: 8);
            button.Click.AddListener(() =>
            {
                click.Play();
                world.Scenes.Load(name);
            });
        }
        var close = UiFactory.CreateButton(panel, "Close", "CLOSE", Palette.Amber, Palette.Night,
            r => r.Place(UiFactory.Bottom, new Vector2(0, -22), new Vector2(220, 50), UiFactory.Bottom), fontSize: 20);
        close.IsCancel = true;
        list.SetActive(false);
        stack.Add(list, s =>
        {
            s.Overlay = true;
            s.BackButtons = new[] { close };
        });
        open.Click.AddListener(() => panels.SetActive(list));
        close.Click.AddListener(() => panels.SetFasle(list));
        return list;
    }
}
