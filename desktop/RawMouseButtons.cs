using System.Runtime.InteropServices;

namespace SizzleShift.Desktop;

/// <summary>
/// The left button's presses and releases as the X server sends them, counted between two frames. Raylib
/// keeps only the button's state, so a click whose press and release both fall between two frames is lost
/// there; these counts still have it. Read on a connection of its own through XInput 2 raw events, which
/// any client may listen to; without X or XInput 2 there are no counts and nothing changes.
/// </summary>
public sealed unsafe partial class RawMouseButtons : IDisposable
{
    const int GenericEvent = 35, RawButtonPress = 15, RawButtonRelease = 16, AllMasterDevices = 1, LeftButton = 1;
    const int CookieExtension = 32, CookieEvType = 36, CookieData = 48, RawDetail = 56, EventSize = 192;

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
    [LibraryImport("libX11.so.6")] private static partial int XPending(nint display);
    [LibraryImport("libX11.so.6")] private static partial int XNextEvent(nint display, byte* ev);
    [LibraryImport("libX11.so.6")] private static partial int XFlush(nint display);
    [LibraryImport("libX11.so.6")] private static partial int XGetEventData(nint display, byte* cookie);
    [LibraryImport("libX11.so.6")] private static partial void XFreeEventData(nint display, byte* cookie);
    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(nint display, string name, out int opcode, out int firstEvent, out int firstError);
    [LibraryImport("libXi.so.6")] private static partial int XIQueryVersion(nint display, ref int major, ref int minor);
    [LibraryImport("libXi.so.6")] private static partial int XISelectEvents(nint display, nint window, EventMask* masks, int count);

    readonly nint display;
    readonly int opcode;

    public int Presses { get; private set; }
    public int Releases { get; private set; }

    RawMouseButtons(nint display, int opcode) => (this.display, this.opcode) = (display, opcode);

    /// <summary>The listener, or null where there is no X server with XInput 2.</summary>
    public static RawMouseButtons Open()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return null;
        try
        {
            var display = XOpenDisplay(0);
            if (display == 0) return null;
            // 2.1 or later: a client of 2.0 hears no raw events while a button's grab is on, the release among them.
            int major = 2, minor = 2;
            if (XQueryExtension(display, "XInputExtension", out var opcode, out _, out _) == 0 || XIQueryVersion(display, ref major, ref minor) != 0 || (major, minor) is (2, 0))
            {
                XCloseDisplay(display);
                return null;
            }
            var bits = stackalloc byte[3];
            bits[0] = 0;
            bits[1] = 1 << (RawButtonPress - 8);
            bits[2] = 1 << (RawButtonRelease - 16);
            var mask = new EventMask { DeviceId = AllMasterDevices, MaskLength = 3, Mask = bits };
            XISelectEvents(display, XDefaultRootWindow(display), &mask, 1);
            XFlush(display);
            return new RawMouseButtons(display, opcode);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { return null; }
    }

    /// <summary>Counts what came since the last call.</summary>
    public void Read()
    {
        (Presses, Releases) = (0, 0);
        var ev = stackalloc byte[EventSize];
        while (XPending(display) > 0)
        {
            XNextEvent(display, ev);
            if (*(int*)ev != GenericEvent || *(int*)(ev + CookieExtension) != opcode || XGetEventData(display, ev) == 0) continue;
            var kind = *(int*)(ev + CookieEvType);
            var data = *(byte**)(ev + CookieData);
            if (*(int*)(data + RawDetail) == LeftButton)
            {
                if (kind == RawButtonPress) Presses++;
                else if (kind == RawButtonRelease) Releases++;
            }
            XFreeEventData(display, ev);
        }
    }

    public void Dispose() => XCloseDisplay(display);
}
