using Longshot.Data;
using Longshot.Runtime;
using Longshot.Runtime.Audio;
using Longshot.Runtime.Input;
using Longshot.Runtime.Ui;

namespace Longshot.Frontend;

/// <summary>
/// The full settings screen, the same in the menu and on the pause screen: pages of controls, keys,
/// view, display and audio over the one settings model. On the keys page a clicked slot waits for
/// the next key, mouse button or wheel turn, or in the gamepad column for the next pad button (Esc
/// cancels, Backspace clears, and a pad slot gives up by itself so a pad alone never gets stuck); a
/// key another action holds is swapped over and the swap is shown. Esc (or a pad's B, through its
/// BACK button) goes back.
/// </summary>
public sealed class OptionsScreen : Component
{
    private static readonly Key[] AllKeys = Enum.GetValues<Key>().Where(k => k != Key.None).ToArray();
    private static readonly MouseButton[] AllButtons = Enum.GetValues<MouseButton>();
    private static readonly PadButton[] AllPadButtons = Enum.GetValues<PadButton>();

    /// <summary>Seconds a pad slot waits for a button before it gives up.</summary>
    public const float PadCaptureSeconds = 5f;

    public SceneObject[] pages = Array.Empty<SceneObject>();
    public Button[] tabs = Array.Empty<Button>();
    public required SceneObject capture;
    public required Label capturePrompt;
    public required Label note;
    public AudioSource? click;
    /// <summary>Run after the screen closes (the pause screen shows itself again).</summary>
    public Action? closed;

    private BindingCell? waiting;
    private double waitingSince;
    private double closedAt = double.NaN;

    public int CurrentPage { get; private set; }
    public bool IsCapturing => waiting is not null;

    /// <summary>Open, or closed in this frame: the Esc that closed it must not also resume or pause the mission.</summary>
    public bool HoldsBackKey => Owner.ActiveSelf || closedAt == Clock.UnscaledTime;

    public GameSettings Settings => World.Services.Get<GameSettings>();

    protected override void OnEnabled()
    {
        note.Text = "";
        ShowPage(CurrentPage);
    }

    protected override void OnDisabled() => EndCapture();

    public void Open() => Owner.SetActive(true);

    public void Close()
    {
        click?.Play();
        closedAt = Clock.UnscaledTime;
        Owner.SetActive(false);
        closed?.Invoke();
    }

    public void ShowPage(int index)
    {
        CurrentPage = Math.Clamp(index, 0, pages.Length - 1);
        for (int i = 0; i < pages.Length; i++) pages[i].SetActive(i == CurrentPage);
        for (int i = 0; i < tabs.Length; i++)
            if (tabs[i].GetComponent<Image>() is { } look) look.Color = i == CurrentPage ? Palette.Amber : Palette.SlateLight;
    }

    public void BeginCapture(BindingCell cell)
    {
        click?.Play();
        waiting = cell;
        waitingSince = Clock.UnscaledTime;
        capturePrompt.Text = cell.slot == ActionMap.PadSlot
            ? $"Press a gamepad button for {cell.action}\nEsc cancels, Backspace clears; it gives up after {PadCaptureSeconds:0} s"
            : $"Press a key or mouse button for {cell.action}\nEsc cancels, Backspace clears";
        capture.SetActive(true);
    }

    public void ResetBindings()
    {
        click?.Play();
        Settings.Bindings.ResetToDefaults();
        RefreshCells();
        note.Text = "Keys and buttons are back to their defaults.";
    }

    protected override void OnFrame()
    {
        var input = World.Input;
        if (waiting is { } cell)
        {
            // The press that opened the wait (a pad's A, say) is not the answer to it.
            if (Clock.UnscaledTime == waitingSince) return;
            bool forPad = cell.slot == ActionMap.PadSlot;
            if (input.IsKeyPressed(Key.Escape)) EndCapture();
            else if (input.IsKeyPressed(Key.Backspace)) Bind(cell, InputBinding.None);
            else if ((forPad ? PressedOnPad(input) : Pressed(input)) is { } binding) Bind(cell, binding);
            else if (forPad && Clock.UnscaledTime - waitingSince >= PadCaptureSeconds) EndCapture();
            return;
        }
        if (input.IsKeyPressed(Key.Escape)) Close();
    }

    private void Bind(BindingCell cell, InputBinding binding)
    {
        var result = Settings.Bindings.Rebind(cell.action, cell.slot, binding);
        note.Text = result.Note ?? (result.Bound ? $"{cell.action}: {binding.DisplayName}" : "");
        EndCapture();
        RefreshCells();
    }

    private void EndCapture()
    {
        waiting = null;
        capture.SetActive(false);
    }

    private void RefreshCells()
    {
        foreach (var page in pages)
            foreach (var c in page.GetComponentsInChildren<BindingCell>(includeInactive: true)) c.Refresh();
    }

    private static InputBinding? Pressed(InputState input)
    {
        foreach (var key in AllKeys)
            if (input.IsKeyPressed(key)) return InputBinding.Of(key);
        foreach (var button in AllButtons)
            if (input.IsMouseButtonPressed(button)) return InputBinding.Of(button);
        float wheel = input.GetAxis(InputState.MouseScrollWheel);
        if (wheel > 0f) return InputBinding.Of(WheelDirection.Up);
        if (wheel < 0f) return InputBinding.Of(WheelDirection.Down);
        return null;
    }

    private static InputBinding? PressedOnPad(InputState input)
    {
        foreach (var button in AllPadButtons)
            if (input.IsPadPressed(button)) return InputBinding.Of(button);
        return null;
    }
}
