namespace BubbleForest.Engine.Raylib;

using System.Runtime.InteropServices;

/// <summary>
/// Settings for Mesa's software rasteriser (llvmpipe), which draws where there is no GPU; a GPU driver ignores
/// them. Call before the window opens.
/// </summary>
internal static partial class SoftwareRasterizer
{
    private const string ThreadsVariable = "LP_NUM_THREADS";
    private const string Threads = "4";

    /// <summary>
    /// Asks for a few raster threads instead of one a core, unless the user chose: a frame mostly redraws a few
    /// small parts, and waking a thread a core for each cost more than the drawing, while a whole frame is as
    /// quick on four.
    /// </summary>
    public static void UseFewThreads()
    {
        if (OperatingSystem.IsLinux())
        {
            SetEnvironment(ThreadsVariable, Threads, overwrite: 0);
        }
    }

    // The process's own environment, where Mesa reads it; Environment.SetEnvironmentVariable does not reach it.
    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int overwrite);
}
