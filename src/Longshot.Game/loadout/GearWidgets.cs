using System.Globalization;
using System.Numerics;
using Longshot.Content.Sounds;
using Longshot.Frontend;
using Longshot.Kit.Weapons;
using Longshot.Runtime;
using Longshot.Runtime.Audio;
using Longshot.Runtime.Ui;

namespace Longshot.Loadout;

/// <summary>The weapon screen's widgets, in the menu's slate-and-amber style.</summary>
internal static class GearWidgets
{
    public static SceneObject Panel(SceneObject parent, string name, Action<UiRect> layout) =>
        UiFactory.CreateImage(parent, name, Palette.Slate.WithAlpha(0.94f), layout, i => { i.CornerRadius = 16; i.Outline = Palette.Steel; }).Owner;

    /// <summary>A weapon's name, number and kit figures; hidden until its weapon is on display.</summary>
    public static SceneObject InfoPanel(SceneObject panel, int index, string name, WeaponDescription weapon)
    {
        var group = UiFactory.CreateGroup(panel, "Info " + index, r => r.Place(UiFactory.TopLeft, new Vector2(28, 50), new Vector2(324, 110)));
        group.SetActive(false);
        UiFactory.CreateLabel(group, "Name", name.ToUpperInvariant(), 40, Palette.Text,
            r => r.Place(UiFactory.TopLeft, Vector2.Zero, new Vector2(324, 50)), TextAlign.Left, bold: true);
        UiFactory.CreateImage(group, "Rule", Palette.Amber,
            r => r.Place(UiFactory.TopLeft, new Vector2(0, 56), new Vector2(56, 5)), i => i.CornerRadius = 2.5f);
        UiFactory.CreateLabel(group, "Number", $"{index + 1:00} / {RifleShape.All.Length:00}", 18, Palette.TextDim,
            r => r.Place(UiFactory.TopRight, new Vector2(0, 48), new Vector2(120, 24)), TextAlign.Right);
        string figures = string.Create(CultureInfo.InvariantCulture, $"MAG {weapon.MagazineSize}   RELOAD {weapon.ReloadTime:0.0} S");
        UiFactory.CreateLabel(group, "Figures", figures, 18, Palette.TextDim,
            r => r.Place(UiFactory.TopLeft, new Vector2(0, 76), new Vector2(324, 24)), TextAlign.Left);
        return group;
    }

    /// <summary>A captioned bar: a SlateLight track with an Amber fill growing from the left.</summary>
    public static Image StatRow(SceneObject panel, string caption, float y)
    {
        UiFactory.CreateLabel(panel, caption, caption, 18, Palette.TextDim,
            r => r.Place(UiFactory.TopLeft, new Vector2(28, y), new Vector2(324, 24)), TextAlign.Left, bold: true);
        var track = UiFactory.CreateImage(panel, caption + " Track", Palette.SlateLight,
            r => r.Place(UiFactory.TopLeft, new Vector2(28, y + 28), new Vector2(324, 12)), i => i.CornerRadius = 6).Owner;
        return UiFactory.CreateImage(track, "Fill", Palette.Amber, configure: i =>
        {
            i.CornerRadius = 6;
            i.FillMethod = FillMethod.Horizontal;
        });
    }

