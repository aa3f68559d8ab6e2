namespace BubbleForest.Common;

using System.Buffers.Binary;
using System.Runtime.InteropServices;

/// <summary>
/// The kind and size of a name on the file system, without following a link at its end. On Linux it asks the
/// system (statx), which tells a pipe or a device from a file; elsewhere .NET's view, which tells links and
/// folders apart only.
/// </summary>
public static partial class FileKinds
{
    private const int CurrentFolder = -100;
    private const int DoNotFollow = 0x100;
    private const uint TypeAndSize = 0x001 | 0x200;
    private const int NoSuchName = 2;
    private const int NotAFolder = 20;
    private const int StatxSize = 256;
    private const int ModeOffset = 28;
    private const int SizeOffset = 40;

    // Whether this system answers statx (glibc 2.28 on); asked once, as a fact of the machine.
    private static readonly bool SystemAnswers = OperatingSystem.IsLinux() && Probe();

    public static FileKind Of(string path) => Look(path).Kind;

    /// <summary>The kind, and the size in bytes when it is a regular file (0 otherwise).</summary>
    public static (FileKind Kind, long Size) Look(string path) => SystemAnswers ? FromSystem(path) : FromDotNet(path);

    private static bool Probe()
    {
        try
        {
            return FromSystem("/").Item1 == FileKind.Directory;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    private static (FileKind, long) FromSystem(string path)
    {
        var buffer = new byte[StatxSize];
        if (Statx(CurrentFolder, path, DoNotFollow, TypeAndSize, buffer) != 0)
        {
            int error = Marshal.GetLastPInvokeError();
            return (error is NoSuchName or NotAFolder ? FileKind.Missing : FileKind.Other, 0);
        }
        int type = BinaryPrimitives.ReadUInt16LittleEndian(buffer.AsSpan(ModeOffset)) & 0xF000;
        long size = BinaryPrimitives.ReadInt64LittleEndian(buffer.AsSpan(SizeOffset));
        return type switch
        {
            0x8000 => (FileKind.Regular, size),
            0x4000 => (FileKind.Directory, 0),
            0xA000 => (FileKind.Link, 0),
            _ => (FileKind.Other, 0),
        };
    }

    private static (FileKind, long) FromDotNet(string path)
    {
        var file = new FileInfo(path);
        if (file.LinkTarget is not null)
        {
            return (FileKind.Link, 0);
        }
        if (Directory.Exists(path))
        {
            return (FileKind.Directory, 0);
        }
        return file.Exists ? (FileKind.Regular, file.Length) : (FileKind.Missing, 0);
    }

    [DllImport("libc.so.6", EntryPoint = "statx", SetLastError = true)]
    private static extern int Statx(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, byte[] buffer);
}
