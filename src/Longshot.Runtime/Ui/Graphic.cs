namespace Longshot.Runtime.Ui;

/// <summary>Something the UI renderer draws in its object's rectangle.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the graphic stops pointers from reaching widgets below it.</summary>
    public bool BlocksPointer { get; set; } = true;

    public UiRect? Rect => Owner.GetComponent<UiRect>();
}
