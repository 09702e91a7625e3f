namespace Longshot.Runtime.Ui;

/// <summary>
/// The open screens of one scene, latest on top. The top one is shown and has the input; the ones
/// under it are suspended, hidden unless an overlay covers them. Back (Esc, a pad's B through the
/// screen's cancel button) goes to the top screen. The pad's selection follows the top: a screen
/// covered keeps its selection and gets it back when it resumes, a screen pushed starts with none,
/// so the pad's next move starts on it.
/// </summary>
public sealed class ScreenStack
{
    private readonly World world;
    private readonly List<Screen> screens = new();
    /// <summary>The screen the stack itself is showing or hiding, so its own calls are not taken for outside ones.</summary>
    private Screen? moving;

    public ScreenStack(World world) => this.world = world;

    public Screen? Current => screens.Count == 0 ? null : screens[^1];
    public int Count => screens.Count;

    /// <summary>Makes <paramref name="root"/> a screen of this stack; it enters when first shown.</summary>
    public Screen Add(SceneObject root, Action<Screen>? configure = null) =>
        root.AddComponent<Screen>(s =>
        {
            s.Join(this);
            configure?.Invoke(s);
        });

    /// <summary>A dialog over whatever is open: Esc presses <paramref name="close"/>, Enter <paramref name="confirm"/> (or the close button).</summary>
    public Screen AddDialog(SceneObject root, Button close, Button? confirm = null) => Add(root, s =>
    {
        s.Overlay = true;
        s.BackButtons = new[] { close };
        s.ConfirmButtons = new[] { confirm ?? close };
    });

    /// <summary>
    /// Opens <paramref name="next"/> on top; already open, it stays where it is. A full screen hides
    /// every screen still in view under it (an overlay and the screen it covers); its exit shows them again.
    /// </summary>
    public void Push(Screen next)
    {
        if (next.Stack != this) throw new InvalidOperationException($"Screen '{next.Owner.Path}' belongs to another stack.");
        if (screens.Contains(next)) return;
        var under = Current;
        if (under is not null)
        {
            under.RememberedSelection = world.Ui.Navigation.Selected;
            if (!next.Overlay) ShowInView(false);
            under.Suspending?.Invoke(next);
        }
        screens.Add(next);
        if (world.Ui.Navigation.Selected is { } selected && !Within(selected.Owner, next.Owner)) world.Ui.Navigation.Select(null);
        Show(next, true);
        next.Entering?.Invoke(under);
    }

    /// <summary>Takes <paramref name="screen"/> off; if it was on top, the one under it resumes.</summary>
    public void Exit(Screen screen)
    {
        int index = screens.IndexOf(screen);
        if (index < 0)
        {
            Show(screen, false);
            return;
        }
        screens.RemoveAt(index);
        bool wasTop = index == screens.Count;
        var next = wasTop ? Current : screens[index];
        Show(screen, false);
        screen.Exiting?.Invoke(next);
        if (wasTop && next is not null) Resume(next, screen, uncover: !screen.Overlay);
    }

    /// <summary>Esc or B: the top screen goes back, or refuses.</summary>
    public void Back() => Current?.Back();

    /// <summary>Enter: the top screen's confirm button, if it has one.</summary>
    public void Confirm() => Current?.Confirm();

    internal void ShownOutside(Screen screen)
    {
        if (moving == screen || screens.Contains(screen)) return;
        Push(screen);
    }

    internal void HiddenOutside(Screen screen)
    {
        if (moving == screen || !screens.Contains(screen)) return;
        if (screen.Owner.IsDestroying)
        {
            screens.Remove(screen);
            return;
        }
        Exit(screen);
    }

    private void Resume(Screen screen, Screen from, bool uncover)
    {
        if (screen.Owner.IsDestroying) return;
        if (uncover) ShowInView(true);
        else Show(screen, true);
        if (screen.RememberedSelection is { IsDestroyed: false } remembered && remembered.Owner.ActiveInHierarchy)
            world.Ui.Navigation.Select(remembered);
        screen.RememberedSelection = null;
        screen.Resuming?.Invoke(from);
    }

    /// <summary>The screens in view from the top: each overlay and the full screen under the last of them, shown lowest first.</summary>
    private void ShowInView(bool shown)
    {
        int lowest = screens.Count - 1;
        while (lowest > 0 && screens[lowest].Overlay) lowest--;
        if (shown)
            for (int i = lowest; i < screens.Count; i++) Show(screens[i], true);
        else
            for (int i = screens.Count - 1; i >= lowest; i--) Show(screens[i], false);
    }

    private static bool Within(SceneObject node, SceneObject root)
    {
        for (var o = node; o is not null; o = o.Parent)
            if (o == root) return true;
        return false;
    }

    private void Show(Screen screen, bool shown)
    {
        var before = moving;
        moving = screen;
        try { screen.Owner.SetActive(shown); }
        finally { moving = before; }
    }
}
