using System.Runtime.InteropServices;

namespace ZozaOffice.Host;

/// <summary>The X server's own word on primary-button presses, through a second connection that listens
/// to the input extension's raw events. They reach every listener, also while the window holds the
/// pointer, and touch nothing of raylib's. Absent where there is no X11 or no input extension 2.1.</summary>
sealed unsafe partial class RawButtons : IDisposable
{
    const int GenericEvent = 35, MappingNotify = 34, MappingPointer = 2;
    const int RawButtonPress = 15, AllMasterDevices = 1;
    const int EventSize = 192;

    nint display;
    readonly int opcode;
    /// <summary>Physical button whose logical meaning is the primary one (1 unless the buttons are swapped).</summary>
    int primary = 1;

    RawButtons(nint display, int opcode)
    {
        this.display = display;
        this.opcode = opcode;
        ReadMapping();
    }

    public static RawButtons? TryOpen()
    {
        if (!OperatingSystem.IsLinux()) return null;
        try
        {
            nint d = XOpenDisplay(0);
            if (d == 0) return null;
            int major = 2, minor = 2;
            if (XQueryExtension(d, "XInputExtension", out int opcode, out _, out _) == 0 ||
                XIQueryVersion(d, ref major, ref minor) != 0 || major < 2 || (major == 2 && minor < 1))
            {
                // before 2.1 raw events went only to the client that held the pointer
                _ = XCloseDisplay(d);
                return null;
            }
            byte* bits = stackalloc byte[4];
            new Span<byte>(bits, 4).Clear();
            bits[RawButtonPress >> 3] |= (byte)(1 << (RawButtonPress & 7));
            var mask = new EventMask { DeviceId = AllMasterDevices, MaskLength = 4, Mask = bits };
            _ = XISelectEvents(d, XDefaultRootWindow(d), &mask, 1);
            _ = XFlush(d);
            return new RawButtons(d, opcode);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Primary presses reported since the last call.</summary>
    public int TakePresses()
    {
        if (display == 0) return 0;
        int presses = 0;
        byte* ev = stackalloc byte[EventSize];
        while (XPending(display) > 0)
        {
            _ = XNextEvent(display, ev);
            int type = *(int*)ev;
            if (type == MappingNotify)
            {
                // XMappingEvent: after the common header and the window, request is the first int
                if (*(int*)(ev + 40) == MappingPointer) ReadMapping();
                continue;
            }
            // XGenericEventCookie: type, serial, send_event, display, extension at 32, evtype at 36
            if (type != GenericEvent || *(int*)(ev + 32) != opcode || *(int*)(ev + 36) != RawButtonPress) continue;
            if (XGetEventData(display, ev) == 0) continue;
            // XIRawEvent: the header of the cookie, time at 40, deviceid, sourceid, detail at 56
            byte* data = *(byte**)(ev + 48);
            if (data != null && *(int*)(data + 56) == primary) presses++;
            XFreeEventData(display, ev);
        }
        return presses;
    }

    void ReadMapping()
    {
        byte* map = stackalloc byte[32];
        int n = XGetPointerMapping(display, map, 32);
        primary = 1;
        for (int i = 0; i < n; i++)
            if (map[i] == 1) { primary = i + 1; break; }
    }

    public void Dispose()
    {
        if (display == 0) return;
        _ = XCloseDisplay(display);
        display = 0;
    }

    [StructLayout(LayoutKind.Sequential)]
    struct EventMask
    {
        public int DeviceId;
        public int MaskLength;
        public byte* Mask;
    }

    [LibraryImport("libX11.so.6")] private static partial nint XOpenDisplay(nint name);
    [LibraryImport("libX11.so.6")] private static partial int XCloseDisplay(nint display);
    [LibraryImport("libX11.so.6")] private static partial nint XDefaultRootWindow(nint display);
    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(nint display, string name, out int opcode, out int firstEvent, out int firstError);
    [LibraryImport("libX11.so.6")] private static partial int XPending(nint display);
    [LibraryImport("libX11.so.6")] private static partial int XNextEvent(nint display, byte* ev);
    [LibraryImport("libX11.so.6")] private static partial int XGetEventData(nint display, byte* cookie);
    [LibraryImport("libX11.so.6")] private static partial void XFreeEventData(nint display, byte* cookie);
    [LibraryImport("libX11.so.6")] private static partial int XFlush(nint display);
    [LibraryImport("libX11.so.6")] private static partial int XGetPointerMapping(nint display, byte* map, int count);
    [LibraryImport("libXi.so.6")] private static partial int XIQueryVersion(nint display, ref int major, ref int minor);
    [LibraryImport("libXi.so.6")] private static partial int XISelectEvents(nint display, nint window, EventMask* masks, int count);
}
