using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Longshot.Desktop.Input;

/// <summary>
/// Counts mouse-button presses as the window system reports them. raylib keeps only whether a
/// button is down when the frame reads it, so a click pressed and released between two frames
/// would never be seen; this listens in front of raylib's own handler and passes every event on.
/// </summary>
internal static unsafe class ButtonPressCounter
{
    private const int Press = 1;
    private static readonly int[] presses = new int[8];
    private static delegate* unmanaged[Cdecl]<nint, int, int, int, void> next;

    public static bool Installed { get; private set; }

    /// <summary>Call once the window is open. False when the press events cannot be reached here.</summary>
    public static bool Install()
    {
        if (Installed) return true;
        var setCallback = (delegate* unmanaged[Cdecl]<nint, delegate* unmanaged[Cdecl]<nint, int, int, int, void>, nint>)
            NativeSymbols.Find("libraylib", "glfwSetMouseButtonCallback", "InitWindow", "IsMouseButtonDown");
        var window = (nint)Raylib.GetWindowHandle();
        if (setCallback == null || window == 0) return false;
        next = (delegate* unmanaged[Cdecl]<nint, int, int, int, void>)setCallback(window, &OnButton);
        Installed = true;
        return true;
    }

    /// <summary>Presses of the button since the last call.</summary>
    public static int Take(MouseButton button)
    {
        int i = (int)button;
        if ((uint)i >= presses.Length) return 0;
        int count = presses[i];
        presses[i] = 0;
        return count;
    }

    // Called by the window system inside raylib's event poll, on the main thread.
    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static void OnButton(nint window, int button, int action, int mods)
    {
        if (action == Press && (uint)button < presses.Length) presses[button]++;
        if (next != null) next(window, button, action, mods);
    }
}
