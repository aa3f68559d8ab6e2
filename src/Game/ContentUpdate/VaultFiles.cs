namespace BubbleForest.ContentUpdate;

using BubbleForest.Common;

/// <summary>
/// Writes into "ballvault" as the file system has it, not only as the paths read: every folder on the way must
/// be a real folder inside the vault (made when missing, never a link), a file is written under a short name of
/// our own in the vault's folder of unchecked downloads, opened so that a link there is refused, and then put
/// in place by a rename that replaces the name, never what a link points to. It keeps the room the vault takes
/// on the disk against its budget.
/// </summary>
public sealed class VaultFiles(string vault, long budgetBytes)
{
    // What one file takes at least on the disk.
    public const long BlockBytes = 4096;

    private long? used;

    /// <summary>The room the vault takes now, every file counted by whole blocks.</summary>
    public long Used => used ??= Measure(vault);

    /// <summary>Whether <paramref name="bytes"/> may take the place of what <paramref name="path"/> holds now.</summary>
    public bool Fits(string path, int bytes) => Used - Charge(Existing(path)) + Charge(bytes) <= budgetBytes;

    /// <summary>Writes the file in one step; null when it is in place, else why it could not be.</summary>
    public string? Write(string path, byte[] bytes)
    {
        try
        {
            long before = Existing(path);
            string target = Target(path);
            string temporary = Path.Combine(Incoming(), "dl-" + Guid.NewGuid().ToString("N")[..8]);
            try
            {
                using (var file = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None))
                {
                    file.Write(bytes);
                }
                File.Move(temporary, target, overwrite: true);
            }
            finally
            {
                File.Delete(temporary);
            }
            used = Used - Charge(before) + Charge(bytes.Length);
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return error.Message;
        }
    }

    /// <summary>Empties the folder of unchecked downloads, whatever an earlier run left there.</summary>
    public void ClearIncoming()
    {
        string incoming = Path.Combine(vault, VaultPaths.IncomingFolder);
        try
        {
            RemoveName(incoming);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The next write says what is wrong with the folder.
        }
        used = null;
    }

    // Every folder from the vault down, each entered only when it is a real folder.
    private string Target(string path)
    {
        if (FileKinds.Of(vault) != FileKind.Directory)
        {
            throw new IOException($"{VaultPaths.VaultName} is not a folder of its own");
        }
        string[] names = path.Split('/');
        string current = vault;
        foreach (var name in names[..^1])
        {
            current = Path.Combine(current, name);
            EnterFolder(current, name);
        }
        string target = Path.Combine(current, names[^1]);
        if (FileKinds.Of(target) == FileKind.Directory)
        {
            throw new IOException($"{names[^1]} is a folder");
        }
        return target;
    }

    private static void EnterFolder(string folder, string name)
    {
        var kind = FileKinds.Of(folder);
        if (kind == FileKind.Missing)
        {
            Directory.CreateDirectory(folder);
            kind = FileKinds.Of(folder);
        }
        if (kind != FileKind.Directory)
        {
            throw new IOException(kind == FileKind.Link ? $"the folder {name} is a link" : $"{name} is not a folder");
        }
    }

    private string Incoming()
    {
        string incoming = Path.Combine(vault, VaultPaths.IncomingFolder);
        if (FileKinds.Of(incoming) is not (FileKind.Directory or FileKind.Missing))
        {
            RemoveName(incoming);
        }
        EnterFolder(incoming, VaultPaths.IncomingFolder);
        return incoming;
    }

    // A link or a file goes itself; a folder with what it holds, links inside it removed, never followed.
    private static void RemoveName(string path)
    {
        switch (FileKinds.Of(path))
        {
            case FileKind.Missing:
                return;
            case FileKind.Directory:
                Directory.Delete(path, recursive: true);
                return;
            default:
                File.Delete(path);
                return;
        }
    }

    private long Existing(string path)
    {
        var (kind, size) = FileKinds.Look(Path.Combine(vault, path));
        return kind == FileKind.Regular ? size : kind == FileKind.Missing ? -1 : 0;
    }

    // Nothing there takes no room; anything else takes at least a block.
    private static long Charge(long bytes) => bytes < 0 ? 0 : Math.Max(1, (bytes + BlockBytes - 1) / BlockBytes) * BlockBytes;

    private static long Measure(string folder)
    {
        long total = 0;
        try
        {
            foreach (var entry in Directory.EnumerateFileSystemEntries(folder))
            {
                var (kind, size) = FileKinds.Look(entry);
                total += kind == FileKind.Directory ? Measure(entry) + BlockBytes : Charge(size);
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // What cannot be listed cannot be counted; what is written from now on still is.
        }
        return total;
    }
}
