using Longshot.Desktop.Input;
using Raylib_cs;

namespace Longshot.Desktop.Hosting;

/// <summary>
/// The part of the window's monitor that windows may use (the monitor less its panels and docks).
/// raylib tells only the whole monitor; its built-in window layer knows the work area, so that is
/// asked where it can be found, and the whole monitor stands in elsewhere.
/// </summary>
internal static unsafe class WorkArea
{
    public static (int Width, int Height) OfCurrentMonitor()
    {
        int monitor = Raylib.GetCurrentMonitor();
        var whole = (Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var getMonitors = (delegate* unmanaged[Cdecl]<int*, nint*>)NativeSymbols.Find("libraylib", "glfwGetMonitors", "InitWindow", "IsMouseButtonDown");
        var getWorkArea = (delegate* unmanaged[Cdecl]<nint, int*, int*, int*, int*, void>)NativeSymbols.Find("libraylib", "glfwGetMonitorWorkarea", "InitWindow", "IsMouseButtonDown");
        if (getMonitors == null || getWorkArea == null) return whole;
        int count;
        var monitors = getMonitors(&count);
        if (monitors == null || monitor < 0 || monitor >= count) return whole;
        int x, y, width, height;
        getWorkArea(monitors[monitor], &x, &y, &width, &height);
        return width > 0 && height > 0 ? (width, height) : whole;
    }
}
