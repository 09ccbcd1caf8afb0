using System.Runtime.InteropServices;

namespace CandyBlades.Desktop;

/// <summary>
/// Counts mouse-button presses between frames. The window library keeps only each button's state
/// at the end of its event poll, so a press released before that poll (a touchpad tap, a quick
/// click) leaves no trace there. Under X this listens, on a connection of its own, to the server's
/// raw button events, which report every press however short; elsewhere it counts nothing.
/// </summary>
internal sealed unsafe class MouseTaps : IDisposable
{
    public const int LeftButton = 1;
    public const int RightButton = 3;

    private const int GenericEvent = 35;
    private const int RawButtonPress = 15;
    private const int RawButtonRelease = 16;
    private const int AllDevices = 0;

    private readonly nint display;
    private readonly int opcode;
    private readonly Api api;
    private readonly byte* xevent;

    private MouseTaps(nint display, int opcode, Api api)
    {
        this.display = display;
        this.opcode = opcode;
        this.api = api;
        xevent = (byte*)NativeMemory.AllocZeroed(256);
    }

    /// <summary>
    /// Presses of each button that were also released since the last read: taps the window library
    /// may have missed. A press still open at the read is not counted, so one that the library's
    /// next poll sees is not counted twice.
    /// </summary>
    public int Left { get; private set; }
    public int Right { get; private set; }

    /// <summary>Listens under X when the server offers raw input events; null elsewhere.</summary>
    public static MouseTaps? Open()
    {
        if (!OperatingSystem.IsLinux() || Api.Load() is not { } api)
        {
            return null;
        }
        nint display = api.OpenDisplay(0);
        if (display == 0)
        {
            return null;
        }
        int opcode, firstEvent, firstError, major = 2, minor = 0;
        nint extension = Marshal.StringToHGlobalAnsi("XInputExtension");
        bool offered;
        try
        {
            offered = api.QueryExtension(display, extension, &opcode, &firstEvent, &firstError) != 0
                && api.QueryVersion(display, &major, &minor) == 0;
        }
        finally
        {
            Marshal.FreeHGlobal(extension);
        }
        if (!offered)
        {
            api.CloseDisplay(display);
            return null;
        }
        // Raw presses and releases (events 15 and 16) of every device, delivered to the root window.
        byte* bits = stackalloc byte[4] { 0, 1 << 7, 1, 0 };
        EventMask mask = new() { DeviceId = AllDevices, MaskLength = 4, Mask = bits };
        api.SelectEvents(display, api.DefaultRootWindow(display), &mask, 1);
        api.Flush(display);
        return new MouseTaps(display, opcode, api);
    }

    /// <summary>Takes in the presses the server reported since the last read.</summary>
    public void Read()
    {
        Left = 0;
        Right = 0;
        bool leftOpen = false;
        bool rightOpen = false;
        while (api.Pending(display) > 0)
        {
            api.NextEvent(display, xevent);
            int kind = *(int*)(xevent + 36);
            if (*(int*)xevent != GenericEvent || *(int*)(xevent + 32) != opcode || (kind != RawButtonPress && kind != RawButtonRelease))
            {
                continue;
            }
            if (api.GetEventData(display, xevent) == 0)
            {
                continue;
            }
            byte* raw = *(byte**)(xevent + 48);
            // A physical device's event also comes through its master: count the physical one only.
            if (*(int*)(raw + 48) == *(int*)(raw + 52))
            {
                int button = *(int*)(raw + 56);
                bool press = kind == RawButtonPress;
                if (button == LeftButton) Left += Count(press, ref leftOpen);
                else if (button == RightButton) Right += Count(press, ref rightOpen);
            }
            api.FreeEventData(display, xevent);
        }
    }

    private static int Count(bool press, ref bool open)
    {
        if (press)
        {
            open = true;
            return 0;
        }
        int tapped = open ? 1 : 0;
        open = false;
        return tapped;
    }

    public void Dispose()
    {
        api.CloseDisplay(display);
        NativeMemory.Free(xevent);
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct EventMask
    {
        public int DeviceId;
        public int MaskLength;
        public byte* Mask;
    }

    private sealed class Api
    {
        public delegate* unmanaged<nint, nint> OpenDisplay;
        public delegate* unmanaged<nint, int> CloseDisplay;
        public delegate* unmanaged<nint, nint> DefaultRootWindow;
        public delegate* unmanaged<nint, nint, int*, int*, int*, int> QueryExtension;
        public delegate* unmanaged<nint, int> Pending;
        public delegate* unmanaged<nint, byte*, int> NextEvent;
        public delegate* unmanaged<nint, byte*, int> GetEventData;
        public delegate* unmanaged<nint, byte*, void> FreeEventData;
        public delegate* unmanaged<nint, int> Flush;
        public delegate* unmanaged<nint, int*, int*, int> QueryVersion;
        public delegate* unmanaged<nint, nint, EventMask*, int, int> SelectEvents;

        public static Api? Load()
        {
            if (!NativeLibrary.TryLoad("libX11.so.6", out nint x11) || !NativeLibrary.TryLoad("libXi.so.6", out nint xi))
            {
                return null;
            }
            try
            {
                return new Api
                {
                    OpenDisplay = (delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay"),
                    CloseDisplay = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(x11, "XCloseDisplay"),
                    DefaultRootWindow = (delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(x11, "XDefaultRootWindow"),
                    QueryExtension = (delegate* unmanaged<nint, nint, int*, int*, int*, int>)NativeLibrary.GetExport(x11, "XQueryExtension"),
                    Pending = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(x11, "XPending"),
                    NextEvent = (delegate* unmanaged<nint, byte*, int>)NativeLibrary.GetExport(x11, "XNextEvent"),
                    GetEventData = (delegate* unmanaged<nint, byte*, int>)NativeLibrary.GetExport(x11, "XGetEventData"),
                    FreeEventData = (delegate* unmanaged<nint, byte*, void>)NativeLibrary.GetExport(x11, "XFreeEventData"),
                    Flush = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(x11, "XFlush"),
                    QueryVersion = (delegate* unmanaged<nint, int*, int*, int>)NativeLibrary.GetExport(xi, "XIQueryVersion"),
                    SelectEvents = (delegate* unmanaged<nint, nint, EventMask*, int, int>)NativeLibrary.GetExport(xi, "XISelectEvents"),
                };
            }
            catch (EntryPointNotFoundException)
            {
                return null;
            }
        }
    }
}
