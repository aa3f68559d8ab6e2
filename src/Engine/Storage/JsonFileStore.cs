namespace BubbleForest.Engine.Storage;

using System.Text.Json;
using BubbleForest.Engine.Timing;

/// <summary>
/// The store kept in a JSON file (normally <c>&lt;data dir&gt;/prefs.json</c>). Loading never throws: a missing
/// file is an empty store; a damaged one (not the agreed JSON, not UTF-8, past <see cref="MaxFileBytes"/>, not
/// an ordinary file) is moved aside and reported, and the store starts empty; one that cannot be read (no
/// permission) is left as it is, reported, and never saved over. Saving never throws: it writes a temporary
/// file next to the store, flushes it to disk and renames it over the old one, so a crash leaves either the
/// old or the new store, never half of one.
/// </summary>
public sealed class JsonFileStore : MemoryStore
{
    public const string FileName = "prefs.json";

    /// <summary>Files past this size are damaged: no store of the game comes near it.</summary>
    public const int MaxFileBytes = 16 * 1024 * 1024;

    private readonly Action<string>? reporter;
    private readonly HashSet<string> wrongKindsReported = new();
    private readonly HashSet<string> leftOut = new();
    private byte[]? loadedBytes;
    private int loadedEntries;

    /// <summary>Loads the store at <paramref name="path"/>; problems go to <paramref name="reporter"/> and <see cref="Problem"/>.</summary>
    public JsonFileStore(string path, Action<string>? reporter = null)
        : this(path, reporter, OpenForReading)
    {
    }

    /// <summary>As the public constructor, with the way the file is opened for reading replaced (tests).</summary>
    internal JsonFileStore(string path, Action<string>? reporter, Func<string, Stream> openForReading)
    {
        FilePath = Path.GetFullPath(path);
        this.reporter = reporter;
        Load(openForReading);
    }

    /// <summary>The store file inside <paramref name="dataDirectory"/>.</summary>
    public static JsonFileStore InDirectory(string dataDirectory, Action<string>? reporter = null) =>
        new(Path.Combine(dataDirectory, FileName), reporter);

    public string FilePath { get; }

    /// <summary>Where a save writes before it renames; whatever is left there on load is from an interrupted save.</summary>
    public string TempPath => FilePath + ".tmp";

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

    /// <summary>Saves that did not reach the file, the ones skipped by <see cref="IsReadOnly"/> included.</summary>
    public int FailedSaves { get; private set; }

    public override bool StartedEmpty => loadedEntries == 0;

    public override bool HeldAnyValue(string key) => base.HeldAnyValue(key) || leftOut.Contains(key);

    public override bool Save()
    {
        if (IsReadOnly)
        {
            // The player was told on load; one line per skipped save would only repeat it.
            FailedSaves++;
            return false;
        }
        try
        {
            WriteTempFile(PrefsFileFormat.Write(Values));
            File.Move(TempPath, FilePath, overwrite: true);
            return true;
        }
        catch (Exception e) when (IsFileError(e))
        {
            FailedSaves++;
            Report($"Could not save {FilePath}; the previous file is unchanged: {e.Message}");
            TryDelete(TempPath);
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

    private void WriteTempFile(byte[] bytes)
    {
        using var stream = new FileStream(TempPath, FileMode.Create, FileAccess.Write, FileShare.None);
        stream.Write(bytes);
        // Onto the disk before the rename, or a power cut could leave a renamed but empty file.
        stream.Flush(flushToDisk: true);
    }

    private void Load(Func<string, Stream> openForReading)
    {
        // A temporary file only survives a save that was cut off before its rename: the store file is still whole.
        TryDelete(TempPath);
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

    private string FreeSetAsideName()
    {
        string stem = $"{FilePath}.corrupt-{WallClock.Now:yyyyMMddHHmmss}";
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
