namespace BubbleForest.Engine.Storage;

using System.Text.Json;
using BubbleForest.Engine.Timing;

/// <summary>
/// The store kept in a JSON file (normally <c>&lt;data dir&gt;/prefs.json</c>). Loading never throws: a missing
/// file is an empty store; a damaged one (not the agreed JSON, not UTF-8, past <see cref="MaxFileBytes"/>, not
/// an ordinary file, a folder) is moved aside and reported, and the store starts empty; one that cannot be read
/// (no permission) is left as it is, reported, and never saved over. Saving never throws: it writes a temporary
/// file next to the store, flushes it to disk and renames it over the old one, so a crash leaves either the
/// old or the new store, never half of one. A link is written through: the file it names is replaced.
/// </summary>
public sealed class JsonFileStore : MemoryStore
{
    public const string FileName = "prefs.json";

    /// <summary>Files past this size are damaged: no store of the game comes near it.</summary>
    public const int MaxFileBytes = 16 * 1024 * 1024;

    private readonly Action<string>? reporter;
    private readonly Func<string, Stream> openForWriting;
    private readonly HashSet<string> wrongKindsReported = new();
    private readonly HashSet<string> leftOut = new();
    private byte[]? loadedBytes;
    private int loadedEntries;
    private bool failing;

    /// <summary>Loads the store at <paramref name="path"/>; problems go to <paramref name="reporter"/> and <see cref="Problem"/>.</summary>
    public JsonFileStore(string path, Action<string>? reporter = null)
        : this(path, reporter, OpenForReading)
    {
    }

    /// <summary>As the public constructor, with the ways the files are opened replaced (tests: a full disk, no permission).</summary>
    internal JsonFileStore(string path, Action<string>? reporter, Func<string, Stream> openForReading, Func<string, Stream>? openForWriting = null)
    {
        FilePath = Path.GetFullPath(path);
        this.reporter = reporter;
        this.openForWriting = openForWriting ?? OpenForWriting;
        Load(openForReading);
    }

    /// <summary>The store file inside <paramref name="dataDirectory"/>.</summary>
    public static JsonFileStore InDirectory(string dataDirectory, Action<string>? reporter = null) =>
        new(Path.Combine(dataDirectory, FileName), reporter);

    public string FilePath { get; }

    /// <summary>
    /// Where a save writes before it renames: beside the file it replaces (the one a link names), so the rename stays
    /// on one disk. Whatever is left there on load is from an interrupted save.
    /// </summary>
    public string TempPath => WrittenPath() + ".tmp";

    /// <summary>The last problem met while loading, reading or saving, or null if there was none.</summary>
    public string? Problem { get; private set; }

    /// <summary>What went wrong with the file on load, in words for the player, or null when it loaded cleanly.</summary>
    public string? LoadProblem { get; private set; }

    /// <summary>Where a copy of the file as found on load was kept (damaged, or with entries that will be lost), or null.</summary>
    public string? SetAsidePath { get; private set; }

    /// <summary>
    /// The file is there but could not be read (no permission, or a read error): play goes on from memory, and
    /// every save is skipped, so the file the player may still want is never replaced by a fresh store.
    /// </summary>
    public bool IsReadOnly { get; private set; }

    /// <summary>A folder stands where a save writes and could not be moved aside: every save is skipped.</summary>
    public bool SavesBlocked { get; private set; }

    /// <summary>Saves that did not reach the file, the ones skipped by <see cref="IsReadOnly"/> included.</summary>
    public int FailedSaves { get; private set; }

    public override bool StartedEmpty => loadedEntries == 0;

    public override bool HeldAnyValue(string key) => base.HeldAnyValue(key) || leftOut.Contains(key);

    public override bool Save()
    {
        if (IsReadOnly || SavesBlocked)
        {
            // The player was told on load; one line per skipped save would only repeat it.
            FailedSaves++;
            return false;
        }
        string target = WrittenPath();
        string temporary = TempPath;
        try
        {
            WriteTempFile(temporary, PrefsFileFormat.Write(Values));
            File.Move(temporary, target, overwrite: true);
            failing = false;
            return true;
        }
        catch (Exception e) when (IsFileError(e))
        {
            FailedSaves++;
            // Once while saves keep failing (a full disk frees up, a folder becomes writable): then the next
            // failure after a good save is told again.
            if (!failing)
            {
                Report($"Could not save {target}; the previous file is unchanged and later saves try again: {e.Message}");
            }
            failing = true;
            TryDelete(temporary);
            return false;
        }
    }

    protected override void OnWrongKind(string key, StoredKind held, StoredKind asked)
    {
        if (!wrongKindsReported.Add(key))
        {
            return;
        }
        Report($"{FilePath}: \"{key}\" holds {Described(held)} where {Described(asked)} is read, so it reads as the default"
            + $" and the next write replaces it{KeepLoadedCopy()}");
    }

