namespace Longshot.Runtime.Ui;

/// <summary>
/// One view of a <see cref="ScreenStack"/>, on the root object of its widgets. The stack shows it
/// when it enters or resumes and hides it when it exits, or when a full screen is pushed over it; an
/// overlay (a dialog, a side panel) keeps the screen under it in view. Showing or hiding the root by
/// other means counts as pushing or exiting, so a screen opened the old way still keeps the stack true.
/// </summary>
public sealed class Screen : Component
{
    private ScreenStack? stack;

    /// <summary>Drawn over the screen under it, which stays in view; otherwise the one under it hides.</summary>
    public bool Overlay { get; set; }

    /// <summary>On top, it wants the cursor free (a screen of buttons); a view to look through (photo mode) does not.</summary>
    public bool FreesCursor { get; set; } = true;

    /// <summary>Esc or a pad's B may take it off the stack; the root of a scene's menus refuses.</summary>
    public bool LeavesOnBack { get; set; } = true;

    /// <summary>
    /// What Esc presses, first usable one first: a dialog's close button, then the screen's own back
    /// button. A screen that has them goes back only by them, so one whose buttons are locked (a
    /// guided showcase) keeps its lock; a screen without any just exits.
    /// </summary>
    public IReadOnlyList<Button> BackButtons { get; set; } = Array.Empty<Button>();

    /// <summary>What Enter presses, first usable one first (a dialog's confirm button).</summary>
    public IReadOnlyList<Button> ConfirmButtons { get; set; } = Array.Empty<Button>();

    /// <summary>What Esc does on this screen instead of its back buttons (the pause screen resumes play).</summary>
    public Action? BackAction { get; set; }

    /// <summary>Told the screen it comes from (null for the first): it is on top and shown.</summary>
    public Action<Screen?>? Entering { get; set; }
    /// <summary>Told the screen pushed over it.</summary>
    public Action<Screen>? Suspending { get; set; }
    /// <summary>Told the screen that left: it is on top again.</summary>
    public Action<Screen?>? Resuming { get; set; }
    /// <summary>Told the screen that comes back on top (null when the stack is left empty).</summary>
    public Action<Screen?>? Exiting { get; set; }

    public ScreenStack? Stack => stack;
    public bool IsCurrent => stack?.Current == this;

    /// <summary>The selection the pad had here when something covered it.</summary>
    internal Selectable? RememberedSelection { get; set; }

    /// <summary>Set by the stack that builds it, so its showing and hiding follow that stack.</summary>
    internal void Join(ScreenStack owner) => stack = owner;

    /// <summary>Opens <paramref name="next"/> over this screen; only the current screen opens the next.</summary>
    public void Push(Screen next)
    {
        if (stack is null) throw new InvalidOperationException($"Screen '{Owner.Path}' belongs to no stack.");
        if (!IsCurrent) throw new InvalidOperationException($"Screen '{Owner.Path}' is not on top; only the top screen opens another.");
        stack.Push(next);
    }

    /// <summary>Leaves the stack; the screen under it resumes. Not on a stack, it just hides.</summary>
    public void Exit()
    {
        if (stack is null) Owner.SetActive(false);
        else stack.Exit(this);
    }

    /// <summary>Esc on this screen: its own back action, or its first usable back button, else, having none, it exits unless it refuses.</summary>
    public void Back()
    {
        if (BackAction is { } action) action();
        else if (BackButtons.Count > 0) PressFirst(BackButtons);
        else if (LeavesOnBack) Exit();
    }

    /// <summary>Enter on this screen: its first usable confirm button.</summary>
    public void Confirm() => PressFirst(ConfirmButtons);

    private static void PressFirst(IReadOnlyList<Button> buttons)
    {
        for (int i = 0; i < buttons.Count; i++)
        {
            if (buttons[i] is { IsActiveAndEnabled: true, Interactable: true } button)
            {
                button.Press();
                return;
            }
        }
    }

    protected override void OnEnabled() => stack?.ShownOutside(this);
    protected override void OnDisabled() => stack?.HiddenOutside(this);
    protected override void OnDestroyed() => stack?.HiddenOutside(this);
}
