namespace BubbleForest.Engine.Raylib;

using System.Buffers.Text;
using System.Runtime.InteropServices;

/// <summary>
/// The pages of mapped files the process holds unchanged: the libraries' code and constants. The process's map is read in one small reused buffer, as strings for its ten thousand lines would
/// leave megabytes of garbage that a game at rest never collects.
/// </summary>
internal sealed partial class UnchangedFilePages
{
    private const int DontNeed = 4;

    private readonly byte[] buffer = new byte[64 * 1024];
    private readonly List<(long Start, long Length)> found = [];

    /// <summary>
    /// Lets the process's unchanged file pages go; most held then ran only while starting (the software shader compiler
    /// alone is 50 MB of code). Only mappings of files on disk that cannot be written and hold no private copy of a page
    /// are let go, so nothing is lost: the system keeps the file in its cache, free to reclaim, and a page used again
    /// comes back with a minor fault.
    /// </summary>
    public void LetGo()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }
        using (var smaps = new FileStream("/proc/self/smaps", FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 0))
        {
            Read(smaps);
        }
        foreach (var (start, length) in found)
        {
            _ = Advise((nint)start, (nuint)length, DontNeed);
        }
    }

    /// <summary>The address ranges, in a process's smaps, that can be let go without losing a page.</summary>
    internal IReadOnlyList<(long Start, long Length)> Read(Stream smaps)
    {
        found.Clear();
        (long Start, long Length)? candidate = null;
        int kept = 0;
        int read;
        while ((read = smaps.Read(buffer, kept, buffer.Length - kept)) > 0)
        {
            int end = kept + read;
            int lineStart = 0;
            for (int newline; (newline = Array.IndexOf(buffer, (byte)'\n', lineStart, end - lineStart)) >= 0; lineStart = newline + 1)
            {
                candidate = OnLine(buffer.AsSpan(lineStart, newline - lineStart), candidate);
            }
            kept = end - lineStart;
            Array.Copy(buffer, lineStart, buffer, 0, kept);
        }
        return found;
    }

    private (long, long)? OnLine(ReadOnlySpan<byte> line, (long Start, long Length)? candidate)
    {
        if (line.Length > 0 && char.IsAsciiHexDigitLower((char)line[0]))
        {
            return FileMapping(line);
        }
        if (candidate is { } mapping && line.StartsWith("Anonymous:"u8))
        {
            // A private copy (a library's relocated constants) would be lost: such a mapping stays.
            if (line["Anonymous:"u8.Length..].Trim((byte)' ').StartsWith("0 "u8))
            {
                found.Add(mapping);
            }
            return null;
        }
        return candidate;
    }

    // "start-end perms offset device inode path": never writable and backed by a file on disk, not the stack, the heap or
    // the vdso. The runtime's memory files are left alone: their pages are memory, not cache, and dropping them from the
    // map would free nothing.
    private static (long, long)? FileMapping(ReadOnlySpan<byte> line)
    {
        var range = NextField(ref line);
        var permissions = NextField(ref line);
        for (int skipped = 0; skipped < 3; skipped++)
        {
            NextField(ref line);
        }
        var path = NextField(ref line);
        if (permissions is not [_, not (byte)'w', _, _] || path is not [(byte)'/', ..] || path.StartsWith("/memfd:"u8))
        {
            return null;
        }
        int dash = range.IndexOf((byte)'-');
        if (dash < 0 || !Utf8Parser.TryParse(range[..dash], out long start, out _, 'x')
            || !Utf8Parser.TryParse(range[(dash + 1)..], out long end, out _, 'x'))
        {
            return null;
        }
        return (start, end - start);
    }

    private static ReadOnlySpan<byte> NextField(ref ReadOnlySpan<byte> rest)
    {
        rest = rest.TrimStart((byte)' ');
        int space = rest.IndexOf((byte)' ');
        var field = space < 0 ? rest : rest[..space];
        rest = rest[field.Length..];
        return field;
    }

    [LibraryImport("libc", EntryPoint = "madvise")]
    private static partial int Advise(nint address, nuint length, int advice);
}