    private static Stream OpenForReading(string path) => new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);

    private static Stream OpenForWriting(string path) => new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);

    // A link to the store is kept: the save replaces the file it names. A link that leads nowhere is replaced.
    private string WrittenPath()
    {
        try
        {
            return new FileInfo(FilePath).ResolveLinkTarget(returnFinalTarget: true) is FileInfo { Exists: true } target
                ? target.FullName
                : FilePath;
        }
        catch (IOException)
        {
            return FilePath;
        }
    }

    private void WriteTempFile(string temporary, byte[] bytes)
    {
        using var stream = openForWriting(temporary);
        stream.Write(bytes);
        // Onto the disk before the rename, or a power cut could leave a renamed but empty file.
        if (stream is FileStream file)
        {
            file.Flush(flushToDisk: true);
        }
        else
        {
            stream.Flush();
        }
    }

    private void Load(Func<string, Stream> openForReading)
    {
        // A temporary file only survives a save that was cut off before its rename: the store file is still whole.
        TryDelete(TempPath);
        if (Directory.Exists(TempPath))
        {
            MoveFolderAside(TempPath, "is a folder where saves write their temporary file");
        }
        if (Directory.Exists(FilePath))
        {
            MoveFolderAside(FilePath, "is a folder, not a store file");
            return;
        }
        try
        {
            if (StoreFileReader.Read(FilePath, openForReading, MaxFileBytes) is { } bytes)
            {
                Take(bytes);
            }
        }
        catch (Exception e) when (e is JsonException or InvalidDataException)
        {
            SetAside($"could not be read ({e.Message})");
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            // Removed between the look and the open: the same as no file.
        }
        catch (Exception e) when (IsFileError(e))
        {
            LeaveUnread(e);
        }
    }

    private void Take(byte[] bytes)
    {
        var skipped = new List<string>();
        var values = PrefsFileFormat.Read(bytes, skipped);
        loadedBytes = bytes;
        loadedEntries = values.Count + skipped.Count;
        leftOut.UnionWith(skipped);
        foreach (var (key, value) in values)
        {
            Values[key] = value;
        }
        if (skipped.Count > 0)
        {
            // The next save drops these entries, so keep the file as it was for whoever wants them back.
            ReportLoad($"{FilePath} has entries of the wrong shape, left out: {string.Join(", ", skipped)}{KeepLoadedCopy()}");
        }
    }

    private void SetAside(string what)
    {
        string target = FreeSetAsideName();
        try
        {
            File.Move(FilePath, target);
            SetAsidePath = target;
            ReportLoad($"{FilePath} {what}; kept as {target}, starting from the defaults");
        }
        catch (Exception e) when (IsFileError(e))
        {
            ReportLoad($"{FilePath} {what}; it could not be kept aside either ({e.Message}), starting from the defaults");
        }
    }

    // Damage that every save would meet again: a folder is moved aside whole, or, when it cannot be, saves stop.
    private void MoveFolderAside(string path, string what)
    {
        string target = FreeSetAsideName(path);
        try
        {
            Directory.Move(path, target);
            if (path == FilePath)
            {
                SetAsidePath = target;
            }
            ReportLoad($"{path} {what}; kept as {target}");
        }
        catch (Exception e) when (IsFileError(e))
        {
            SavesBlocked = true;
            ReportLoad($"{path} {what}, and it could not be moved aside ({e.Message}); nothing will be saved this time");
        }
    }

    private void LeaveUnread(Exception e)
    {
        IsReadOnly = true;
        string why = e is UnauthorizedAccessException or System.Security.SecurityException
            ? "there is no permission to read it"
            : e.Message;
        ReportLoad($"Could not read {FilePath} ({why}). It is left as it is: this game starts from the defaults"
            + " and nothing will be saved until the file can be read.");
    }

    /// <summary>Writes the file as loaded, byte for byte, next to it once; says where, for the report.</summary>
    private string KeepLoadedCopy()
    {
        if (loadedBytes is null)
        {
            return "";
        }
        if (SetAsidePath is null)
        {
            string target = FreeSetAsideName();
            try
            {
                using var copy = new FileStream(target, FileMode.CreateNew, FileAccess.Write);
                copy.Write(loadedBytes);
                SetAsidePath = target;
            }
            catch (Exception e) when (IsFileError(e))
            {
                return $"; a copy of the file as loaded could not be kept ({e.Message})";
            }
        }
        return $"; the file as loaded is kept as {SetAsidePath}";
    }

    private string FreeSetAsideName() => FreeSetAsideName(FilePath);

    private static string FreeSetAsideName(string path)
    {
        string stem = $"{path}.corrupt-{WallClock.Now:yyyyMMddHHmmss}";
        string name = stem;
        for (int n = 1; File.Exists(name) || Directory.Exists(name); n++)
        {
            name = $"{stem}-{n}";
        }
        return name;
    }

    private static string Described(StoredKind kind) => kind switch
    {
        StoredKind.Int => "an int",
        StoredKind.Float => "a float",
        _ => "a string",
    };

    private void ReportLoad(string message)
    {
        LoadProblem = message;
        Report(message);
    }

    private void Report(string message)
    {
        Problem = message;
        reporter?.Invoke(message);
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (IsFileError(e))
        {
            // Leftovers are harmless: the next save overwrites them or reports why it cannot.
        }
    }

    internal static bool IsFileError(Exception e) =>
        e is IOException or UnauthorizedAccessException or NotSupportedException or System.Security.SecurityException;
}
