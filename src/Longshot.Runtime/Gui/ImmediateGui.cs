using System.Numerics;
using Longshot.Runtime.Input;
using Longshot.Runtime.Ui;

namespace Longshot.Runtime.Gui;

/// <summary>
/// Developer overlays drawn above everything. Components draw into it from their GUI callback each
/// frame; the window renders the collected commands. Rectangles are in screen pixels.
/// </summary>
public sealed class ImmediateGui
{
    private readonly InputState input;
    private readonly List<GuiCommand> commands = new();
    private int sliderCount;

    internal ImmediateGui(InputState input) => this.input = input;

    public IReadOnlyList<GuiCommand> Commands => commands;

    internal void BeginFrame()
    {
        commands.Clear();
        sliderCount = 0;
    }

    public void Label(Rect rect, string text, int fontSize = 16, Color? color = null) =>
        commands.Add(new GuiCommand(GuiCommandKind.Label, rect, text, fontSize, color ?? Color.White, 0f));

    /// <summary>A horizontal slider; dragging the mouse inside it returns the new value.</summary>
    public float HorizontalSlider(Rect rect, float value, float min, float max)
    {
        sliderCount++;
        var mouse = input.GetPointer(0);
        if (mouse is { IsDown: true } && rect.Contains(mouse.Position) && rect.Width > 0)
            value = min + (max - min) * Math.Clamp((mouse.Position.X - rect.X) / rect.Width, 0f, 1f);
        value = Math.Clamp(value, Math.Min(min, max), Math.Max(min, max));
        float t = max > min ? (value - min) / (max - min) : 0f;
        commands.Add(new GuiCommand(GuiCommandKind.Slider, rect, null, 0, Color.White, t));
        return value;
    }

    public int SliderCount => sliderCount;
}

public enum GuiCommandKind { Label, Slider }

public readonly record struct GuiCommand(GuiCommandKind Kind, Rect Rect, string? Text, int FontSize, Color Color, float Fraction);
