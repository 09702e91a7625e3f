/*
 * Checks the stack of UI screens: which one is current, which stay visible, what the back action
 * does and in what order the callbacks run. Stand sets up a shown root, a full screen and an
 * overlay dialog on one canvas, with callbacks that write to a journal. The tests push and exit
 * screens, or show and hide their objects by hand, then look at the stack, the journal and the
 * selection.
 */
using Longshot.Runtime;
using Longshot.Runtime.Ui;
using Longshot.Tests.Support;

namespace Longshot.Tests.Runtime;

public class ScreenStackTests
{
    /// <summary>A canvas with a root screen, shown (so on the stack at once), and two hidden ones, each with one button.</summary>
    private sealed class Stand : IDisposable
    {
        /// <summary>
        /// Field initialisers run before the constructor body, so the world and the journal exist
        /// before the first screen is added.
        /// </summary>
        public readonly TestWorld T = new();
        public readonly ScreenStack Stack;
        public readonly List<string> Journal = new();
        public readonly Screen Root, Full, Dialog;
        public readonly Button RootButton, FullBack, DialogClose;

        public Stand()
        {
            Stack = new ScreenStack(T.World);
            var canvas = UiFactory.CreateCanvas(T.World, "Canvas").Owner;
            Root = Make(canvas, "Root", overlay: false, leaves: false, out RootButton);
            Full = Make(canvas, "Full", overlay: false, leaves: true, out FullBack);
            Dialog = Make(canvas, "Dialog", overlay: true, leaves: true, out DialogClose);
            FullBack.Click.AddListener(() => Journal.Add("full back pressed"));
        }

        private Screen Make(SceneObject canvas, string name, bool overlay, bool leaves, out Button button)
        {
            var root = UiFactory.CreateGroup(canvas, name);
            // Held in a local because C# does not let a lambda capture an out parameter, and the
            // setup below needs the button.
            var made = UiFactory.CreateButton(root, "Button", name, Color.White, Color.Black, r => r.Place(UiFactory.Center, System.Numerics.Vector2.Zero, new(200, 60)));
            button = made;
            // Hidden before Stack.Add, since a screen whose object is showing goes onto the stack
            // at once.
            if (name != "Root") root.SetActive(false);
            return Stack.Add(root, s =>
            {
                s.Overlay = overlay;
                s.LeavesOnBack = leaves;
                // Gives this screen alone a back button, so Back presses it instead of exiting.
                if (name == "Full") s.BackButtons = new[] { made };
                s.Entering = from => Journal.Add($"{name} entering from {Name(from)}");
                s.Suspending = next => Journal.Add($"{name} suspending for {Name(next)}");
                s.Resuming = from => Journal.Add($"{name} resuming from {Name(from)}");
                s.Exiting = next => Journal.Add($"{name} exiting to {Name(next)}");
            });
        }

        private static string Name(Screen? s) => s?.Owner.Name ?? "nothing";

        public void Dispose() => T.Dispose();
    }

    [Fact]
    public void Screens_enter_suspend_resume_and_exit_in_order_a_full_screen_hides_the_one_under_it_an_overlay_does_not()
    {
        using var s = new Stand();
        s.Root.Push(s.Full);
        Assert.False(s.Root.Owner.ActiveSelf);
        Assert.True(s.Full.IsCurrent);
        s.Full.Push(s.Dialog);
        Assert.True(s.Full.Owner.ActiveSelf);
        Assert.Equal(3, s.Stack.Count);
        // Exits go from the top down. In the journal the screen that leaves or is covered speaks
        // before the one that takes its place.
        s.Dialog.Exit();
        s.Full.Exit();
        Assert.True(s.Root.Owner.ActiveSelf);
        Assert.False(s.Full.Owner.ActiveSelf);
        Assert.Same(s.Root, s.Stack.Current);
        Assert.Equal(new[]
        {
            "Root entering from nothing",
            "Root suspending for Full", "Full entering from Root",
            "Full suspending for Dialog", "Dialog entering from Full",
            "Dialog exiting to Full", "Full resuming from Dialog",
            "Full exiting to Root", "Root resuming from Full",
        }, s.Journal);
        // Only the top screen opens another.
        Assert.Throws<InvalidOperationException>(() => s.Full.Push(s.Dialog));
    }

    [Fact]
    public void Back_exits_a_screen_without_back_buttons_presses_one_that_has_them_keeps_a_lock_and_the_root_refuses()
    {
        using var s = new Stand();
        s.Root.Push(s.Full);
        s.Full.Push(s.Dialog);
        // The dialog has no back buttons and may leave on back, so it exits.
        s.Stack.Back();
        Assert.Same(s.Full, s.Stack.Current);
        // The button's listener only writes to the journal, so the press is recorded and the
        // screen stays.
        s.Stack.Back();
        Assert.Contains("full back pressed", s.Journal);
        Assert.Same(s.Full, s.Stack.Current);

        // Its back button locked, the screen stays.
        s.FullBack.Interactable = false;
        s.Stack.Back();
        Assert.Same(s.Full, s.Stack.Current);
        // The lock stops Back, not an exit asked for in code.
        s.Full.Exit();
        Assert.Same(s.Root, s.Stack.Current);
        // The root was made with LeavesOnBack false, so it stays.
        s.Stack.Back();
        Assert.Same(s.Root, s.Stack.Current);
        Assert.True(s.Root.Owner.ActiveSelf);
    }

    [Fact]
    public void Showing_or_hiding_a_screens_root_by_hand_pushes_or_exits_it_and_a_dying_scene_resumes_nothing()
    {
        using var s = new Stand();
        // Hiding the only screen takes it off the stack, and showing it puts it back.
        s.Root.Owner.SetActive(false);
        s.Root.Owner.SetActive(true);
        Assert.Same(s.Root, s.Stack.Current);
        s.Dialog.Owner.SetActive(true);
        Assert.Same(s.Dialog, s.Stack.Current);
        s.Dialog.Owner.SetActive(false);
        Assert.Same(s.Root, s.Stack.Current);

        s.Root.Push(s.Full);
        // Marks where the journal stands before the load, so the check below covers just the lines
        // written while the scene is torn down. The root lies suspended under the full screen and
        // must not resume then.
        var resumed = s.Journal.Count;
        s.T.World.Scenes.Load("Test");
        Assert.Equal(0, s.Stack.Count);
        Assert.DoesNotContain(s.Journal.Skip(resumed), line => line.Contains("resuming"));
    }

    [Fact]
    public void The_pads_selection_leaves_a_covered_screen_and_comes_back_when_it_resumes()
    {
        using var s = new Stand();
        var navigation = s.T.World.Ui.Navigation;
        s.T.Frames(1);
        navigation.Select(s.RootButton);
        // The dialog is an overlay, so the root stays visible, yet its button still loses the
        // selection.
        s.Root.Push(s.Dialog);
        Assert.Null(navigation.Selected);
        navigation.Select(s.DialogClose);
        s.Dialog.Exit();
        // The selection is checked after a frame has run, and it is the root's earlier button, not
        // the dialog's.
        s.T.Frames(1);
        Assert.Same(s.RootButton, navigation.Selected);
    }
}
