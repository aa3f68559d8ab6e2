namespace BubbleForest.Engine.Raylib;

using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

/// <summary>
/// Our handler for the errors the X server reports. Xlib's own prints the error and ends the process, and one
/// error from the window's picture or a desktop's odd state is no reason to lose the game: each kind of error
/// is logged once, with the request that caused it, and play goes on.
/// </summary>
internal static unsafe partial class XErrorHandler
{
    private const string X11 = "libX11.so.6";
    // XErrorEvent on 64 bits: error_code, request_code and minor_code follow type, display, resourceid, serial.
    private const int ErrorCodeOffset = 32;
    private const int RequestCodeOffset = 33;
    private const int MinorCodeOffset = 34;

    // Xlib keeps one handler for the whole process, so what it tells is class-wide too.
    private static readonly HashSet<int> Told = new();
    private static Action<string>? log;

    /// <summary>Errors seen since the handler was installed.</summary>
    public static int Count { get; private set; }

    /// <summary>Takes over X errors for the process; call before the window opens.</summary>
    public static void Install(Action<string> report)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
        {
            return;
        }
        try
        {
            log = report;
            SetErrorHandler(&OnError);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnError(IntPtr display, byte* error)
    {
        int code = error[ErrorCodeOffset], request = error[RequestCodeOffset], minor = error[MinorCodeOffset];
        lock (Told)
        {
            Count++;
            if (!Told.Add(code << 16 | request << 8 | minor))
            {
                return 0;
            }
        }
        log?.Invoke($"X error {Describe(display, code)} on request {request}.{minor}, ignored (each kind is told once)");
        return 0;
    }

    private static string Describe(IntPtr display, int code)
    {
        var text = stackalloc byte[128];
        GetErrorText(display, code, text, 128);
        return $"{code} ({Marshal.PtrToStringUTF8((IntPtr)text)})";
    }

    [LibraryImport(X11, EntryPoint = "XSetErrorHandler")]
    private static partial IntPtr SetErrorHandler(delegate* unmanaged[Cdecl]<IntPtr, byte*, int> handler);

    [LibraryImport(X11, EntryPoint = "XGetErrorText")]
    private static partial int GetErrorText(IntPtr display, int code, byte* text, int length);
}
