using System.Numerics;
using Longshot.Runtime.Input;

namespace Longshot.Runtime.Ui;

/// <summary>A one-line text field: a click focuses it, typed characters and backspace edit it.</summary>
public sealed class TextInput : Selectable
{
    private string text = "";

    public UiEvent<string> ValueChanged { get; } = new();
    public UiEvent<string> EndEdit { get; } = new();

    public string Placeholder { get; set; } = "";

    /// <summary>0 means no limit.</summary>
    public int CharacterLimit { get; set; }

    public bool IsFocused { get; internal set; }

    public string Text
    {
        get => text;
        set
        {
            value ??= "";
            if (CharacterLimit > 0 && value.Length > CharacterLimit) value = value[..CharacterLimit];
            if (text == value) return;
            text = value;
            ValueChanged.Invoke(this, value);
        }
    }

    internal override void PointerClick(Vector2 canvasPoint) => World.Ui.Focus(this);

    internal void ApplyKeyboard(InputState input)
    {
        if (input.HasTypedText)
        {
            foreach (var ch in input.TypedText)
                if (!char.IsControl(ch) && (CharacterLimit <= 0 || text.Length < CharacterLimit))
                    Text = text + ch;
        }
        if (input.IsKeyPressed(Key.Backspace) && text.Length > 0) Text = text[..^1];
        if (input.IsKeyPressed(Key.Enter) || input.IsKeyPressed(Key.Escape)) World.Ui.Focus(null);
    }

    internal void Blur()
    {
        if (!IsFocused) return;
        IsFocused = false;
        EndEdit.Invoke(this, text);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        if (IsFocused) World.Ui.Focus(null);
    }
}
