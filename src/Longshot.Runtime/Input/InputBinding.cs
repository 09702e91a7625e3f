using System.Globalization;

namespace Longshot.Runtime.Input;

public enum BindingKind { None, Key, Mouse, Wheel, Pad }

/// <summary>Which way the wheel turned for a wheel binding.</summary>
public enum WheelDirection { Up, Down }

/// <summary>
/// One key, mouse button, wheel direction or gamepad button that can trigger an action. Written to
/// the store as text ("Key:R", "Mouse:Left", "Wheel:Up", "Pad:RightTrigger"); unreadable text is None.
/// </summary>
public readonly record struct InputBinding(BindingKind Kind, int Code)
{
    public static readonly InputBinding None = default;

    public static InputBinding Of(Key key) => new(BindingKind.Key, (int)key);
    public static InputBinding Of(MouseButton button) => new(BindingKind.Mouse, (int)button);
    public static InputBinding Of(WheelDirection direction) => new(BindingKind.Wheel, (int)direction);
    public static InputBinding Of(PadButton button) => new(BindingKind.Pad, (int)button);

    public bool IsNone => Kind == BindingKind.None;
    public bool IsPad => Kind == BindingKind.Pad;

    /// <summary>Stored form, as read back by <see cref="Parse"/>.</summary>
    public string ToStorage() => Kind switch
    {
        BindingKind.Key => "Key:" + (Key)Code,
        BindingKind.Mouse => "Mouse:" + (MouseButton)Code,
        BindingKind.Wheel => "Wheel:" + (WheelDirection)Code,
        BindingKind.Pad => "Pad:" + (PadButton)Code,
        _ => "None",
    };

    public static InputBinding Parse(string text)
    {
        int colon = text.IndexOf(':');
        if (colon <= 0) return None;
        string kind = text[..colon], name = text[(colon + 1)..];
        // Numbers parse as enum values too: accept names only, so a stray "Key:999" is rejected.
        if (name.Length == 0 || char.IsDigit(name[0]) || name[0] == '-') return None;
        return kind switch
        {
            "Key" when Enum.TryParse<Key>(name, out var k) && Enum.IsDefined(k) && k != Input.Key.None => Of(k),
            "Mouse" when Enum.TryParse<MouseButton>(name, out var m) && Enum.IsDefined(m) => Of(m),
            "Wheel" when Enum.TryParse<WheelDirection>(name, out var w) && Enum.IsDefined(w) => Of(w),
            "Pad" when Enum.TryParse<PadButton>(name, out var p) && Enum.IsDefined(p) => Of(p),
            _ => None,
        };
    }

    /// <summary>What the controls screen and the hints show.</summary>
    public string DisplayName => Kind switch
    {
        BindingKind.Key => KeyName((Key)Code),
        BindingKind.Mouse => (MouseButton)Code switch
        {
            MouseButton.Left => "Left mouse",
            MouseButton.Right => "Right mouse",
            _ => "Middle mouse",
        },
        BindingKind.Wheel => (WheelDirection)Code == WheelDirection.Up ? "Wheel up" : "Wheel down",
        BindingKind.Pad => PadNames.Of((PadButton)Code),
        _ => "-",
    };

    private static string KeyName(Key key) => key switch
    {
        >= Input.Key.Digit0 and <= Input.Key.Digit9 => ((int)(key - Input.Key.Digit0)).ToString(CultureInfo.InvariantCulture),
        Input.Key.LeftShift => "Left Shift",
        Input.Key.RightShift => "Right Shift",
        Input.Key.LeftControl => "Left Ctrl",
        Input.Key.RightControl => "Right Ctrl",
        Input.Key.LeftAlt => "Left Alt",
        Input.Key.RightAlt => "Right Alt",
        Input.Key.Escape => "Esc",
        Input.Key.PageUp => "Page Up",
        Input.Key.PageDown => "Page Down",
        _ => key.ToString(),
    };
}
