namespace BubbleForest.Engine.Raylib;

using System.Runtime.InteropServices;

/// <summary>
/// Counts the pointer presses the X server reports, from XInput2's raw events on a display connection of our
/// own. Every press comes as its own event however soon it was released, and raw events on the root window
/// reach every client that asks, beside the window's own connection, which holds the button events. Raw events
/// name the button the device pressed, before the pointer mapping (a left-handed one, say) names it for windows;
/// the mapping is read here too, and again whenever the server says it changed.
/// </summary>
internal sealed unsafe partial class RawButtonPresses : IDisposable
{
    private const string X11 = "libX11.so.6";
    private const string Xi = "libXi.so.6";
    private const int MappingNotify = 34;
    private const int GenericEvent = 35;
    private const int MappingPointer = 2;
    private const int RawButtonPress = 15;
    private const int AllMasterDevices = 1;
    private const int MaskBytes = 4;
    // An XEvent is a union of 24 longs; the cookie's and the raw event's fields sit at these offsets on 64 bits.
    private const int EventBytes = 24 * sizeof(long);
    private const int ExtensionOffset = 32;
    private const int EvtypeOffset = 36;
    private const int DataOffset = 48;
    private const int DetailOffset = 56;
    private const int MappingRequestOffset = 40;
    // Buttons a pointer mapping can name; the core protocol stops at 255.
    private const int MappableButtons = 255;

    // X buttons 1 (left), 3 (right) and 2 (middle) are the engine's 0, 1 and 2.
    private static readonly int[] EngineButton = [-1, 0, 2, 1];

    private readonly IntPtr display;
    private readonly int opcode;
    private readonly byte[] xevent = new byte[EventBytes];
    private readonly byte[] pointerMapping = new byte[MappableButtons];
    private int mappedButtons;

    private RawButtonPresses(IntPtr display, int opcode)
    {
        this.display = display;
        this.opcode = opcode;
        ReadPointerMapping();
    }

    /// <summary>
    /// The counter on the named X display (null: the one DISPLAY names), or null (with a line in the log) where
    /// there is no X server with XInput2 to ask.
    /// </summary>
    public static RawButtonPresses? Open(Action<string> log, string? displayName = null)
    {
        if ((!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) || IntPtr.Size != sizeof(long))
        {
            return null;
        }
        try
        {
            var display = OpenDisplay(displayName);
            if (display == IntPtr.Zero)
            {
                log("short clicks may be lost: no X display to count presses on");
                return null;
            }
            if (QueryExtension(display, "XInputExtension", out int opcode, out _, out _) == 0 || !SelectRawPresses(display))
            {
                CloseDisplay(display);
                log("short clicks may be lost: the X server has no XInput2");
                return null;
            }
            return new RawButtonPresses(display, opcode);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            log($"short clicks may be lost: {e.Message}");
            return null;
        }
    }

    /// <summary>Adds the presses of each engine button reported since the last call; never waits.</summary>
    public void Drain(int[] presses)
    {
        fixed (byte* e = xevent)
        {
            while (Pending(display) > 0)
            {
                NextEvent(display, e);
                if (*(int*)e == MappingNotify && *(int*)(e + MappingRequestOffset) == MappingPointer)
                {
                    ReadPointerMapping();
                    continue;
                }
                if (*(int*)e != GenericEvent || *(int*)(e + ExtensionOffset) != opcode || GetEventData(display, e) == 0)
                {
                    continue;
                }
                if (*(int*)(e + EvtypeOffset) == RawButtonPress)
                {
                    CountPress(presses, *(int*)(*(byte**)(e + DataOffset) + DetailOffset));
                }
                FreeEventData(display, e);
            }
        }
    }

    public void Dispose() => CloseDisplay(display);

    private void CountPress(int[] presses, int deviceButton)
    {
        int xButton = deviceButton > 0 && deviceButton <= mappedButtons ? pointerMapping[deviceButton - 1] : deviceButton;
        if (xButton > 0 && xButton < EngineButton.Length)
        {
            presses[EngineButton[xButton]]++;
        }
    }

    private void ReadPointerMapping()
    {
        fixed (byte* mapping = pointerMapping)
        {
            mappedButtons = Math.Min(GetPointerMapping(display, mapping, MappableButtons), MappableButtons);
        }
    }

    private static bool SelectRawPresses(IntPtr display)
    {
        int major = 2, minor = 2;
        if (QueryVersion(display, ref major, ref minor) != 0)
        {
            return false;
        }
        byte* mask = stackalloc byte[MaskBytes];
        new Span<byte>(mask, MaskBytes).Clear();
        mask[RawButtonPress >> 3] |= (byte)(1 << (RawButtonPress & 7));
        // XIEventMask: the device, the mask's length, the mask.
        byte* eventMask = stackalloc byte[16];
        *(int*)eventMask = AllMasterDevices;
        *(int*)(eventMask + 4) = MaskBytes;
        *(byte**)(eventMask + 8) = mask;
        bool selected = SelectEvents(display, DefaultRootWindow(display), eventMask, 1) == 0;
        Flush(display);
        return selected;
    }

    [LibraryImport(X11, EntryPoint = "XOpenDisplay", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr OpenDisplay(string? name);

    [LibraryImport(X11, EntryPoint = "XCloseDisplay")]
    private static partial int CloseDisplay(IntPtr display);

    [LibraryImport(X11, EntryPoint = "XQueryExtension", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int QueryExtension(IntPtr display, string name, out int opcode, out int firstEvent, out int firstError);

    [LibraryImport(X11, EntryPoint = "XDefaultRootWindow")]
    private static partial nuint DefaultRootWindow(IntPtr display);

    [LibraryImport(X11, EntryPoint = "XFlush")]
    private static partial int Flush(IntPtr display);

    [LibraryImport(X11, EntryPoint = "XPending")]
    private static partial int Pending(IntPtr display);

    [LibraryImport(X11, EntryPoint = "XNextEvent")]
    private static partial int NextEvent(IntPtr display, byte* xevent);

    [LibraryImport(X11, EntryPoint = "XGetEventData")]
    private static partial int GetEventData(IntPtr display, byte* cookie);

    [LibraryImport(X11, EntryPoint = "XFreeEventData")]
    private static partial void FreeEventData(IntPtr display, byte* cookie);

    [LibraryImport(X11, EntryPoint = "XGetPointerMapping")]
    private static partial int GetPointerMapping(IntPtr display, byte* mapping, int length);

    [LibraryImport(Xi, EntryPoint = "XIQueryVersion")]
    private static partial int QueryVersion(IntPtr display, ref int major, ref int minor);

    [LibraryImport(Xi, EntryPoint = "XISelectEvents")]
    private static partial int SelectEvents(IntPtr display, nuint window, byte* masks, int count);
}
