using System.Numerics;
using Longshot.Runtime.Input;

namespace Longshot.Runtime.Ui;

/// <summary>
/// Drives the widgets from a gamepad while the cursor is free: the d-pad or left stick moves the
/// selection to the nearest widget that way, A presses it, B presses the screen's cancel button. Only
/// widgets a pointer could reach count, so a screen over another keeps the selection to itself. A
/// selected slider takes left and right as steps of its value; the keyboard's left and right arrows move
/// the slider under the pointer, or the selected one, by <see cref="Slider.KeySteps"/> steps.
/// </summary>
public sealed class UiNavigation
{
    /// <summary>Held direction repeats after this long, then at the repeat rate.</summary>
    public const float FirstRepeatSeconds = 0.4f;
    public const float RepeatSeconds = 0.12f;
    private const float StickThreshold = 0.5f;

    private readonly World world;
    private readonly UiSystem ui;
    private readonly List<Selectable> candidates = new();
    private Vector2 heldDirection;
    /// <summary>Selections that screens opened over, latest last; each comes back when what covers it closes.</summary>
    private readonly List<Selectable> covered = new();
    private const int MostCovered = 8;
    private double nextRepeat;

    internal UiNavigation(World world, UiSystem ui)
    {
        this.world = world;
        this.ui = ui;
    }

    /// <summary>The widget the pad is on; the window draws a highlight round it while the pad is in use.</summary>
    public Selectable? Selected { get; private set; }

    public bool ShowsHighlight => Selected is not null && world.Input.LastDevice == InputDevice.Gamepad;

    public void Select(Selectable? widget) => Selected = widget;

    internal void Process()
    {
        var input = world.Input;
        if (Selected is { } s && (s.IsDestroyed || !Reachable(s)))
        {
            // Still shown but out of reach: something opened over it. Hidden or gone: its screen closed.
            if (!s.IsDestroyed && s.Owner.ActiveInHierarchy && covered.Count < MostCovered) covered.Add(s);
            Selected = null;
        }
        if (Selected is null) Uncover();
        if (input.WantsCapturedCursor) { heldDirection = Vector2.Zero; return; }
        StepByKeys(input);

        var direction = Direction(input);
        double now = world.Clock.UnscaledTime;
        if (direction == Vector2.Zero) heldDirection = Vector2.Zero;
        else if (direction != heldDirection)
        {
            heldDirection = direction;
            nextRepeat = now + FirstRepeatSeconds;
            Move(direction);
        }
        else if (now >= nextRepeat)
        {
            nextRepeat = now + RepeatSeconds;
            Move(direction);
        }

        if (input.IsPadPressed(PadButton.A) && Selected is { } chosen) Press(chosen);
        if (input.IsPadPressed(PadButton.B) && FindCancel() is { } cancel) Press(cancel);
    }

    private void StepByKeys(InputState input)
    {
        int keys = (input.IsKeyPressed(Key.Right) ? 1 : 0) - (input.IsKeyPressed(Key.Left) ? 1 : 0);
        if (keys == 0 || (ui.Hovered as Slider ?? Selected as Slider) is not { Interactable: true } slider) return;
        slider.Value += keys * Slider.KeySteps * slider.StepSize;
    }

    private static Vector2 Direction(InputState input)
    {
        float x = (input.IsPadDown(PadButton.DpadRight) ? 1 : 0) - (input.IsPadDown(PadButton.DpadLeft) ? 1 : 0);
        float y = (input.IsPadDown(PadButton.DpadDown) ? 1 : 0) - (input.IsPadDown(PadButton.DpadUp) ? 1 : 0);
        if (x == 0 && y == 0)
        {
            float sx = input.GetPadAxis(PadAxis.LeftX), sy = -input.GetPadAxis(PadAxis.LeftY);
            if (MathF.Abs(sx) >= StickThreshold && MathF.Abs(sx) >= MathF.Abs(sy)) x = MathF.Sign(sx);
            else if (MathF.Abs(sy) >= StickThreshold) y = MathF.Sign(sy);
        }
        // One axis at a time, in canvas terms (down is +Y).
        return x != 0 ? new Vector2(x, 0) : new Vector2(0, y);
    }

    private void Move(Vector2 direction)
    {
        if (Selected is Slider slider && direction.Y == 0)
        {
            slider.Value += direction.X * slider.StepSize;
            return;
        }
        Collect();
        if (candidates.Count == 0) { Selected = null; return; }
        if (Selected is null)
        {
            Selected = First();
            return;
        }
        var from = CenterOf(Selected);
        Selectable? best = null;
        float bestScore = float.MaxValue;
        foreach (var c in candidates)
        {
            if (c == Selected) continue;
            var delta = CenterOf(c) - from;
            float along = Vector2.Dot(delta, direction);
            if (along <= 1f) continue;
            float across = MathF.Abs(direction.X != 0 ? delta.Y : delta.X);
            float score = along + across * 2.5f;
            if (score < bestScore) { bestScore = score; best = c; }
        }
        if (best is not null) Selected = best;
    }

    private void Uncover()
    {
        for (int i = covered.Count - 1; i >= 0; i--)
        {
            var c = covered[i];
            if (c.IsDestroyed || !c.Owner.ActiveInHierarchy) { covered.RemoveAt(i); continue; }
            if (!Reachable(c)) continue;
            Selected = c;
            covered.RemoveRange(i, covered.Count - i);
            return;
        }
    }

    /// <summary>The top-left widget of what is reachable, where a pad starts.</summary>
    private Selectable First()
    {
        Selectable best = candidates[0];
        foreach (var c in candidates)
        {
            var a = CenterOf(c);
            var b = CenterOf(best);
            if (a.Y < b.Y - 1f || (MathF.Abs(a.Y - b.Y) <= 1f && a.X < b.X)) best = c;
        }
        return best;
    }

    private Button? FindCancel()
    {
        Collect();
        foreach (var c in candidates)
            if (c is Button { IsCancel: true } b) return b;
        return null;
    }

    private void Press(Selectable widget)
    {
        var center = widget.Owner.GetComponent<UiRect>()?.CanvasRect.Center ?? Vector2.Zero;
        widget.PointerDown(center);
        widget.PointerClick(center);
    }

    private void Collect()
    {
        candidates.Clear();
        foreach (var canvas in world.Running.Of<Canvas>())
            if (canvas.IsActiveAndEnabled) Gather(canvas.Owner);
    }

    private void Gather(SceneObject node)
    {
        if (!node.ActiveInHierarchy) return;
        if (node.GetComponent<Selectable>() is { Interactable: true, IsActiveAndEnabled: true } s && Reachable(s)) candidates.Add(s);
        foreach (var child in node.Children) Gather(child);
    }

    /// <summary>A pointer at the widget's centre would reach it: nothing blocks it from above.</summary>
    private bool Reachable(Selectable s) =>
        s.IsActiveAndEnabled && s.Interactable && s.Owner.GetComponent<UiRect>() is not null &&
        ui.HitTest(CenterOf(s)) == s;

    /// <summary>In screen pixels, so widgets of canvases drawn at different scales compare.</summary>
    private Vector2 CenterOf(Selectable s) => s.Owner.GetComponent<UiRect>() is null ? Vector2.Zero : ui.ScreenCenterOf(s.Owner);
}
