namespace BubbleForest.Engine.Raylib;

using System.Runtime.InteropServices;

/// <summary>The C library's heap, where llvmpipe, Skia and raylib keep their memory.</summary>
internal static partial class NativeHeap
{
    /// <summary>
    /// Hands the heap's free pages back to the system (glibc's malloc_trim). Freed blocks stay with the process
    /// otherwise, and the start-up's picture drawing and uploads free tens of megabytes in every thread's arena.
    /// </summary>
    public static void GiveBackFreePages()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }
        try
        {
            _ = Trim(0);
        }
        catch (EntryPointNotFoundException)
        {
            // Not glibc (musl has no trim): its heap is as it is.
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint pad);
}
