namespace BubbleForest.ContentUpdate;

using System.Collections;
using System.Globalization;
using System.Text;
using BubbleForest.Ads;
using BubbleForest.Common;
using BubbleForest.Engine.Hosting;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Timing;
using Stopwatch = System.Diagnostics.Stopwatch;

/// <summary>
/// Mirrors the levels into "ballvault" and brings them up to date from the level server before home opens: the
/// first start copies the built-in levels, a new version of the game copies those that changed, then the
/// server's list is compared and what differs is downloaded, one file at a time. Every file goes to a temporary
/// name first, is checked against its digest and only then replaces the old one, so a cut download or a damaged
/// file never takes the place of a good level. A bad file skips only its entry; the list failing, the update's
/// deadline or the vault's budget ends the update, with a line for the player. What was written stays, and the
/// next start compares again.
/// </summary>
public sealed class ContentUpdate(IUpdateProgress screen, string vault, bool sameVersion)
{
    public const float PollSeconds = 0.05f;
    public const int PollsOnBar = 500;
    public const int CopiesPerFrame = 16;
    public const int MaxListBytes = 1024 * 1024;
    public const int MaxConfigBytes = GameConfigureReader.MaxBytes;
    public const string ConfigFile = GameConfigureReader.FileName;

    private readonly ContentReport report = ContentReport.Current;
    private readonly ServiceSettings settings = ServiceSettings.Current;
    private readonly Stopwatch clock = new();
    private readonly VaultFiles files = new(vault, ServiceSettings.Current.VaultBudgetBytes);
    private bool halted;
    private bool configPending;

    private string BuiltIn => Resources.ContentPath(VaultPaths.BuiltInFolder);

    private string LocalManifest => Path.Combine(vault, Manifest.FileName);

    private string BuiltInManifest => Path.Combine(BuiltIn, Manifest.FileName);

    private TimeSpan Left => settings.UpdateDeadline - clock.Elapsed;

    /// <summary>The whole update; <paramref name="configFetch"/> runs the configuration download beside it.</summary>
    public IEnumerator Run(Action<IEnumerator> configFetch)
    {
        clock.Start();
        // The local list is written only once a copy is whole, so a copy cut short is done again.
        bool mirrored = Directory.Exists(vault) && File.Exists(LocalManifest);
        yield return mirrored ? CopyChanged() : CopyAll();
        if (!halted)
        {
            yield return FromServer(configFetch);
        }
        // The profile takes the new configuration before home opens; its fetch ends by the deadline too.
        while (configPending)
        {
            yield return null;
        }
    }

    private IEnumerator CopyAll()
    {
        screen.MarkExtracted();
        if (!Try(() => StartEmptyVault(), ContentMessages.NotSaved))
        {
            yield break;
        }
        yield return null;
        var manifest = Manifest.Parse(ReadText(BuiltInManifest));
        report.Refused += manifest.Refused;
        int done = 0;
        foreach (var entry in manifest.Entries)
        {
            if (!CopyBuiltIn(entry))
            {
                yield break;
            }
            done++;
            screen.SetProgress(done / (float)manifest.Lines.Length);
            if (done % CopiesPerFrame == 0)
            {
                yield return null;
            }
        }
        if (CompleteCopy())
        {
            yield return Waits.Seconds(0.1f);
        }
    }

    // After a new version of the game: the built-in list becomes the local one, and a level whose file differs
    // from the built-in one is copied again.
    private IEnumerator CopyChanged()
    {
        if (sameVersion)
        {
            yield break;
        }
        screen.MarkExtracted();
        if (!Try(() => File.Delete(LocalManifest), ContentMessages.NotSaved))
        {
            yield break;
        }
        var builtIn = Manifest.Parse(ReadText(BuiltInManifest));
        report.Refused += builtIn.Refused;
        int done = 0;
        foreach (var entry in builtIn.Entries)
        {
            var target = VaultPaths.Inside(vault, entry.Path)!;
            if (FileDigest.OfFile(target) != entry.Digest && !CopyBuiltIn(entry))
            {
                yield break;
            }
            done++;
            screen.SetProgress(done / (float)builtIn.Entries.Count);
            if (done % CopiesPerFrame == 0)
            {
                yield return null;
            }
        }
        CompleteCopy();
    }

