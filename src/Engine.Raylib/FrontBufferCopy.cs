namespace BubbleForest.Engine.Raylib;

using System.Runtime.InteropServices;
using BubbleForest.Engine.Rendering;

/// <summary>
/// Copies parts of the window's back buffer to the screen without swapping (GLX_MESA_copy_sub_buffer), so
/// the back buffer keeps the whole last frame and the next one redraws only what changed in it. Software
/// rasterisers pay for every pixel drawn and copied; a level at rest changes a few small places.
/// </summary>
internal sealed unsafe partial class FrontBufferCopy
{
    private const string Glx = "libGL.so.1";
    private const string Extension = "GLX_MESA_copy_sub_buffer";
    private const int ScreenAttribute = 0x800C;

    private readonly IntPtr display;
    private readonly nuint drawable;
    private readonly delegate* unmanaged<IntPtr, nuint, int, int, int, int, void> copySubBuffer;

    private FrontBufferCopy(IntPtr display, nuint drawable, IntPtr copySubBuffer)
    {
        this.display = display;
        this.drawable = drawable;
        this.copySubBuffer = (delegate* unmanaged<IntPtr, nuint, int, int, int, int, void>)copySubBuffer;
    }

    /// <summary>The copy for the window's current GL context, or null where GLX does not offer it.</summary>
    public static FrontBufferCopy? ForCurrentContext()
    {
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }
        try
        {
            var display = GetCurrentDisplay();
            var drawable = GetCurrentDrawable();
            var context = GetCurrentContext();
            if (display == IntPtr.Zero || drawable == 0 || context == IntPtr.Zero
                || QueryContext(display, context, ScreenAttribute, out int screen) != 0
                || Marshal.PtrToStringUTF8(QueryExtensionsString(display, screen)) is not { } extensions
                || !extensions.Split(' ').Contains(Extension))
            {
                return null;
            }
            var copy = GetProcAddress("glXCopySubBufferMESA");
            return copy == IntPtr.Zero ? null : new FrontBufferCopy(display, drawable, copy);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Shows the area (screen pixels, y down) of the back buffer; drawing still pending is flushed first.</summary>
    public void Copy(ScreenRect area, int windowHeight)
    {
        int x = (int)area.X, width = (int)area.Width, height = (int)area.Height;
        copySubBuffer(display, drawable, x, windowHeight - (int)area.Y - height, width, height);
    }

    [LibraryImport(Glx, EntryPoint = "glXGetCurrentDisplay")]
    private static partial IntPtr GetCurrentDisplay();

    [LibraryImport(Glx, EntryPoint = "glXGetCurrentDrawable")]
    private static partial nuint GetCurrentDrawable();

    [LibraryImport(Glx, EntryPoint = "glXGetCurrentContext")]
    private static partial IntPtr GetCurrentContext();

    [LibraryImport(Glx, EntryPoint = "glXQueryContext")]
    private static partial int QueryContext(IntPtr display, IntPtr context, int attribute, out int value);

    [LibraryImport(Glx, EntryPoint = "glXQueryExtensionsString")]
    private static partial IntPtr QueryExtensionsString(IntPtr display, int screen);

    [LibraryImport(Glx, EntryPoint = "glXGetProcAddressARB", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr GetProcAddress(string name);
}
