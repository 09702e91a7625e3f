using System.Globalization;
using System.Numerics;
using Longshot.Runtime.Input;

namespace Longshot.Runtime.Ui;

/// <summary>
/// A one-line text field: a click focuses it, typed characters and backspace edit it. It works in
/// whole characters as a reader counts them (a surrogate pair or a letter with its accents is one),
/// so neither the limit nor backspace ever leaves half a character behind.
/// </summary>
public sealed class TextInput : Selectable
{
    private string text = "";

    public UiEvent<string> ValueChanged { get; } = new();
    public UiEvent<string> EndEdit { get; } = new();

    public string Placeholder { get; set; } = "";

    /// <summary>Most characters the field holds; 0 means no limit.</summary>
    public int CharacterLimit { get; set; }

    public bool IsFocused { get; internal set; }

    public string Text
    {
        get => text;
        set
        {
            value ??= "";
            if (CharacterLimit > 0) value = Clip(value, CharacterLimit);
            if (text == value) return;
            text = value;
            ValueChanged.Invoke(this, value);
        }
    }

    internal override void PointerClick(Vector2 canvasPoint) => World.Ui.Focus(this);

    internal void ApplyKeyboard(InputState input)
    {
        if (input.HasTypedText) Append(input.TypedText);
        if (input.IsKeyPressed(Key.Backspace) && text.Length > 0) Text = text[..LastElementStart(text)];
        if (input.IsKeyPressed(Key.Enter) || input.IsKeyPressed(Key.Escape)) World.Ui.Focus(null);
    }

    /// <summary>Adds typed characters, skipping control characters and broken surrogate halves.</summary>
    private void Append(string typed)
    {
        var elements = StringInfo.GetTextElementEnumerator(typed);
        while (elements.MoveNext())
        {
            var element = (string)elements.Current;
            if (!IsPrintable(element)) continue;
            if (CharacterLimit > 0 && new StringInfo(text).LengthInTextElements >= CharacterLimit) break;
            Text = text + element;
        }
    }

    private static bool IsPrintable(string element)
    {
        for (int i = 0; i < element.Length; i++)
        {
            char c = element[i];
            if (char.IsControl(c)) return false;
            if (char.IsHighSurrogate(c) && (i + 1 >= element.Length || !char.IsLowSurrogate(element[i + 1]))) return false;
            if (char.IsLowSurrogate(c) && (i == 0 || !char.IsHighSurrogate(element[i - 1]))) return false;
        }
        return true;
    }

    private static int LastElementStart(string value)
    {
        var starts = StringInfo.ParseCombiningCharacters(value);
        return starts[^1];
    }

    private static string Clip(string value, int limit)
    {
        var starts = StringInfo.ParseCombiningCharacters(value);
        return starts.Length <= limit ? value : value[..starts[limit]];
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
