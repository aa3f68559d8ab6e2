namespace BubbleForest.Engine.Raylib;

using System.Runtime.InteropServices;
using BubbleForest.Engine.Rendering;

/// <summary>
/// Copies parts of the window's back buffer to the screen without swapping (GLX_MESA_copy_sub_buffer), so
/// the back buffer keeps the whole last frame and the next one redraws only what changed in it. Software
/// rasterisers pay for every pixel drawn and copied; a level at rest changes a few small places.
/// A copy must stay inside the back buffer, or the X server refuses it. The rasteriser makes that buffer anew,
/// at the window's size of the moment, only at the first drawing after a swap (the first of all may be made while
/// the window manager still places the window): so a copy is made only once a frame drawn after the last swap has
/// measured the buffer, and only while the frame is of that size.
/// </summary>
internal sealed unsafe partial class FrontBufferCopy
{
    private const string Glx = "libGL.so.1";
    private const string Extension = "GLX_MESA_copy_sub_buffer";
    private const int ScreenAttribute = 0x800C;
    private const int WidthAttribute = 0x801D;
    private const int HeightAttribute = 0x801E;

    private readonly IntPtr display;
    private readonly nuint drawable;
    private readonly delegate* unmanaged<IntPtr, nuint, int, int, int, int, void> copySubBuffer;
    private readonly Action<string> log;
    private (int Width, int Height)? buffer;
    private bool swappedOnce;
    private (int Width, int Height) sizeBeforeDrawing;
    private (int Width, int Height) told;

    private FrontBufferCopy(IntPtr display, nuint drawable, IntPtr copySubBuffer, Action<string> log)
    {
        this.log = log;
        this.display = display;
        this.drawable = drawable;
        this.copySubBuffer = (delegate* unmanaged<IntPtr, nuint, int, int, int, int, void>)copySubBuffer;
    }

    /// <summary>The copy for the window's current GL context, or null where GLX does not offer it.</summary>
    public static FrontBufferCopy? ForCurrentContext(Action<string> log)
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
            return copy == IntPtr.Zero ? null : new FrontBufferCopy(display, drawable, copy, log);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Whether a frame of this size can be shown by copies: the back buffer is measured and of that size.</summary>
    public bool CanCopy((int Width, int Height) frame) => buffer == frame;

    /// <summary>Whether the next frame is the first since a swap, which makes the back buffer anew.</summary>
    public bool MustMeasure => swappedOnce && buffer is null;

    /// <summary>Call just before the first frame after a swap draws anything.</summary>
    public void BeforeDrawing() => sizeBeforeDrawing = WindowSize();

    /// <summary>
    /// Call once that frame is drawn: the buffer was made between the two calls, at the window's size then, which
    /// is known when the window kept one size throughout.
    /// </summary>
    public void AfterDrawing()
    {
        buffer = WindowSize() == sizeBeforeDrawing ? sizeBeforeDrawing : null;
        if (buffer is { } size && size != told)
        {
            told = size;
            log($"the window is drawn at {size.Width}x{size.Height}");
        }
    }

    /// <summary>The window was swapped: the rasteriser makes its back buffer anew at the next drawing.</summary>
    public void Swapped() => (buffer, swappedOnce) = (null, true);

    /// <summary>Shows the area (screen pixels, y down) of the back buffer, cut to it; drawing still pending is flushed first.</summary>
    public void Copy(ScreenRect area)
    {
        if (buffer is not var (bufferWidth, bufferHeight))
        {
            return;
        }
        int left = Math.Max(0, (int)area.X), top = Math.Max(0, (int)area.Y);
        int right = Math.Min(bufferWidth, (int)area.Right), bottom = Math.Min(bufferHeight, (int)area.Bottom);
        if (right > left && bottom > top)
        {
            copySubBuffer(display, drawable, left, bufferHeight - bottom, right - left, bottom - top);
        }
    }

    /// <summary>Shows the whole back buffer.</summary>
    public void CopyWhole()
    {
        if (buffer is var (width, height))
        {
            Copy(new ScreenRect(0, 0, width, height));
        }
    }

    // The window's size as the X server has it now.
    private (int Width, int Height) WindowSize()
    {
        QueryDrawable(display, drawable, WidthAttribute, out uint width);
        QueryDrawable(display, drawable, HeightAttribute, out uint height);
        return ((int)width, (int)height);
    }

    [LibraryImport(Glx, EntryPoint = "glXQueryDrawable")]
    private static partial void QueryDrawable(IntPtr display, nuint drawable, int attribute, out uint value);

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
