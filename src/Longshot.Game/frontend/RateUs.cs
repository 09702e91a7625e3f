/*
 * Builds and runs a two-page rating popup. Create puts both pages in one panel, and enabling the
 * popup returns it to the first. Accepting there only switches to the second page and stores
 * nothing; accepting on the second stores the answer, opens the store link and closes. Declining
 * on either page stores the same answer and closes.
 */
using System.Numerics;
using Longshot.Data;
using Longshot.Runtime;
using Longshot.Runtime.Ui;

namespace Longshot.Frontend;

/// <summary>
/// The rating popup of the result screen: a first page asking whether the player likes the game, a
/// second asking for a rating. Either answer is remembered so the popup is not offered again.
/// </summary>
public sealed class RateUs : Component
{
    public required SceneObject likeScreen;
    public required SceneObject rateScreen;

    /// <summary>
    /// Resets the pages at each showing, since the popup may have been closed on the second one.
    /// </summary>
    protected override void OnEnabled()
    {
        likeScreen.SetActive(true);
        rateScreen.SetActive(false);
    }

    public void RateUsButton()
    {
        PlayerPrefsManager.SetRateGame(3);
        World.App.OpenUrl(StoreLinks.AppDetails(World.App.Identifier));
        Owner.SetActive(false);
    }

    /// <summary>
    /// Writes the same value as RateUsButton, so the store does not tell a refusal from a rating.
    /// </summary>
    public void SetRatePref() => PlayerPrefsManager.SetRateGame(3);

    /// <summary>
    /// The popup under <paramref name="canvas"/>, hidden until shown: "Enjoying Longshot?" leads to
    /// the rating page; declining on either page is remembered and closes the popup.
    /// </summary>
    public static RateUs Create(SceneObject canvas)
    {
        var popup = UiFactory.CreateImage(canvas, "RateUs", Palette.Scrim).Owner;
        // Hidden before the component is added, so building the popup does not show it or start
        // its first page.
        popup.SetActive(false);
        var panel = UiFactory.CreateImage(popup, "Panel", Palette.SlateLight,
            r => r.Place(UiFactory.Center, Vector2.Zero, new Vector2(620, 360)),
            i => { i.CornerRadius = 18; i.Outline = Palette.Steel; }).Owner;

        // Both pages occupy the same panel, so just one may be active at a time; OnEnabled and the
        // YES! handler keep to that.
        var like = Page(panel, "LikeScreen", "ENJOYING LONGSHOT?", "Tell us how the hunt is going.");
        var rate = Page(panel, "RateScreen", "RATE LONGSHOT", "A five-star rating helps us build more missions.");
        Stars(rate);

        var rateUs = popup.AddComponent(new RateUs
        {
            likeScreen = like,
            rateScreen = rate,
        });
        // Shared by both pages. It stores the answer before hiding the popup.
        void Decline()
        {
            rateUs.SetRatePref();
            popup.SetActive(false);
        }
        Buttons(like, "YES!", () => { like.SetActive(false); rate.SetActive(true); }, "NOT REALLY", Decline);
        Buttons(rate, "RATE NOW", rateUs.RateUsButton, "NO, THANKS", Decline);
        return rateUs;
    }

    private static SceneObject Page(SceneObject panel, string name, string title, string message)
    {
        var page = UiFactory.CreateGroup(panel, name);
        UiFactory.CreateLabel(page, "Title", title, 38, Palette.Amber,
            r => r.Place(UiFactory.Top, new Vector2(0, 32), new Vector2(560, 50)), bold: true);
        UiFactory.CreateLabel(page, "Message", message, 26, Palette.Text,
            r => r.Place(UiFactory.Top, new Vector2(0, 96), new Vector2(540, 80)));
        return page;
    }

    /// <summary>
    /// Decoration only: the stars have no click handler, and the rating itself is given on the
    /// opened link.
    /// </summary>
    private static void Stars(SceneObject page)
    {
        const float size = 34, gap = 14;
        for (int i = 0; i < 5; i++)
        {
            // Centres the row on the middle star: the step is 34 + 14 = 48, so i = 0 gives -96, i
            // = 2 gives 0 and i = 4 gives 96.
            float x = (i - 2) * (size + gap);
            UiFactory.CreateImage(page, "Star" + i, Palette.Amber,
                r => r.Place(UiFactory.Top, new Vector2(x, 186), new Vector2(size, size)),
                img => { img.CornerRadius = size / 2; img.Outline = Palette.AmberDark; });
        }
    }

    private static void Buttons(SceneObject page, string accept, Action onAccept, string decline, Action onDecline)
    {
        // Centres 260 apart with buttons 230 wide leave a gap of 30, with the accepting button on
        // the right.
        var yes = UiFactory.CreateButton(page, "Accept", accept, Palette.Amber, Palette.Night,
            r => r.Place(UiFactory.Bottom, new Vector2(130, -30), new Vector2(230, 64)), fontSize: 26, cornerRadius: 14);
        var no = UiFactory.CreateButton(page, "Decline", decline, Palette.Steel, Palette.Text,
            r => r.Place(UiFactory.Bottom, new Vector2(-130, -30), new Vector2(230, 64)), fontSize: 26, cornerRadius: 14);
        yes.Click.AddListener(onAccept);
        no.Click.AddListener(onDecline);
    }
}
