using System.Globalization;
using System.Numerics;
using Longshot.Data;
using Longshot.Runtime;
using Longshot.Runtime.Ui;

namespace Longshot.Frontend;

/// <summary>The bar across the top of the menu screens: the player's name and cash, read from the progress store.</summary>
public sealed class TopBarScript : Component
{
    public required Label nameText;
    public required Label cashText;
    /// <summary>The name itself: a press opens the name dialog where the menus offer one.</summary>
    public required Button nameButton;

    protected override void OnEnabled() => Initialization();

    /// <summary>Screens call this after every change of cash or name.</summary>
    public void Initialization()
    {
        cashText.Text = PlayerPrefsManager.GetCash().ToString(CultureInfo.InvariantCulture);
        nameText.Text = StoredChoices.PlayerName(World);
    }

    /// <summary>A full-width bar along the top of <paramref name="canvas"/>: the name on the left, a cash pill with a coin on the right.</summary>
    public static TopBarScript Create(SceneObject canvas)
    {
        var bar = UiFactory.CreateImage(canvas, "TopBar", Palette.Slate, r =>
        {
            r.AnchorMin = Vector2.Zero;
            r.AnchorMax = new Vector2(1, 0);
            r.Pivot = new Vector2(0.5f, 0);
            r.Size = new Vector2(0, 72);
        }).Owner;
        UiFactory.CreateImage(bar, "Edge", Palette.AmberDark, r =>
        {
            r.AnchorMin = new Vector2(0, 1);
            r.AnchorMax = Vector2.One;
            r.Pivot = new Vector2(0.5f, 1);
            r.Size = new Vector2(0, 3);
        });
        // The plate matches the bar, so the name reads as plain text until the pointer rests on it.
        var nameButton = UiFactory.CreateButton(bar, "Name", "", Palette.Slate, Palette.Text,
            r => r.Place(new Vector2(0, 0.5f), new Vector2(16, 0), new Vector2(540, 56)), cornerRadius: 12);
        var name = nameButton.Owner.Find("Text")!.GetComponent<Label>()!;
        name.FontSize = 28;
        name.Alignment = TextAlign.Left;
        name.Wrap = false;
        name.Owner.GetComponent<UiRect>()!.Size = new Vector2(-32, 0);
        var pill = UiFactory.CreateImage(bar, "Cash", Palette.SlateLight,
            r => r.Place(new Vector2(1, 0.5f), new Vector2(-24, 0), new Vector2(240, 48)), i => i.CornerRadius = 24).Owner;
        UiFactory.CreateImage(pill, "Coin", Palette.Amber,
            r => r.Place(new Vector2(0, 0.5f), new Vector2(12, 0), new Vector2(28, 28)), i => { i.CornerRadius = 14; i.Outline = Palette.AmberDark; });
        var cash = UiFactory.CreateLabel(pill, "Amount", "", 28, Palette.Amber,
            r => r.Place(new Vector2(0, 0.5f), new Vector2(52, 0), new Vector2(172, 40)), TextAlign.Left, bold: true);
        return bar.AddComponent(new TopBarScript
        {
            nameText = name,
            cashText = cash,
            nameButton = nameButton,
        });
    }
}
