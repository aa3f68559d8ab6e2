/*
 * Checks the event log through the files it leaves and the events it keeps in memory. Each test
 * adds events with a fixed time to a log in its own temporary folder, then reads the folder back
 * while the log object is still in use. Together they fix the line format, the change to a new
 * file at the size limit, and what happens when writing fails.
 */
namespace BubbleForest.Tests.Analytics;

using System.Text.Json;
using BubbleForest.Analytics;

public sealed class EventLogTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("bubbleforest-events-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// The fixed UTC time lets the stamp be compared as exact text. A key given twice would throw
    /// in ToDictionary.
    /// </summary>
    private static AnalyticsEvent Event(string name, params (string Key, string Value)[] parameters) =>
        new(new DateTime(2026, 3, 1, 9, 30, 0, DateTimeKind.Utc), name, parameters.ToDictionary(p => p.Key, p => p.Value));

    [Fact]
    public void Each_event_is_one_json_line_written_at_once()
    {
        var log = new EventLog(folder);
        log.Add(Event("[Game]Played"));
        log.Add(Event("[Level]", ("level", "12")));
        // The log has not been closed or flushed, so finding both lines here shows that Add itself
        // writes them.
        var lines = File.ReadAllLines(Path.Combine(folder, EventLog.FileName));
        Assert.Equal(2, lines.Length);
        using var second = JsonDocument.Parse(lines[1]);
        Assert.Equal("2026-03-01T09:30:00.000Z", second.RootElement.GetProperty("t").GetString());
        Assert.Equal("[Level]", second.RootElement.GetProperty("name").GetString());
        Assert.Equal("12", second.RootElement.GetProperty("params").GetProperty("level").GetString());
        Assert.Equal(2, log.Events.Count);
    }

    // JSON Lines readers take each line's bytes as they are: a byte order mark before the first is no JSON.
    [Fact]
    public void Every_line_of_a_new_file_reads_with_a_strict_json_reader()
    {
        var log = new EventLog(folder);
        log.Add(Event("[Game]Played"));
        log.Add(Event("[Level]", ("level", "12")));
        var bytes = File.ReadAllBytes(Path.Combine(folder, EventLog.FileName));
        // The raw bytes are checked because File.ReadAllLines would silently skip a byte order
        // mark.
        Assert.Equal((byte)'{', bytes[0]);
        var lines = Lines(bytes);
        Assert.Equal(2, lines.Count);
        foreach (var line in lines)
        {
            var reader = new Utf8JsonReader(line);
            using var document = JsonDocument.ParseValue(ref reader);
            Assert.Equal(JsonValueKind.Object, document.RootElement.ValueKind);
        }
    }

    [Fact]
    public void A_full_file_becomes_the_one_old_file_and_a_new_one_starts()
    {
        var path = Path.Combine(folder, EventLog.FileName);
        var old = Path.Combine(folder, EventLog.OldFileName);
        File.WriteAllText(old, "older\n");
        // The file is filled to exactly MaxBytes, one byte per character, so the next event has to
        // start a new one.
        File.WriteAllText(path, new string('x', (int)EventLog.MaxBytes));
        var log = new EventLog(folder);
        log.Add(Event("[Game]Won"));
        // The length shows that the full file took the old one's place; the "older" text is gone,
        // not appended to.
        Assert.Equal(EventLog.MaxBytes, new FileInfo(old).Length);
        Assert.Single(File.ReadAllLines(path));
        Assert.Equal(2, Directory.GetFiles(folder).Length);
    }

    [Fact]
    public void An_unwritable_folder_is_said_once_and_events_are_still_kept()
    {
        // The parent folder does not exist either, so each write fails. Both events fail, but
        // Problem is raised only for the first.
        var log = new EventLog(Path.Combine(folder, "missing", "deeper"));
        var problems = new List<string>();
        log.Problem += problems.Add;
        log.Add(Event("a"));
        log.Add(Event("b"));
        Assert.Single(problems);
        Assert.Equal(2, log.Events.Count);
    }

    /// <summary>
    /// Splits at newline bytes and drops anything after the last one, so a count of 2 also proves
    /// that the second line is terminated.
    /// </summary>
    private static List<byte[]> Lines(byte[] bytes)
    {
        var lines = new List<byte[]>();
        int start = 0;
        for (int i = 0; i < bytes.Length; i++)
        {
            if (bytes[i] == (byte)'\n')
            {
                lines.Add(bytes[start..i]);
                start = i + 1;
            }
        }
        return lines;
    }
}
