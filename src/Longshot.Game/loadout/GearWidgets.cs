/*
 * Builds the armoury's widgets for GearSelection.Create, which calls each builder while the screen
 * is put together. The builders only lay things out: the toggles come back without listeners, and
 * Create wires them once the screen component exists. Position in a returned array is the index
 * the screen later works with, for rifles and finishes alike, so order matters throughout. Labels
 * whose text depends on the current choice start empty and are handed back for the screen to fill.
 */
using System.Globalization;
using System.Numerics;
using Longshot.Frontend;
using Longshot.Kit.Weapons;
using Longshot.Runtime;
using Longshot.Runtime.Ui;

namespace Longshot.Loadout;

/// <summary>The weapon screen's own widgets; what both loadout screens share is in <see cref="LoadoutWidgets"/>.</summary>
internal static class GearWidgets
{

    /// <summary>A weapon's name, number, kit figures and flight; hidden until its weapon is on display.</summary>
    public static SceneObject InfoPanel(SceneObject panel, int index, int count, WeaponDescription weapon)
    {
        // The rows inside are placed by hand against this 324 by 136 box: the last starts at 102
        // and is 24 high, ending at 126, so another row needs a taller group.
        var group = UiFactory.CreateGroup(panel, "Info " + index, r => r.Place(UiFactory.TopLeft, new Vector2(28, 50), new Vector2(324, 136)));
        group.SetActive(false);
        // Invariant upper-casing keeps the name the same on every system language; Turkish rules,
        // for one, would turn "i" into a dotted capital.
        UiFactory.CreateLabel(group, "Name", weapon.Name.ToUpperInvariant(), 40, Palette.Text,
            r => r.Place(UiFactory.TopLeft, Vector2.Zero, new Vector2(324, 50)), TextAlign.Left, bold: true);
        UiFactory.CreateImage(group, "Rule", Palette.Amber,
            r => r.Place(UiFactory.TopLeft, new Vector2(0, 56), new Vector2(56, 5)), i => i.CornerRadius = 2.5f);
        // The index counts from zero and the label from one, so index 0 of 5 reads "01 / 05".
        UiFactory.CreateLabel(group, "Number", $"{index + 1:00} / {count:00}", 18, Palette.TextDim,
            r => r.Place(UiFactory.TopRight, new Vector2(0, 48), new Vector2(120, 24)), TextAlign.Right);
        // The invariant culture keeps a point as the decimal mark, so 2.5 reads "2.5 S" even where
        // the system writes a comma.
        string figures = string.Create(CultureInfo.InvariantCulture, $"MAG {weapon.MagazineSize}   RELOAD {weapon.ReloadTime:0.0} S");
        UiFactory.CreateLabel(group, "Figures", figures, 18, Palette.TextDim,
            r => r.Place(UiFactory.TopLeft, new Vector2(0, 76), new Vector2(324, 24)), TextAlign.Left);
        // Worked out once, when the panel is built; a later change to the weapon's flight would
        // not show here.
        UiFactory.CreateLabel(group, "Flight", FlightFigures.Line(weapon.Flight), 18, Palette.TextDim,
            r => r.Place(UiFactory.TopLeft, new Vector2(0, 102), new Vector2(324, 24)), TextAlign.Left);
        return group;
    }

    /// <summary>The row of numbered choices under the rifle, one per weapon.</summary>
    public static Toggle[] WeaponToggles(SceneObject screen, int count)
    {
        var row = UiFactory.CreateGroup(screen, "Weapon Toggles", r => r.Place(UiFactory.Bottom, new Vector2(-40, -118), new Vector2(count * 64, 48)));
        var toggles = new Toggle[count];
        for (int i = 0; i < count; i++)
        {
            var option = screen.World.CreateObject("Weapon " + (i + 1), row);
            // Centres the row on zero in steps of 64: four weapons land at -96, -32, 32 and 96.
            // The division must stay in floats, since whole numbers would push even counts off
            // centre.
            float x = (i - (count - 1) / 2f) * 64;
            option.AddComponent<UiRect>(r => r.Place(UiFactory.Center, new Vector2(x, 0), new Vector2(52, 44)));
            option.AddComponent<Image>(im => { im.Color = Palette.SlateLight; im.CornerRadius = 10; });
            toggles[i] = option.AddComponent<Toggle>(t => t.Style = ToggleStyle.Choice);
            UiFactory.CreateLabel(option, "Text", (i + 1).ToString(CultureInfo.InvariantCulture), 20, Palette.Text, bold: true);
        }
        return toggles;
    }

