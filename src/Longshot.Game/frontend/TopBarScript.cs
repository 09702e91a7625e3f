using System.Globalization;
using System.Numerics;
using Longshot.Data;
using Longshot.Runtime;
using Longshot.Runtime.Ui;

namespace Longshot.Frontend;

/// <summary>The bar across the top of the menu screens: the player's name and cash, read from the progress store.</summary>
public sealed class TopBarScript : Component
{
    public Label nameText = null!;
    public Label cashText = null!;

    protected override void OnEnabled() => Initialization();

    /// <summary>Screens call this after every change of cash or name.</summary>
    public void Initialization()
    {
        cashText.Text = PlayerPrefsManager.GetCash().ToString(CultureInfo.InvariantCulture);
        nameText.Text = PlayerPrefsManager.GetPlayerName();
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
        var name = UiFactory.CreateLabel(bar, "Name", "", 28, Palette.Text,
            r => r.Place(new Vector2(0, 0.5f), new Vector2(32, 0), new Vector2(520, 48)), TextAlign.Left, bold: true);
        var pill = UiFactory.CreateImage(bar, "Cash", Palette.SlateLight,
            r => r.Place(new Vector2(1, 0.5f), new Vector2(-24, 0), new Vector2(240, 48)), i => i.CornerRadius = 24).Owner;
        UiFactory.CreateImage(pill, "Coin", Palette.Amber,
            r => r.Place(new Vector2(0, 0.5f), new Vector2(12, 0), new Vector2(28, 28)), i => { i.CornerRadius = 14; i.Outline = Palette.AmberDark; });
        var cash = UiFactory.CreateLabel(pill, "Amount", "", 28, Palette.Amber,
            r => r.Place(new Vector2(0, 0.5f), new Vector2(52, 0), new Vector2(172, 40)), TextAlign.Left, bold: true);
        return bar.AddComponent<TopBarScript>(t =>
        {
            t.nameText = name;
            t.cashText = cash;
        });
    }
}
