namespace BubbleForest.Engine.Raylib;

using System.Globalization;
using System.Runtime.InteropServices;

/// <summary>
/// The pages of mapped files the process holds unchanged: the libraries' code and constants, and the runtime's views of
/// its compiled code.
/// </summary>
internal static partial class UnchangedFilePages
{
    private const int DontNeed = 4;

    /// <summary>
    /// Lets the process's unchanged file pages go; most held then ran only while starting (the software shader compiler
    /// alone is 50 MB of code). Only mappings that cannot be written and hold no private copy of a page are let go, so
    /// nothing is lost: the system keeps the file in its cache and a page used again comes back with a minor fault.
    /// </summary>
    public static void LetGo()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }
        foreach (var (start, length) in Unwritable(File.ReadLines("/proc/self/smaps")))
        {
            _ = Advise((nint)start, (nuint)length, DontNeed);
        }
    }

    /// <summary>The address ranges, in a process's smaps, that can be let go without losing a page.</summary>
    internal static List<(long Start, long Length)> Unwritable(IEnumerable<string> smaps)
    {
        var found = new List<(long, long)>();
        (long Start, long Length)? candidate = null;
        foreach (var line in smaps)
        {
            var fields = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (IsMappingLine(fields))
            {
                candidate = IsUnwritableFile(fields) ? Range(fields[0]) : null;
            }
            else if (candidate is { } mapping && fields is ["Anonymous:", var kilobytes, ..])
            {
                // A private copy (a library's relocated constants) would be lost: such a mapping stays.
                if (kilobytes == "0")
                {
                    found.Add(mapping);
                }
                candidate = null;
            }
        }
        return found;
    }

    private static bool IsMappingLine(string[] fields) => fields.Length >= 5 && !fields[0].EndsWith(':') && fields[0].Contains('-');

    // Never writable and backed by a file (also the runtime's deleted memory file), not the stack or the vdso.
    private static bool IsUnwritableFile(string[] fields) =>
        fields.Length >= 6 && fields[1].Length == 4 && fields[1][1] != 'w' && fields[5].StartsWith('/');

    private static (long, long) Range(string addresses)
    {
        int dash = addresses.IndexOf('-');
        long start = long.Parse(addresses.AsSpan(0, dash), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        long end = long.Parse(addresses.AsSpan(dash + 1), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        return (start, end - start);
    }

    [LibraryImport("libc", EntryPoint = "madvise")]
    private static partial int Advise(nint address, nuint length, int advice);
}
