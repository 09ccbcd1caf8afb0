using System.Runtime.InteropServices;

namespace CandyBlades.Desktop;

/// <summary>
/// Asks the X server named by DISPLAY whether it answers, before the window library tries: that
/// library ends the process without a word when the display is set but cannot be reached.
/// </summary>
public static class DisplayCheck
{
    // An X server may start afresh when its last client leaves, refusing connections meanwhile; the
    // connection that asked is kept open until the window has its own.
    private static nint held;
    private static unsafe delegate* unmanaged<nint, int> closeDisplay;

    /// <summary>Lets go of the connection the check kept open; call it once the window is open (or failed to).</summary>
    public static unsafe void Release()
    {
        if (held != 0)
        {
            closeDisplay(held);
            held = 0;
        }
    }

    /// <summary>Why no window can be opened on <paramref name="display"/> (the DISPLAY value), or null when it can.</summary>
    public static string? Problem(string? display)
    {
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }
        if (string.IsNullOrEmpty(display))
        {
            return "No display is available (DISPLAY is not set), so no window can be opened. Run with --headless, "
                + "or under a virtual display: xvfb-run -a dotnet run --project src/Desktop.";
        }
        return Answers(display) switch
        {
            false => $"The display \"{display}\" does not answer (DISPLAY is set, but no X server can be reached there), so no "
                + "window can be opened. Check that the display is running and DISPLAY names it, run with --headless, or run "
                + "under a virtual display: xvfb-run -a dotnet run --project src/Desktop.",
            _ => null,
        };
    }

    // True when the server answers, false when it does not, null when the X library itself is missing
    // (the window library then reports what it can).
    private static unsafe bool? Answers(string display)
    {
        if (!NativeLibrary.TryLoad("libX11.so.6", out nint x11) && !NativeLibrary.TryLoad("libX11.so", out x11))
        {
            return null;
        }
        // The library stays loaded: the window library uses it next, and unloading it under that
        // library's feet makes its own connection fail.
        if (!NativeLibrary.TryGetExport(x11, "XOpenDisplay", out nint open) || !NativeLibrary.TryGetExport(x11, "XCloseDisplay", out nint close))
        {
            return null;
        }
        nint name = Marshal.StringToHGlobalAnsi(display);
        try
        {
            nint connection = ((delegate* unmanaged<nint, nint>)open)(name);
            if (connection == 0)
            {
                return false;
            }
            Release();
            closeDisplay = (delegate* unmanaged<nint, int>)close;
            held = connection;
            return true;
        }
        finally
        {
            Marshal.FreeHGlobal(name);
        }
    }
}