    /// <summary>The row of numbered choices under the rifle, one per weapon.</summary>
    public static Toggle[] WeaponToggles(SceneObject screen, int count)
    {
        var row = UiFactory.CreateGroup(screen, "Weapon Toggles", r => r.Place(UiFactory.Bottom, new Vector2(-40, -118), new Vector2(count * 64, 48)));
        var toggles = new Toggle[count];
        for (int i = 0; i < count; i++)
        {
            var option = screen.World.CreateObject("Weapon " + (i + 1), row);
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
        UiFactory.CreateImage(tag, "Coin", Palette.Amber,
            r => r.Place(new Vector2(1, 0.5f), new Vector2(-190, 0), new Vector2(34, 34)), i => i.Icon = "coin");
        return UiFactory.CreateLabel(tag, "Price", "", 40, Palette.Amber,
            r => r.Place(new Vector2(1, 0.5f), Vector2.Zero, new Vector2(170, 52)), TextAlign.Right, bold: true);
    }

    public static Button IconButton(SceneObject parent, string name, string caption, string icon, Action<UiRect> layout)
    {
        var button = UiFactory.CreateButton(parent, name, caption, Palette.SlateLight, Palette.Text, layout, fontSize: 22);
        button.Owner.Find("Text")!.GetComponent<UiRect>()!.Position = new Vector2(16, 0);
        UiFactory.CreateImage(button.Owner, "Icon", Palette.Amber,
            r => r.Place(new Vector2(0, 0.5f), new Vector2(16, 0), new Vector2(26, 26)), i => i.Icon = icon);
        return button;
    }

    public static Button ArrowButton(SceneObject parent, string name, string icon, float x)
    {
        var o = parent.World.CreateObject(name, parent);
        // Beside the weapon choices, under the rifle rather than over it.
        o.AddComponent<UiRect>(r => r.Place(UiFactory.Center, new Vector2(x, 218), new Vector2(60, 60)));
        o.AddComponent<Image>(i => { i.Color = Palette.Slate.WithAlpha(0.94f); i.CornerRadius = 30; i.Outline = Palette.Steel; });
        var button = o.AddComponent<Button>();
        UiFactory.CreateImage(o, "Icon", Palette.Amber, r => r.Place(UiFactory.Center, Vector2.Zero, new Vector2(28, 28)), i => i.Icon = icon);
        return button;
    }

    public static SceneObject LockBadge(SceneObject screen)
    {
        var badge = UiFactory.CreateImage(screen, "Lock Badge", Palette.Night.WithAlpha(0.85f),
            r => r.Place(UiFactory.Top, new Vector2(0, 172), new Vector2(190, 48)), i => { i.CornerRadius = 24; i.Outline = Palette.Amber; }).Owner;
        UiFactory.CreateImage(badge, "Lock", Palette.Amber, r => r.Place(new Vector2(0, 0.5f), new Vector2(20, 0), new Vector2(26, 26)), i => i.Icon = "lock");
        UiFactory.CreateLabel(badge, "Text", "LOCKED", 22, Palette.Amber, r => r.Position = new Vector2(14, 0), bold: true);
        return badge;
    }

    public static SceneObject RotateHint(SceneObject screen)
    {
        var hint = UiFactory.CreateGroup(screen, "Rotate Hint", r => r.Place(UiFactory.Bottom, new Vector2(-40, -30), new Vector2(340, 36)));
        UiFactory.CreateImage(hint, "Left", Palette.TextDim, r => r.Place(new Vector2(0, 0.5f), Vector2.Zero, new Vector2(22, 22)), i => i.Icon = "arrow-left");
        UiFactory.CreateImage(hint, "Right", Palette.TextDim, r => r.Place(new Vector2(1, 0.5f), Vector2.Zero, new Vector2(22, 22)), i => i.Icon = "arrow-right");
        UiFactory.CreateLabel(hint, "Text", "DRAG TO TURN", 20, Palette.TextDim, bold: true);
        return hint;
    }

    public static (SceneObject Guide, TextTyper Typer) TutorialGuide(SceneObject screen, AudioSource click)
    {
        var guide = Panel(screen, "Tutorial Guide", r => r.Place(UiFactory.Bottom, new Vector2(-40, -180), new Vector2(700, 84)));
        guide.SetActive(false);
        UiFactory.CreateImage(guide, "Accent", Palette.Amber, r => r.Place(new Vector2(0, 0.5f), new Vector2(14, 0), new Vector2(5, 52)), i => i.CornerRadius = 2.5f);
        var line = UiFactory.CreateLabel(guide, "Text", "", 24, Palette.Text, r => r.Size = new Vector2(-60, -20), TextAlign.Left);
        var typer = guide.AddComponent<TextTyper>(t =>
        {
            t.textt = line;
            t.letterPause = 0.05f;
            t.audioSource = click;
            t.typingSound = GameSounds.Click;
        });
        return (guide, typer);
    }

    public static SceneObject NeedCashDialoge(SceneObject screen, out Button watch, out Button close)
    {
        var dialog = UiFactory.CreateImage(screen, "Need Cash", Palette.Scrim).Owner;
        dialog.SetActive(false);
        var panel = UiFactory.CreateImage(dialog, "Panel", Palette.SlateLight,
            r => r.Place(UiFactory.Center, Vector2.Zero, new Vector2(620, 320)), i => { i.CornerRadius = 18; i.Outline = Palette.Steel; }).Owner;
        UiFactory.CreateImage(panel, "Accent", Palette.Amber, r => r.Place(UiFactory.Top, new Vector2(0, 14), new Vector2(96, 6)), i => i.CornerRadius = 3);
        UiFactory.CreateLabel(panel, "Title", "NOT ENOUGH CASH", 36, Palette.Text,
            r => r.Place(UiFactory.Top, new Vector2(0, 48), new Vector2(560, 48)), bold: true);
        UiFactory.CreateLabel(panel, "Offer", "Watch a short video to earn 50 cash.", 24, Palette.TextDim,
            r => r.Place(UiFactory.Top, new Vector2(0, 112), new Vector2(560, 60)));
        watch = UiFactory.CreateButton(panel, "Watch", "WATCH VIDEO", Palette.Amber, Palette.Night,
            r => r.Place(UiFactory.Bottom, new Vector2(-130, -32), new Vector2(240, 64)), fontSize: 26, cornerRadius: 14);
        close = UiFactory.CreateButton(panel, "Close", "CLOSE", Palette.Steel, Palette.Text,
            r => r.Place(UiFactory.Bottom, new Vector2(130, -32), new Vector2(240, 64)), fontSize: 26, cornerRadius: 14);
        return dialog;
    }
}
