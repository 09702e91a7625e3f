using Longshot.Runtime.Input;

namespace Longshot.Cameras;

/// <summary>Which pointer axis a camera binding reads.</summary>
public enum MouseCodeEnum
{
    None = 0,
    ScrollWheel = 1,
    X = 2,
    Y = 3,
}

/// <summary>The input axis behind each pointer code and the factor its reading is multiplied by.</summary>
public static class MouseCodeAxes
{
    /// <summary>The axis name, or null for <see cref="MouseCodeEnum.None"/>.</summary>
    public static string? AxisName(this MouseCodeEnum code) => code switch
    {
        MouseCodeEnum.ScrollWheel => InputState.MouseScrollWheel,
        MouseCodeEnum.X => InputState.MouseX,
        MouseCodeEnum.Y => InputState.MouseY,
        _ => null,
    };

    /// <summary>The wheel reads against its direction, so rolling it forward brings the camera in.</summary>
    public static float Factor(this MouseCodeEnum code) => code switch
    {
        MouseCodeEnum.ScrollWheel => -100f,
        MouseCodeEnum.X or MouseCodeEnum.Y => 100f,
        _ => 0f,
    };
}
