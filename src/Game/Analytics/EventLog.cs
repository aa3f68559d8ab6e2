namespace BubbleForest.Analytics;

using System.Globalization;
using System.Text;
using System.Text.Json;

/// <summary>
/// Where the game's analytics events go on the desktop: "events.jsonl" in the data folder, one JSON object a
/// line, appended and flushed per event. Past <see cref="MaxBytes"/> the file becomes "events.old.jsonl"
/// (replacing the previous old one) and a new file starts. The events of this run are kept in memory too.
/// Without a data folder the events are only kept in memory.
/// </summary>
public sealed class EventLog(string? dataDirectory)
{
    public const string FileName = "events.jsonl";
    public const string OldFileName = "events.old.jsonl";
    public const long MaxBytes = 5L * 1024 * 1024;

    // JSON Lines: no byte order mark, or the first line is no JSON to a strict reader.
    private static readonly Encoding Utf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);

    private readonly List<AnalyticsEvent> events = new();
    private bool failed;

    public IReadOnlyList<AnalyticsEvent> Events => events;

    public string? FilePath { get; } = dataDirectory is null ? null : Path.Combine(dataDirectory, FileName);

    // Said once when the file cannot be written; the game goes on.
    public event Action<string>? Problem;

    public void Add(AnalyticsEvent entry)
    {
        events.Add(entry);
        if (FilePath is null || failed)
        {
            return;
        }
        try
        {
            RollOverIfFull(FilePath);
            File.AppendAllText(FilePath, Line(entry) + "\n", Utf8);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            failed = true;
            Problem?.Invoke($"analytics events are not saved: {e.Message}");
        }
    }

    public static string Line(AnalyticsEvent entry)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer))
        {
            Write(json, entry);
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    public static void Write(Utf8JsonWriter json, AnalyticsEvent entry)
    {
        json.WriteStartObject();
        json.WriteString("t", entry.Time.ToUniversalTime().ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture));
        json.WriteString("name", entry.Name);
        json.WriteStartObject("params");
        foreach (var (key, value) in entry.Parameters)
        {
            json.WriteString(key, value);
        }
        json.WriteEndObject();
        json.WriteEndObject();
    }

    private static void RollOverIfFull(string path)
    {
        var file = new FileInfo(path);
        if (!file.Exists || file.Length < MaxBytes)
        {
            return;
        }
        File.Move(path, Path.Combine(file.DirectoryName!, OldFileName), overwrite: true);
    }
}
