using System.Numerics;
using Longshot.Runtime;
using Longshot.Runtime.Ui;

namespace Longshot.Frontend;

/// <summary>
/// The message box every screen reports through. One message at a time; closing it can also hide
/// the panels that led to the message, handed in by the longer <see cref="ShowInformation(string)"/> forms.
/// </summary>
public sealed class InfoDialoge : Component
{
    public required Label infoText;
    public required SceneObject infoDialogeMenu;
    private SceneObject? extraDialogeToHide;
    private List<SceneObject>? extraDialogesToHide;

    public void ShowInformation(string msg)
    {
        infoText.Text = msg;
        infoDialogeMenu.SetActive(true);
    }

    public void ShowInformation(string msg, SceneObject extraObj)
    {
        ShowInformation(msg);
        extraDialogeToHide = extraObj;
    }

    /// <summary>Keeps the caller's own list, which the next close empties.</summary>
    public void ShowInformation(string msg, List<SceneObject> extraObjs)
    {
        ShowInformation(msg);
        extraDialogesToHide = extraObjs;
    }

    public void HideDialoges()
    {
        infoDialogeMenu.SetActive(false);
        extraDialogeToHide?.SetActive(false);
        if (extraDialogesToHide is { Count: > 0 } extras)
        {
            // By index: a hidden panel's own callbacks may touch the list.
            for (int i = 0; i < extras.Count; i++) extras[i].SetActive(false);
        }
        extraDialogeToHide = null;
        extraDialogesToHide?.Clear();
    }

    /// <summary>
    /// A hidden, modal message box under <paramref name="canvas"/>: a scrim over the screen, a rounded
    /// panel with the message and an OK button that closes it. Build it after the screens it covers.
    /// On a scene's screen stack it is a dialog over whatever is open: Esc and Enter both press OK.
    /// </summary>
    public static InfoDialoge Create(SceneObject canvas, ScreenStack? screens = null)
    {
        var root = UiFactory.CreateGroup(canvas, "InfoDialoge");
        var menu = UiFactory.CreateImage(root, "Menu", Palette.Scrim).Owner;
        menu.SetActive(false);
        var panel = UiFactory.CreateImage(menu, "Panel", Palette.SlateLight,
            r => r.Place(UiFactory.Center, Vector2.Zero, new Vector2(640, 320)),
            i => { i.CornerRadius = 18; i.Outline = Palette.Steel; }).Owner;
        UiFactory.CreateImage(panel, "Accent", Palette.Amber,
            r => r.Place(UiFactory.Top, new Vector2(0, 14), new Vector2(96, 6)), i => i.CornerRadius = 3);
        var message = UiFactory.CreateLabel(panel, "Message", "", 30, Palette.Text, r =>
        {
            r.Size = new Vector2(-64, -130);
            r.Position = new Vector2(0, -35);
        });
        var close = UiFactory.CreateButton(panel, "Close", "OK", Palette.Amber, Palette.Night,
            r => r.Place(UiFactory.Bottom, new Vector2(0, -28), new Vector2(220, 64)), fontSize: 28, cornerRadius: 14);
        close.IsCancel = true;
        var dialog = root.AddComponent(new InfoDialoge
        {
            infoText = message,
            infoDialogeMenu = menu,
        });
        close.Click.AddListener(dialog.HideDialoges);
        screens?.AddDialog(menu, close);
        return dialog;
    }
}
