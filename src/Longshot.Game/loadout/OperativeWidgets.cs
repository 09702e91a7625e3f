using System.Numerics;
using Longshot.Frontend;
using Longshot.Runtime;
using Longshot.Runtime.Ui;

namespace Longshot.Loadout;

/// <summary>The operatives screen's own widgets; what both loadout screens share is in <see cref="LoadoutWidgets"/>.</summary>
internal static class OperativeWidgets
{
    /// <summary>Per operative, its name and number, each hidden until its operative is on display.</summary>
    public static SceneObject[] NamePanels(SceneObject panel, IReadOnlyList<OperativeRecord> operatives)
    {
        var names = new SceneObject[operatives.Count];
        for (int i = 0; i < names.Length; i++) names[i] = NamePanel(panel, i, operatives);
        return names;
    }

    private static SceneObject NamePanel(SceneObject panel, int index, IReadOnlyList<OperativeRecord> operatives)
    {
        var group = UiFactory.CreateGroup(panel, "Name " + index, r => r.Place(UiFactory.TopLeft, new Vector2(28, 50), new Vector2(324, 90)));
        group.SetActive(false);
        UiFactory.CreateLabel(group, "Name", operatives[index].Name.ToUpperInvariant(), 46, Palette.Text,
            r => r.Place(UiFactory.TopLeft, Vector2.Zero, new Vector2(324, 56)), TextAlign.Left, bold: true);
        UiFactory.CreateImage(group, "Rule", Palette.Amber,
            r => r.Place(UiFactory.TopLeft, new Vector2(0, 62), new Vector2(56, 5)), i => i.CornerRadius = 2.5f);
        UiFactory.CreateLabel(group, "Number", $"{index + 1:00} / {operatives.Count:00}", 18, Palette.TextDim,
            r => r.Place(UiFactory.TopRight, new Vector2(0, 18), new Vector2(120, 24)), TextAlign.Right);
        return group;
    }

    /// <summary>The price tag on its own plate above the actions; the price label's parent is what the lock display shows and hides.</summary>
    public static Label PriceTag(SceneObject screen)
    {
        var tag = LoadoutWidgets.Panel(screen, "Price Tag", r => r.Place(UiFactory.BottomRight, new Vector2(-40, -176), new Vector2(380, 64)));
        UiFactory.CreateLabel(tag, "Caption", "PRICE", 18, Palette.TextDim,
            r => r.Place(new Vector2(0, 0.5f), new Vector2(28, 0), new Vector2(100, 30)), TextAlign.Left, bold: true);
        UiFactory.CreateImage(tag, "Coin", Palette.Amber,
            r => r.Place(new Vector2(1, 0.5f), new Vector2(-214, 0), new Vector2(32, 32)), i => i.Icon = "coin");
        return UiFactory.CreateLabel(tag, "Price", "", 36, Palette.Amber,
            r => r.Place(new Vector2(1, 0.5f), new Vector2(-28, 0), new Vector2(170, 48)), TextAlign.Right, bold: true);
    }
}
