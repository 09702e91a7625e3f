/*
 * Builds the name dialog and runs it from opening to confirmation. Create assembles the widgets on
 * a hidden object and wires the buttons to SetName and Cancel. Showing that object enables the
 * component, whose Initialization clears the previous visit and sets two timers: one starts the
 * typed invitation, the other reveals the field and confirm button. SetName either refuses an
 * empty field and stays open, or stores the name, hides the dialog and refreshes the active top
 * bars.
 */
using System.Numerics;
using Longshot.Content.Sounds;
using Longshot.Data;
using Longshot.Runtime;
using Longshot.Runtime.Audio;
using Longshot.Runtime.Ui;

namespace Longshot.Frontend;

/// <summary>
/// The name dialog: it types its invitation, shows the field and the confirm button two seconds
/// later, and stores the name, which every top bar shows at once. An empty name is refused with a
/// vibration and the "required" marker.
/// </summary>
public sealed class NameManager : Component
{
    public const string Invitation = "Enter your name......!";
    public const float InvitationDelay = 0.1f;
    /// <summary>
    /// Counted from Initialization, not from the end of the typing. At one 0.05 s pause per
    /// character, the 22 characters started at 0.1 s finish near 1.2 s, so the field appears after
    /// the sentence is complete. A longer invitation or pause needs a longer delay here.
    /// </summary>
    public const float InputDelay = 2f;

    public required SceneObject namePanel;
    public required TextTyper nameText;
    public required SceneObject nameInput;
    public required SceneObject okButton;
    public required SceneObject placeholderText;
    public required SceneObject required;
    public required AudioSource buttonAudioSource;
    /// <summary>The dialog's confirm and close buttons, for the keyboard.</summary>
    public required Button confirmButton;
    public required Button closeButton;

    protected override void OnEnabled() => Initialization();

    public void Initialization()
    {
        // A dialog shut and opened again starts over rather than showing the field early.
        CancelInvoke();
        nameText.Owner.SetActive(true);
        nameText.textt.Text = "";
        // The current name appears only as a hint. The field itself starts empty, so pressing OK
        // without typing is refused even though a name can be seen.
        placeholderText.GetComponent<Label>()!.Text = StoredChoices.PlayerName(World);
        var field = nameInput.GetComponent<TextInput>()!;
        field.Text = "";
        // Set directly, so the hint's return does not depend on the ValueChanged listener from
        // Create running for the line that empties the field.
        placeholderText.SetActive(true);
        field.CharacterLimit = PlayerNames.MaxLength;
        nameInput.SetActive(false);
        okButton.SetActive(false);
        required.SetActive(false);
        Invoke(nameof(EnterNameMethod), InvitationDelay);
        Invoke(nameof(ActiveButtons), InputDelay);
    }

    /// <summary>
    /// Reached by name through Invoke, as is ActiveButtons, so neither has a direct caller.
    /// </summary>
    private void EnterNameMethod() => nameText.StartTexting(Invitation);

    private void ActiveButtons()
    {
        nameInput.SetActive(true);
        okButton.SetActive(true);
        // Focus comes after the field is shown, so the player can type without clicking it first.
        World.Ui.Focus(nameInput.GetComponent<TextInput>());
    }

    public void SetName()
    {
        buttonAudioSource.Play();
        var field = nameInput.GetComponent<TextInput>()!;
        var name = field.Text;
        if (name.Length == 0)
        {
            World.App.Vibrate();
            // Typing does not take the marker down again: it stays until a name is accepted or the
            // dialog is reopened.
            required.SetActive(true);
            World.Ui.Focus(field);
            return;
        }
        // Stored before the bars are refreshed below, so that they have the new name to show.
        PlayerPrefsManager.SetPlayerName(name);
        PlayerPrefsManager.SetIsPlayerNameSet(3);
        namePanel.SetActive(false);
        required.SetActive(false);
        // Only active bars are found here; the menu hub initializes its own bar again whenever it
        // is enabled.
        foreach (var bar in World.FindAllActive<TopBarScript>()) bar.Initialization();
    }

