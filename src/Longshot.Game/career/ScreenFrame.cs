using System.Numerics;
using Longshot.Frontend;
using Longshot.Runtime;
using Longshot.Runtime.Ui;

namespace Longshot.Career;

/// <summary>What both career screens stand on: a dark full-screen root, and a BACK button under the top bar that Esc presses.</summary>
internal static class ScreenFrame
{
    public static SceneObject Root(SceneObject canvas, string name)
    {
        var root = UiFactory.CreateGroup(canvas, name);
        root.AddComponent<Image>(i => i.Color = Palette.Night.WithAlpha(0.9f));
        var back = UiFactory.CreateButton(root, "Back", "BACK", Palette.SlateLight, Palette.Text,
            r => r.Place(UiFactory.TopLeft, new Vector2(40, 92), new Vector2(140, 44)), fontSize: 20, cornerRadius: 12);
        back.IsCancel = true;
        back.Click.AddListener(() => root.SetActive(false));
        return root;
    }
}
