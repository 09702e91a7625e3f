using System.Numerics;

namespace Longshot.Runtime.Ui;

/// <summary>
/// The pointer path of the UI: at the start of every frame it turns pointer downs, drags and ups
/// into widget presses, drags and clicks. A pointer reaches the topmost widget under it unless a
/// pointer-blocking graphic lies above; disabled (non-interactable) widgets swallow it.
/// </summary>
public sealed class UiSystem
{
    /// <summary>The pointer the host moves with the mouse and presses with its left button.</summary>
    public const int MousePointer = 0;

    private readonly World world;
    private readonly Dictionary<int, Selectable?> pressed = new();
    private readonly List<Canvas> canvases = new();
    private Selectable? hovered;

    internal UiSystem(World world)
    {
        this.world = world;
        Navigation = new UiNavigation(world, this);
    }

    /// <summary>The gamepad's way through the widgets.</summary>
    public UiNavigation Navigation { get; }

    public TextInput? Focused { get; private set; }
    public Selectable? Hovered => hovered;

    public CanvasScaler Scaler => CanvasScaler.For(world.Input.ScreenSize);

    /// <summary>The mapping of the canvas that holds a widget.</summary>
    public CanvasScaler ScalerOf(SceneObject node) => CanvasScaler.For(world.Input.ScreenSize, Canvas.Of(node));

    internal void ProcessPointers()
    {
        var input = world.Input;
        var pointers = input.Pointers;
        for (int i = 0; i < pointers.Count; i++)
        {
            var p = pointers[i];
            if (p.WentDown) Down(p.Id, p.Position);
            if (p.Moved && p.IsDown) Drag(p.Id, p.Position);
            if (p.WentUp) Up(p.Id, p.Position);
        }
        var mouse = input.GetPointer(MousePointer);
        SetHovered(mouse is null ? null : HitTest(mouse.Position));
        if (Focused is { } field)
        {
            if (field.IsDestroyed || !field.IsActiveAndEnabled) Focus(null);
            else field.ApplyKeyboard(input);
        }
        Navigation.Process();
    }

    /// <summary>A whole click (down and up) at a screen point, delivered at once.</summary>
    public void ClickAt(Vector2 screenPoint)
    {
        const int syntheticPointer = -1;
        Down(syntheticPointer, screenPoint);
        Up(syntheticPointer, screenPoint);
    }

    /// <summary>The screen point at the centre of a widget's rectangle.</summary>
    public Vector2 ScreenCenterOf(SceneObject target)
    {
        var rect = target.GetComponent<UiRect>()
            ?? throw new ArgumentException($"'{target.Path}' has no UI rectangle to click.", nameof(target));
        return ScalerOf(target).CanvasToScreen(rect.CanvasRect.Center);
    }

    public void Focus(TextInput? field)
    {
        if (Focused == field) return;
        Focused?.Blur();
        Focused = field;
        if (field is not null) field.IsFocused = true;
    }

    /// <summary>The interactable widget a pointer at this screen point would reach, if any.</summary>
    public Selectable? HitTest(Vector2 screenPoint) => Hit(screenPoint, out _);

    /// <summary>The widget reached, and whether anything of the UI (a widget or a pointer-blocking graphic) caught the pointer at all.</summary>
    private Selectable? Hit(Vector2 screenPoint, out bool caught)
    {
        caught = false;
        var screen = world.Input.ScreenSize;
        world.Running.CopyTo(canvases);
        // Highest sort order first; among equals the later canvas draws on top.
        for (int order = canvases.Count - 1; order >= 0; order--)
        {
            int best = -1;
            for (int i = canvases.Count - 1; i >= 0; i--)
                if (canvases[i] is { } c && (best < 0 || c.SortOrder > canvases[best].SortOrder)) best = i;
            if (best < 0) break;
            var canvas = canvases[best];
            canvases[best] = null!;
            if (!canvas.IsActiveAndEnabled) continue;
            var point = CanvasScaler.For(screen, canvas).ScreenToCanvas(screenPoint);
            if (TryHit(canvas.Owner, point, out var hit))
            {
                caught = true;
                return hit;
            }
        }
        return null;
    }

    private static bool TryHit(SceneObject node, Vector2 point, out Selectable? hit)
    {
        hit = null;
        if (!node.ActiveInHierarchy) return false;
        var children = node.Children;
        for (int i = children.Count - 1; i >= 0; i--)
            if (TryHit(children[i], point, out hit)) return true;
        var rect = node.GetComponent<UiRect>();
        if (rect is null || !rect.CanvasRect.Contains(point)) return false;
        bool catches = node.GetComponent<Selectable>() is not null;
        if (!catches)
        {
            var components = node.ComponentList;
            for (int i = 0; i < components.Count; i++)
                if (components[i] is Graphic { BlocksPointer: true, IsActiveAndEnabled: true }) { catches = true; break; }
        }
        if (!catches) return false;
        var widget = node.GetComponentInParent<Selectable>();
        hit = widget is { Interactable: true, IsActiveAndEnabled: true } ? widget : null;
        return true;
    }

    private void Down(int id, Vector2 screenPoint)
    {
        var target = Hit(screenPoint, out bool caught);
        // The mouse's press is the screen's: the actions (the rifle's fire among them) never see it.
        if (caught && id == MousePointer) world.Input.Take(Input.MouseButton.Left);
        pressed[id] = target;
        if (target is not TextInput) Focus(null);
        if (target is null) return;
        target.IsPressed = true;
        target.PointerDown(ScalerOf(target.Owner).ScreenToCanvas(screenPoint));
    }

    private void Drag(int id, Vector2 screenPoint)
    {
        if (pressed.TryGetValue(id, out var target) && target is { IsActiveAndEnabled: true, Interactable: true })
            target.PointerDrag(ScalerOf(target.Owner).ScreenToCanvas(screenPoint));
    }

    private void Up(int id, Vector2 screenPoint)
    {
        if (!pressed.Remove(id, out var target) || target is null) return;
        target.IsPressed = false;
        if (HitTest(screenPoint) == target) target.PointerClick(ScalerOf(target.Owner).ScreenToCanvas(screenPoint));
    }

    private void SetHovered(Selectable? target)
    {
        if (hovered == target) return;
        if (hovered is not null) hovered.IsHovered = false;
        hovered = target;
        if (target is not null) target.IsHovered = true;
    }
}
