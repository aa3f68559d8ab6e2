/*
 * Drives the crash reporter inside the test process, with a string writer in place of standard
 * error and a temporary folder for the reports. Each test first gives the reporter a folder and a
 * store through SavesTo, then calls Report with an exception that was really thrown, and reads
 * back the files and the printed text. The first test covers a report where everything works. The
 * second puts one fault at a time into the store or the folder and expects Report to return all
 * the same.
 */
namespace BubbleForest.Tests.Crash;

using System.Text.Json;
using BubbleForest.Common;
using BubbleForest.Crash;
using BubbleForest.Engine.Hosting;
using BubbleForest.Engine.Storage;

public sealed class CrashReporterTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("bubbleforest-crash");
    // The game whose store a report saves.
    private readonly HeadlessHost host = new();
    /// <summary>
    /// Collects what the player would be told, so the tests can search it.
    /// </summary>
    private readonly StringWriter stderr = new();
    private readonly HostLog log;
    private readonly CrashReporter reporter;

    public CrashReporterTests()
    {
        // The name given here starts the lines the tests look for, as in "BubbleForest: " and then
        // the message.
        log = new HostLog("BubbleForest", stderr);
        log.Lines.Echo = false;
        reporter = new CrashReporter(log);
    }

    public void Dispose()
    {
        folder.Delete(recursive: true);
    }

    [Fact]
    public void A_report_saves_the_store_first_and_holds_the_version_the_error_and_the_last_200_log_lines()
    {
        var store = JsonFileStore.InDirectory(folder.FullName);
        PlayerPrefs.Store = store;
        reporter.SavesTo(folder.FullName, store);
        // Set after SavesTo, and the test never saves it, so finding 77 in the file shows that
        // Report did the saving.
        store.SetInt("Gems", 77);
        for (int i = 0; i < 250; i++)
        {
            log.Lines.Info($"line {i}");
        }

        reporter.Report(Thrown("the board came apart"), "the test's thread");

        var prefs = JsonDocument.Parse(File.ReadAllText(store.FilePath)).RootElement;
        Assert.Equal(77, prefs.GetProperty("Gems").GetProperty("int").GetInt32());
        string path = Assert.Single(folder.GetFiles("crash-*.log")).FullName;
        string report = File.ReadAllText(path);
        Assert.Contains($"Version: {GameVersion.Current}", report);
        Assert.Contains("Where: the test's thread", report);
        // The report states how the save went, so the save has to come before the report is
        // written.
        Assert.Contains($"Progress: {CrashReporter.Saved}", report);
        Assert.Contains("System.InvalidOperationException: the board came apart", report);
        Assert.Contains($"at {typeof(CrashReporterTests).FullName}.{nameof(Thrown)}", report);
        var quoted = report.Split('\n').Where(line => line.StartsWith("[info] line ", StringComparison.Ordinal)).ToList();
        // Of the 250 lines numbered 0 to 249 the last 200 are kept, so the first one quoted is 50.
        // Splitting at line feeds may leave a carriage return at the end, which is trimmed.
        Assert.Equal(Enumerable.Range(50, 200).Select(i => $"[info] line {i}"), quoted.Select(line => line.TrimEnd('\r')));
        Assert.Contains($"BubbleForest: {CrashReporter.Saved}", stderr.ToString());
        Assert.Contains($"BubbleForest: {path}", stderr.ToString());
    }

    public enum CrashPathFault
    {
        SaveThrows,
        SaveFails,
        /// <summary>
        /// The reports' folder is an ordinary file, so the save succeeds but no report can be
        /// written.
        /// </summary>
        FolderIsAFile,
        /// <summary>
        /// Saving calls the reporter again while the first report is still being made.
        /// </summary>
        CrashInsideTheReport,
    }

    // Whatever fails on the way, the report returns, the player is told, and a crash inside it makes no second report.
    [Theory]
    [InlineData(CrashPathFault.SaveThrows, CrashReporter.NotSaved, true)]
    [InlineData(CrashPathFault.SaveFails, CrashReporter.NotSaved, true)]
    [InlineData(CrashPathFault.FolderIsAFile, CrashReporter.Saved, false)]
    [InlineData(CrashPathFault.CrashInsideTheReport, CrashReporter.NotSaved, true)]
    public void A_fault_in_the_crash_path_is_told_and_never_thrown_or_repeated(CrashPathFault fault, string saved, bool written)
    {
        string into = folder.FullName;
        // The fault strikes only when Report calls Save. The last arm returns false for SaveFails
        // and true for FolderIsAFile, whose trouble lies elsewhere.
        PlayerPrefs.Store = new SavingStore(() => fault switch
        {
            CrashPathFault.SaveThrows => throw new IOException("the disk went away"),
            CrashPathFault.CrashInsideTheReport => Crash(),
            _ => fault != CrashPathFault.SaveFails,
        });
        if (fault == CrashPathFault.FolderIsAFile)
        {
            into = Path.Combine(folder.FullName, "a-file");
            File.WriteAllText(into, "");
        }
        reporter.SavesTo(into, PlayerPrefs.Store);

        reporter.Report(Thrown("first"), "the test's thread");

        string told = stderr.ToString();
        Assert.Contains($"BubbleForest: {saved}", told);
        Assert.Equal(written ? 1 : 0, folder.GetFiles("crash-*.log").Length);
        Assert.Contains(written ? "A report of what happened is in:" : "A report of what happened could not be written", told);
        // An unwritten report is not lost: it follows on standard error.
        Assert.Equal(!written, told.Contains("System.InvalidOperationException: first", StringComparison.Ordinal));
        // Covers both the nested report and the exception thrown after it, as both messages
        // contain this word.
        Assert.DoesNotContain("second", told);
    }

    /// <summary>
    /// Never returns a value; the bool only lets it stand as an arm of the switch. The nested
    /// Report must come back for the throw to be reached, and the outer report then has a failed
    /// save to deal with.
    /// </summary>
    private bool Crash()
    {
        reporter.Report(Thrown("second"), "inside the report");
        throw new InvalidOperationException("second, thrown on");
    }

    private static Exception Thrown(string message)
    {
        try
        {
            // An exception has no stack trace until it is thrown, and the first test looks for
            // this method's name in the report's trace.
            throw new InvalidOperationException(message);
        }
        catch (InvalidOperationException e)
        {
            return e;
        }
    }

    /// <summary>
    /// Keeps its values in memory and leaves the outcome of Save to the delegate, which may return
    /// true or false or throw.
    /// </summary>
    private sealed class SavingStore(Func<bool> save) : MemoryStore
    {
        public override bool Save() => save();
    }
}
