using System.Numerics;
using Longshot.Runtime;
using Longshot.Runtime.Ui;

namespace Longshot.Loadout;

/// <summary>
/// A touch area that turns a model while one finger drags on it. Each drag step turns by the
/// direction from where the touch began, not by how far the finger went. A second finger is ignored.
/// </summary>
public sealed class RotateObject : Component
{
    /// <summary>The model on show, set by the screen each time it shows one; nothing turns before that.</summary>
    public Transform? whatToRotate;
    public float smoothing = 1f;
    /// <summary>Turns about the vertical only: the drag's up and down are ignored.</summary>
    public bool upright;
    private Vector2 origin;
    private Vector2 direction;
    private bool touched;
    private int pointerID;
    private UiRect? area;

    public void SetWhatToRotate(Transform obj) => whatToRotate = obj;

    /// <summary>A touch that began here is being tracked; a camera orbit leaves that drag to this area.</summary>
    public bool IsTouched => touched;

    protected override void OnCreated()
    {
        direction = Vector2.Zero;
        touched = false;
        area = GetComponent<UiRect>();
    }

    /// <summary>Feeds the pointer notifications for touches that begin on this component's rect.</summary>
    protected override void OnFrame()
    {
        if (area is null) return;
        var scaler = World.Ui.Scaler;
        var pointers = World.Input.Pointers;
        for (int i = 0; i < pointers.Count; i++)
        {
            var p = pointers[i];
            if (p.WentDown && area.CanvasRect.Contains(scaler.ScreenToCanvas(p.Position))) OnPointerDown(p.Id, p.Position);
            else if (p.Moved && p.IsDown) OnDrag(p.Id, p.Position);
            if (p.WentUp) OnPointerUp(p.Id);
        }
    }

    public void OnPointerDown(int id, Vector2 position)
    {
        if (touched) return;
        touched = true;
        pointerID = id;
        origin = position;
    }

    public void OnDrag(int id, Vector2 position)
    {
        if (!touched || id != pointerID) return;
        var delta = position - origin;
        direction = delta == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(delta);
        if (whatToRotate is null) return;
        whatToRotate.Rotate(Vector3.UnitY, -direction.X / smoothing, Space.World);
        if (!upright) whatToRotate.Rotate(-Vector3.UnitZ, direction.Y / smoothing, Space.World);
    }

    public void OnPointerUp(int id)
    {
        if (!touched || id != pointerID) return;
        direction = Vector2.Zero;
        touched = false;
        area = GetComponent<UiRect>();
    }
}
