/*
 * Builds a hidden full-screen privacy page and fills in its text whenever it is enabled. Create
 * lays out the panel with an empty label, and the component copies AgrementText into that label on
 * showing. The close button plays the caller's click sound and hides the page, which stays in the
 * scene and can be shown again.
 */
using System.Numerics;
using Longshot.Runtime;
using Longshot.Runtime.Audio;
using Longshot.Runtime.Ui;

namespace Longshot.Frontend;

/// <summary>The privacy screen: shows the agreement text each time it opens.</summary>
public sealed class PrivacyPolicy : Component
{
    /// <summary>
    /// A promise to the player about stored files and network use: code that adds a data file or
    /// contacts a server must change this text too.
    /// </summary>
    public const string Agreement =
        "Longshot keeps everything it knows on this computer, in its data folder:\n\n" +
        "  prefs.json and prefs.json.bak: progress, cash, name, loadout, settings\n" +
        "  analytics.jsonl: a local diary of missions started, won and lost\n" +
        "  longshot.log: the game's own log, to help find faults\n" +
        "  ads.json: settings of the game's own video player\n" +
        "  and any screenshots you take with F12.\n\n" +
        "Nothing leaves the machine: the game has no account, sends no data and contacts no server. " +
        "The videos that pay cash are played by the game itself. A link you choose on the menu opens " +
        "in your browser. Deleting the data folder removes everything the game has stored.";

    public required Label m_Text_privacyPolicy;
    /// <summary>
    /// Read at each enabling, so a replacement text assigned while the page is open appears only
    /// the next time it opens.
    /// </summary>
    public string AgrementText = Agreement;
    /// <summary>Its close button, for the screens that open it.</summary>
    public required Button closeButton;

    protected override void OnEnabled() => m_Text_privacyPolicy.Text = AgrementText;

    /// <summary>A hidden full-screen privacy page under <paramref name="canvas"/>; its close button hides it.</summary>
    public static PrivacyPolicy Create(SceneObject canvas, AudioSource click)
    {
        var screen = UiFactory.CreateImage(canvas, "PrivacyPolicy", Palette.Scrim).Owner;
        screen.SetActive(false);
        var panel = UiFactory.CreateImage(screen, "Panel", Palette.Slate, r => r.Place(UiFactory.Center, new Vector2(0, 30), new Vector2(900, 560)),
            i => { i.CornerRadius = 18; i.Outline = Palette.Steel; }).Owner;
        UiFactory.CreateImage(panel, "Accent", Palette.Amber, r => r.Place(UiFactory.Top, new Vector2(0, 14), new Vector2(96, 6)), i => i.CornerRadius = 3);
        UiFactory.CreateLabel(panel, "Heading", "PRIVACY", 36, Palette.Text, r => r.Place(UiFactory.Top, new Vector2(0, 36), new Vector2(600, 48)), bold: true);
        // With the panel 900 wide, a left offset of 48 and a width of 804 leave 48 on the right.
        // The text box ends at 104 + 330 = 434, above the button's top edge at 560 - 30 - 64 =
        // 466.
        var text = UiFactory.CreateLabel(panel, "Agreement", "", 21, Palette.Text,
            r => r.Place(UiFactory.TopLeft, new Vector2(48, 104), new Vector2(804, 330)), TextAlign.TopLeft);
        var close = UiFactory.CreateButton(panel, "Close", "I UNDERSTAND", Palette.Amber, Palette.Night,
            r => r.Place(UiFactory.Bottom, new Vector2(0, -30), new Vector2(300, 64)), fontSize: 26, cornerRadius: 14);
        // Sits on the full-screen object rather than the panel, so that closing takes the scrim
        // away as well.
        var hide = screen.AddComponent<Encounters.HideGameobject>();
        close.Click.AddListener(() => { click.Play(); hide.HideThis(); });
        close.IsCancel = true;
        return screen.AddComponent(new PrivacyPolicy
        {
            m_Text_privacyPolicy = text,
            closeButton = close,
        });
    }
}