    /// <summary>Leaves the dialog without a change.</summary>
    public void Cancel()
    {
        // Nothing is stored, and a timer still pending from this visit is cancelled when the
        // dialog next opens.
        buttonAudioSource.Play();
        namePanel.SetActive(false);
    }

    /// <summary>
    /// The hidden name dialog under <paramref name="canvas"/>: the typed invitation, the field with the
    /// current name as its placeholder, the "required" marker, the confirm button and a close button.
    /// </summary>
    public static NameManager Create(SceneObject canvas, AudioSource click)
    {
        var dialog = UiFactory.CreateImage(canvas, "NameDialog", Palette.Scrim).Owner;
        // Hidden before the manager is added at the end, so its set-up and timers wait until the
        // dialog is shown.
        dialog.SetActive(false);
        var panel = UiFactory.CreateImage(dialog, "Panel", Palette.SlateLight,
            r => r.Place(UiFactory.Center, Vector2.Zero, new Vector2(660, 380)), i => { i.CornerRadius = 18; i.Outline = Palette.Steel; }).Owner;
        UiFactory.CreateImage(panel, "Accent", Palette.Amber, r => r.Place(UiFactory.Top, new Vector2(0, 14), new Vector2(96, 6)), i => i.CornerRadius = 3);
        UiFactory.CreateLabel(panel, "Heading", "CALL SIGN", 20, Palette.TextDim, r => r.Place(UiFactory.Top, new Vector2(0, 34), new Vector2(400, 28)), bold: true);
        var prompt = UiFactory.CreateLabel(panel, "Prompt", "", 34, Palette.Text, r => r.Place(UiFactory.Top, new Vector2(0, 70), new Vector2(600, 50)), bold: true);
        var typer = prompt.Owner.AddComponent(new TextTyper
        {
            textt = prompt,
            letterPause = 0.05f,
            audioSource = click,
            typingSound = GameSounds.Click,
        });
        var input = canvas.World.CreateObject("NameInput", panel);
        input.AddComponent<UiRect>(r => r.Place(UiFactory.Top, new Vector2(0, 146), new Vector2(460, 64)));
        var field = input.AddComponent<TextInput>(f => f.CharacterLimit = PlayerNames.MaxLength);
        var placeholder = UiFactory.CreateLabel(input, "Placeholder", "", 28, Palette.TextDim, r => r.Size = new Vector2(-28, 0), TextAlign.Left);
        placeholder.Wrap = false;
        // The hint gives way to the first character typed and comes back when the field is
        // emptied.
        field.ValueChanged.AddListener(text => placeholder.Owner.SetActive(text.Length == 0));
        var required = UiFactory.CreateLabel(panel, "Required", "A name is required", 20, Palette.Danger,
            r => r.Place(UiFactory.Top, new Vector2(0, 218), new Vector2(460, 28)), bold: true).Owner;
        var ok = UiFactory.CreateButton(panel, "Ok", "OK", Palette.Amber, Palette.Night,
            r => r.Place(UiFactory.Bottom, new Vector2(0, -30), new Vector2(240, 64)), fontSize: 28, cornerRadius: 14);
        // Unlike OK, this button is not hidden by Initialization, so the player can leave before
        // the two seconds are over.
        var close = UiFactory.CreateButton(panel, "Close", "", Palette.Steel, Palette.Text,
            r => r.Place(UiFactory.TopRight, new Vector2(-16, 16), new Vector2(48, 48)), cornerRadius: 24);
        UiFactory.CreateImage(close.Owner, "Icon", Palette.Text, r => r.Place(UiFactory.Center, Vector2.Zero, new Vector2(22, 22)), i => i.Icon = "close");
        var manager = dialog.AddComponent(new NameManager
        {
            namePanel = dialog,
            nameText = typer,
            nameInput = input,
            okButton = ok.Owner,
            placeholderText = placeholder.Owner,
            required = required,
            buttonAudioSource = click,
            confirmButton = ok,
            closeButton = close,
        });
        // Wired last because both handlers belong to the manager, which needs the finished widgets
        // for its required fields.
        ok.Click.AddListener(manager.SetName);
        close.Click.AddListener(manager.Cancel);
        close.IsCancel = true;
        return manager;
    }
}
