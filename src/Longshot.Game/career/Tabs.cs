/*
 * Creates tabs in their closed colours and recolours them one at a time, so a screen calls Mark
 * for each tab whose state changes, closing the old one as well as opening the new.
 */
using System.Numerics;
using Longshot.Frontend;
using Longshot.Runtime;
using Longshot.Runtime.Ui;

namespace Longshot.Career;

/// <summary>The career screens' tabs: amber for the one open, slate for the others.</summary>
internal static class Tabs
{
    public static Button Button(SceneObject parent, string name, string caption, Vector2 position, Vector2 size, float fontSize = 20) =>
        UiFactory.CreateButton(parent, name, caption, Palette.SlateLight, Palette.Text,
            r => r.Place(UiFactory.Top, position, size, UiFactory.Top), fontSize: fontSize, cornerRadius: 10);

    public static void Mark(Button tab, bool open)
    {
        tab.GetComponent<Image>()!.Color = open ? Palette.Amber : Palette.SlateLight;
        // The caption is looked up by name, so the button needs a child called "Text" holding a
        // Label.
        tab.Owner.Find("Text")!.GetComponent<Label>()!.Color = open ? Palette.Night : Palette.Text;
    }
}
