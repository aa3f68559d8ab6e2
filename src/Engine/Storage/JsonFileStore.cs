namespace BubbleForest.Engine.Storage;

using System.Text.Json;
using BubbleForest.Engine.Timing;

/// <summary>
/// The store kept in a JSON file (normally <c>&lt;data dir&gt;/prefs.json</c>). Loading never fails: a missing
/// file is an empty store, and a file that cannot be read is moved aside and reported. Saving never throws:
/// it writes a temporary file next to the store, flushes it to disk and renames it over the old one, so a
/// crash leaves either the old or the new store, never half of one.
/// </summary>
public sealed class JsonFileStore : MemoryStore
{
    public const string FileName = "prefs.json";

    private readonly Action<string>? reporter;

    /// <summary>Loads the store at <paramref name="path"/>; problems go to <paramref name="reporter"/> and <see cref="Problem"/>.</summary>
    public JsonFileStore(string path, Action<string>? reporter = null)
    {
        FilePath = Path.GetFullPath(path);
        this.reporter = reporter;
        Load();
    }

    /// <summary>The store file inside <paramref name="dataDirectory"/>.</summary>
    public static JsonFileStore InDirectory(string dataDirectory, Action<string>? reporter = null) =>
        new(Path.Combine(dataDirectory, FileName), reporter);

    public string FilePath { get; }

    /// <summary>Where a save writes before it renames; whatever is left there on load is from an interrupted save.</summary>
    public string TempPath => FilePath + ".tmp";

    /// <summary>The last problem met while loading or saving, or null if there was none.</summary>
    public string? Problem { get; private set; }

    /// <summary>Where the unreadable file found on load was moved, or null.</summary>
    public string? SetAsidePath { get; private set; }

    public override bool Save()
    {
        try
        {
            WriteTempFile(PrefsFileFormat.Write(Values));
            File.Move(TempPath, FilePath, overwrite: true);
            return true;
        }
        catch (Exception e) when (IsFileError(e))
        {
            Report($"Could not save {FilePath}; the previous file is unchanged: {e.Message}");
            TryDelete(TempPath);
            return false;
        }
    }

    private void WriteTempFile(byte[] bytes)
    {
        using var stream = new FileStream(TempPath, FileMode.Create, FileAccess.Write, FileShare.None);
        stream.Write(bytes);
        // Onto the disk before the rename, or a power cut could leave a renamed but empty file.
        stream.Flush(flushToDisk: true);
    }

    private void Load()
    {
        // A temporary file only survives a save that was cut off before its rename: the store file is still whole.
        TryDelete(TempPath);
        if (!File.Exists(FilePath))
        {
            return;
        }
        var skipped = new List<string>();
        try
        {
            using var stream = File.OpenRead(FilePath);
            foreach (var (key, value) in PrefsFileFormat.Read(stream, skipped))
            {
                Values[key] = value;
            }
        }
        catch (Exception e) when (e is JsonException || IsFileError(e))
        {
            Values.Clear();
            SetAside(move: true, $"could not be read ({e.Message})");
            return;
        }
        if (skipped.Count > 0)
        {
            // The next save drops these entries, so keep the file as it was for whoever wants them back.
            SetAside(move: false, $"has entries of the wrong shape, left out: {string.Join(", ", skipped)}");
        }
    }

    private void SetAside(bool move, string what)
    {
        string target = FreeSetAsideName();
        try
        {
            if (move)
            {
                File.Move(FilePath, target);
            }
            else
            {
                File.Copy(FilePath, target);
            }
            SetAsidePath = target;
            Report($"{FilePath} {what}; kept as {target}" + (move ? ", starting from the defaults" : ""));
        }
        catch (Exception e) when (IsFileError(e))
        {
            Report($"{FilePath} {what}; it could not be kept aside either ({e.Message})" + (move ? ", starting from the defaults" : ""));
        }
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