    private IEnumerator FromServer(Action<IEnumerator> configFetch)
    {
        if (settings.ContentServer is not { } server)
        {
            Debugger.Log("No level server is set; the levels at hand are played.");
            yield break;
        }
        files.ClearIncoming();
        configPending = true;
        configFetch(FetchConfig(server));
        string token = WallClock.Now.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);
        screen.ShowStatus(ContentMessages.Updating);
        var listUrl = new Uri(server, Manifest.FileName + "?v=" + token);
        Debugger.LogWarning("LoadUpdate---->>>" + listUrl);
        var listTimeout = WithinDeadline(settings.ManifestTimeout);
        var request = WebFetcher.Get(listUrl, listTimeout, MaxListBytes);
        for (int polls = 1; !request.IsDone; polls++)
        {
            yield return Waits.Seconds(PollSeconds);
            screen.SetProgress(polls / (float)PollsOnBar);
        }
        if (request.Result.Error is { } error)
        {
            string message = EndedByDeadline(request.Result, listTimeout, settings.ManifestTimeout) ? ContentMessages.TookTooLong
                : request.Result.TimedOut ? ContentMessages.ListTimedOut : ContentMessages.ListFailed;
            Halt(message, "the level list: " + error);
            yield break;
        }
        byte[] list = request.Result.Body!;
        if (!files.Fits(Manifest.FileName, list.Length))
        {
            Halt(ContentMessages.VaultFull, $"the level list does not fit in the vault's budget of {settings.VaultBudgetBytes} bytes");
            yield break;
        }
        if (files.Write(Manifest.FileName, list) is { } notSaved)
        {
            Halt(ContentMessages.UpdateNotSaved, "the level list: " + notSaved);
            yield break;
        }
        var manifest = Manifest.Parse(Encoding.UTF8.GetString(list));
        report.Refused += manifest.Refused;
        var skipped = new WarningTally();
        for (int i = 0; i < manifest.Entries.Count && !halted; i++)
        {
            var entry = manifest.Entries[i];
            report.Checked++;
            if (FileDigest.OfFile(VaultPaths.Inside(vault, entry.Path)!) == entry.Digest)
            {
                continue;
            }
            if (OutOfTime())
            {
                Halt(ContentMessages.TookTooLong, $"the deadline of {settings.UpdateDeadline.TotalSeconds:0.##} s passed before {i} of {manifest.Entries.Count} files");
                break;
            }
            yield return Download(server, entry, token, skipped);
            screen.SetProgress((i + 1) / (float)manifest.Entries.Count);
        }
        skipped.WriteTo(Runtime.Current.Log.Error);
        yield return null;
        Debugger.Log("Level update done");
    }

    private IEnumerator Download(Uri server, ManifestEntry entry, string token, WarningTally skipped)
    {
        var url = new Uri(server, string.Join('/', entry.Path.Split('/').Select(Uri.EscapeDataString)) + "?v=" + token);
        Debugger.Log("Downloading " + url);
        screen.MarkUpdated();
        var timeout = WithinDeadline(settings.FileTimeout);
        var request = WebFetcher.Get(url, timeout, FileDigest.MaxFileBytes);
        yield return request;
        string name = LogText.Of(entry.Path, 80);
        if (request.Result.Error is { } error)
        {
            report.Failed++;
            if (EndedByDeadline(request.Result, timeout, settings.FileTimeout))
            {
                Halt(ContentMessages.TookTooLong, $"{name}: {error}, and the update's deadline has passed");
                yield break;
            }
            Skip(ContentMessages.FileFailed, "Level update: a file could not be downloaded", $"{name}: {error}", skipped);
            yield break;
        }
        byte[] body = request.Result.Body!;
        if (!string.Equals(FileDigest.Of(body), entry.Digest, StringComparison.OrdinalIgnoreCase))
        {
            report.Failed++;
            Skip(ContentMessages.FileDamaged, "Level update: a file does not match its digest; the old one is kept", name, skipped);
            yield break;
        }
        if (!files.Fits(entry.Path, body.Length))
        {
            report.Failed++;
            Halt(ContentMessages.VaultFull, $"{name} does not fit in the vault's budget of {settings.VaultBudgetBytes} bytes");
            yield break;
        }
        if (files.Write(entry.Path, body) is { } notSaved)
        {
            report.Failed++;
            Skip(ContentMessages.FileNotSaved, "Level update: a file could not be saved", $"{name}: {notSaved}", skipped);
            yield break;
        }
        report.Fetched++;
    }

    // The game configuration comes along. It is kept, and the profile takes it, only when it reads: a broken
    // one is reported and the values in use stay.
    private IEnumerator FetchConfig(Uri server)
    {
        var request = WebFetcher.Get(new Uri(server, "Config/" + ConfigFile), WithinDeadline(settings.FileTimeout), MaxConfigBytes);
        if (!request.IsDone)
        {
            yield return request;
        }
        configPending = false;
        if (request.Result.Body is not { } body)
        {
            yield break;
        }
        var (config, problem) = GameConfigureReader.Parse(Encoding.UTF8.GetString(body));
        if (problem is not null)
        {
            Runtime.Current.Log.Warning($"Level update: the server's {ConfigFile} is broken ({LogText.Of(problem)}); the values in use stay");
        }
        else if (files.Write(ConfigFile, body) is { } notSaved)
        {
            Runtime.Current.Log.Warning($"Level update: {ConfigFile} could not be saved ({LogText.Of(notSaved)})");
        }
        else
        {
            UserProfiler.Current.Use(config);
            Debugger.Log("Read " + ConfigFile);
        }
    }

    private TimeSpan WithinDeadline(TimeSpan timeout) => OutOfTime() ? TimeSpan.Zero : Left < timeout ? Left : timeout;

    private bool OutOfTime() => Left <= TimeSpan.Zero;

    // A request given only the time left times out as the deadline passes, a hair before the clock says so.
    private bool EndedByDeadline(FetchResult result, TimeSpan given, TimeSpan usual) => OutOfTime() || (result.TimedOut && given < usual);

    // Whatever a cut copy left (levels, their temporary files) goes with the folder.
    private void StartEmptyVault()
    {
        if (Directory.Exists(vault))
        {
            Directory.Delete(vault, recursive: true);
        }
        Directory.CreateDirectory(vault);
    }

    // The local list marks the copy whole: written last, in one step.
    private bool CompleteCopy()
    {
        if (!Try(() => File.ReadAllBytes(BuiltInManifest), ContentMessages.NotSaved, out var bytes))
        {
            return false;
        }
        if (files.Write(Manifest.FileName, bytes!) is { } problem)
        {
            Halt(ContentMessages.NotSaved, $"{Manifest.FileName}: {problem}");
            return false;
        }
        return true;
    }

    private bool CopyBuiltIn(ManifestEntry entry)
    {
        var source = VaultPaths.Inside(BuiltIn, entry.Path)!;
        if (!Try(() => File.ReadAllBytes(source), ContentMessages.NotSaved, out var bytes))
        {
            return false;
        }
        if (files.Write(entry.Path, bytes!) is { } problem)
        {
            Halt(ContentMessages.NotSaved, $"{LogText.Of(entry.Path, 80)}: {problem}");
            return false;
        }
        report.Copied++;
        return true;
    }

    private static string ReadText(string path) => File.Exists(path) ? File.ReadAllText(path) : "";

    private bool Try(Action write, string message) => Try(() => { write(); return true; }, message, out _);

    private bool Try<T>(Func<T> act, string message, out T? result)
    {
        try
        {
            result = act();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Halt(message, error.Message);
            result = default;
            return false;
        }
    }

    // The update ends here; the player is told this above any skipped file.
    private void Halt(string message, string why)
    {
        Runtime.Current.Log.Error("Level update: " + LogText.Of(why, 400));
        halted = true;
        report.Problem = message;
        screen.ShowStatus(message);
    }

    // Only this file is left out; the first such message stays unless the update ends.
    private void Skip(string message, string kind, string why, WarningTally skipped)
    {
        skipped.Add(kind, LogText.Of(why, 400));
        report.Problem ??= message;
        screen.ShowStatus(report.Problem);
    }
}
