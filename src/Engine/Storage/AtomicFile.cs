namespace BubbleForest.Engine.Storage;

/// <summary>Writes a file whole or not at all: a reader finds the old file or the new one, never half of it.</summary>
public static class AtomicFile
{
    /// <summary>Writes the bytes beside the path under a temporary name, onto the disk, then moves them over it.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        string temporary = path + ".tmp";
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                // Onto the disk before the rename, or a power cut could leave a renamed but empty file.
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
        }
        finally
        {
            File.Delete(temporary);
        }
    }
}
