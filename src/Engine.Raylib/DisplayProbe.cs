using System.Runtime.InteropServices;

namespace Engine.Raylib;

/// <summary>
/// Checks on Linux that a window can be opened before asking raylib, whose window set-up crashes the
/// process instead of failing when there is no X display or no GL library.
/// </summary>
internal static unsafe class DisplayProbe
{
    // Held for the life of the process: an X server resets when its last client leaves and refuses
    // connections meanwhile, and raylib does not stop when its own connection is refused but goes on
    // into GL calls and crashes. With this one open, closing a window never empties the server.
    private static nint _display;

    public static bool CanOpenWindow(out string reason)
    {
        reason = "";
        if (!OperatingSystem.IsLinux() || _display != 0)
        {
            return true;
        }
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
        {
            reason = "DISPLAY is not set";
            return false;
        }
        if (!NativeLibrary.TryLoad("libGL.so.1", out var gl))
        {
            reason = "libGL.so.1 is missing (Debian: apt-get install libgl1 libglx-mesa0 libgl1-mesa-dri)";
            return false;
        }
        NativeLibrary.Free(gl);
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11))
        {
            reason = "libX11.so.6 is missing (Debian: apt-get install libx11-6)";
            return false;
        }
        var open = (delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay");
        var connection = open(0);
        if (connection == 0)
        {
            NativeLibrary.Free(x11);
            reason = $"the X display {display} cannot be reached";
            return false;
        }
        _display = connection; // libX11 stays loaded with it
        return true;
    }
}
