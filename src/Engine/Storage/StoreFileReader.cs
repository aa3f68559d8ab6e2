namespace BubbleForest.Engine.Storage;

/// <summary>
/// Reads a store file whole without trusting it: links are followed to what they name, and only an ordinary
/// file of a sane size is opened, so a link to a device, a pipe or a huge sparse file cannot stall the start.
/// </summary>
internal static class StoreFileReader
{
    private const int ChunkBytes = 64 * 1024;

    /// <summary>
    /// The bytes of the file at <paramref name="path"/>, or null when there is none. Throws
    /// <see cref="InvalidDataException"/> when what is there cannot be a store; file errors (no permission,
    /// a failing disk) are thrown as they come.
    /// </summary>
    public static byte[]? Read(string path, Func<string, Stream> open, int limit)
    {
        if (!File.Exists(path))
        {
            return null;
        }
        long length = TargetOf(path).Length;
        if (length == 0)
        {
            // Pipes and devices report no size; opening a pipe would wait for a writer that never comes.
            throw new InvalidDataException("it is empty or not an ordinary file");
        }
        if (length > limit)
        {
            throw TooLarge(limit);
        }
        using var stream = open(path);
        return ReadAtMost(stream, limit);
    }

    private static FileInfo TargetOf(string path)
    {
        var entry = new FileInfo(path);
        if (entry.LinkTarget is null)
        {
            return entry;
        }
        FileSystemInfo? target;
        try
        {
            target = entry.ResolveLinkTarget(returnFinalTarget: true);
        }
        catch (IOException e)
        {
            throw new InvalidDataException($"it is a link that cannot be followed ({e.Message})", e);
        }
        return target is FileInfo { Exists: true } file
            ? file
            : throw new InvalidDataException($"it is a link to {entry.LinkTarget}, which is not a file");
    }

    // The size was checked, but a file can grow between the check and the read.
    private static byte[] ReadAtMost(Stream stream, int limit)
    {
        using var kept = new MemoryStream();
        var chunk = new byte[ChunkBytes];
        while (kept.Length <= limit)
        {
            int read = stream.Read(chunk, 0, (int)Math.Min(chunk.Length, limit + 1 - kept.Length));
            if (read == 0)
            {
                return kept.ToArray();
            }
            kept.Write(chunk, 0, read);
        }
        throw TooLarge(limit);
    }

    private static InvalidDataException TooLarge(int limit) =>
        new($"it is larger than {limit / (1024 * 1024)} MB, more than any store needs");
}