    /// <summary>The price tag; the price label's parent is the tag the lock display shows and hides.</summary>
    public static Label PriceTag(SceneObject actions)
    {
        var tag = UiFactory.CreateGroup(actions, "Price Tag", r => r.Place(UiFactory.Top, new Vector2(0, 22), new Vector2(320, 60)));
        UiFactory.CreateLabel(tag, "Caption", "PRICE", 18, Palette.TextDim,
            r => r.Place(new Vector2(0, 0.5f), Vector2.Zero, new Vector2(100, 30)), TextAlign.Left);
        // The offset of 190 exceeds the price label's width of 170, which keeps the coin clear of
        // the amount.
        UiFactory.CreateImage(tag, "Coin", Palette.Amber,
            r => r.Place(new Vector2(1, 0.5f), new Vector2(-190, 0), new Vector2(34, 34)), i => i.Icon = "coin");
        return UiFactory.CreateLabel(tag, "Price", "", 40, Palette.Amber,
            r => r.Place(new Vector2(1, 0.5f), Vector2.Zero, new Vector2(170, 52)), TextAlign.Right, bold: true);
    }

    /// <summary>The skins panel above the actions: a swatch per finish and the name of the one worn.</summary>
    public static Toggle[] SkinPanel(SceneObject screen, out Label name)
    {
        var finishes = RifleFinish.All;
        var panel = LoadoutWidgets.Panel(screen, "Skins", r => r.Place(UiFactory.TopRight, new Vector2(-40, 176), new Vector2(380, 132)));
        UiFactory.CreateLabel(panel, "Caption", "SKIN", 18, Palette.TextDim,
            r => r.Place(UiFactory.TopLeft, new Vector2(28, 18), new Vector2(120, 24)), TextAlign.Left);
        // Left blank here; GearSelection.ShowSkin writes the worn finish's name into it.
        name = UiFactory.CreateLabel(panel, "Name", "", 22, Palette.Text,
            r => r.Place(UiFactory.TopRight, new Vector2(-28, 16), new Vector2(220, 28)), TextAlign.Right, bold: true);
        var toggles = new Toggle[finishes.Length];
        for (int i = 0; i < finishes.Length; i++)
        {
            var option = screen.World.CreateObject("Skin " + finishes[i].Name, panel);
            // Steps of 66 leave 8 between options 58 wide. The panel's width is fixed at 380: a
            // fifth option ends at 350, but a sixth would end at 416, past the edge.
            float x = 28 + i * 66;
            option.AddComponent<UiRect>(r => r.Place(UiFactory.TopLeft, new Vector2(x, 56), new Vector2(58, 56)));
            option.AddComponent<Image>(im => { im.Color = Palette.SlateLight; im.CornerRadius = 10; });
            toggles[i] = option.AddComponent<Toggle>(t => t.Style = ToggleStyle.Choice);
            var swatch = finishes[i].Swatch;
            // A radius of 17 on a side of 34 makes a disc, and not blocking the pointer lets a
            // press on it reach the toggle underneath.
            UiFactory.CreateImage(option, "Swatch", swatch, r => r.Place(UiFactory.Center, new Vector2(0, -2), new Vector2(34, 34)),
                im => { im.CornerRadius = 17; im.Outline = Palette.Steel; im.BlocksPointer = false; });
        }
        return toggles;
    }
}
