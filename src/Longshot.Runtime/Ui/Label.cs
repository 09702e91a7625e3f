namespace Longshot.Runtime.Ui;

public enum TextAlign { TopLeft, Top, TopRight, Left, Center, Right, BottomLeft, Bottom, BottomRight }

/// <summary>A text label. The renderer caches the encoded text until <see cref="Text"/> changes.</summary>
public sealed class Label : Graphic
{
    private string text = "";

    public Label() => BlocksPointer = false;

    public string Text
    {
        get => text;
        set
        {
            value ??= "";
            if (text == value) return;
            text = value;
            Version++;
        }
    }

    public float FontSize { get; set; } = 28f;
    public TextAlign Alignment { get; set; } = TextAlign.Center;
    public bool Wrap { get; set; } = true;
    public bool Bold { get; set; }

    /// <summary>Bumped on every change of <see cref="Text"/>, for renderer caches.</summary>
    public int Version { get; private set; }
}
