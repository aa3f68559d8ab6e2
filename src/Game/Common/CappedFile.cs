namespace BubbleForest.Common;

using System.Globalization;

/// <summary>
/// Reads a file the player's folder holds only when it is a regular file (no link, pipe or device) within a
/// size cap, so a tampered folder can neither hang a read nor fill the memory.
/// </summary>
public static class CappedFile
{
    /// <summary>The bytes, or null with why not (null too, without a reason, when there is no such file).</summary>
    public static (byte[]? Bytes, string? Problem) Read(string path, int maxBytes)
    {
        var (kind, size) = FileKinds.Look(path);
        if (kind == FileKind.Missing)
        {
            return (null, null);
        }
        if (kind != FileKind.Regular)
        {
            return (null, $"it is a {Describe(kind)}, not a file");
        }
        if (size > maxBytes)
        {
            return (null, TooLarge(maxBytes));
        }
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1);
            var bytes = new byte[size + 1];
            int total = 0;
            int read;
            while (total < bytes.Length && (read = stream.Read(bytes, total, bytes.Length - total)) > 0)
            {
                total += read;
            }
            // It may have grown since it was looked at.
            return total > size ? (null, "it changed while it was read") : (bytes[..total], null);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return (null, error.Message);
        }
    }

    private static string TooLarge(int maxBytes) => string.Create(CultureInfo.InvariantCulture, $"it is larger than {maxBytes / 1024} KB");

    private static string Describe(FileKind kind) => kind switch
    {
        FileKind.Directory => "folder",
        FileKind.Link => "link",
        _ => "device or pipe",
    };
}
