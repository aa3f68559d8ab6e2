namespace BubbleForest.ContentUpdate;

using System.Collections;
using System.Globalization;
using System.Text;
using BubbleForest.Common;
using BubbleForest.Engine.Hosting;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Timing;

/// <summary>
/// Mirrors the levels into "ballvault" and brings them up to date from the level server before home opens: the
/// first start copies the built-in levels, a new version of the game copies those that changed, then the
/// server's list is compared and what differs is downloaded, one file at a time. Every file goes to a temporary
/// name first, is checked against its digest and only then replaces the old one, so a cut download or a damaged
/// file never takes the place of a good level. A failure ends the update with a line for the player; what was
/// written stays, and the next start compares again.
/// </summary>
public sealed class ContentUpdate(IUpdateProgress screen, string vault, bool sameVersion)
{
    public const float PollSeconds = 0.05f;
    public const int PollsOnBar = 500;
    public const int CopiesPerFrame = 16;
    public const int MaxListBytes = 1024 * 1024;
    public const int MaxFileBytes = 1024 * 1024;
    public const string ConfigFile = "Config.xml";

    private readonly ContentReport report = ContentReport.Current;
    private readonly ServiceSettings settings = ServiceSettings.Current;
    private bool halted;

    private string BuiltIn => Resources.ContentPath(VaultPaths.BuiltInFolder);

    private string LocalManifest => Path.Combine(vault, Manifest.FileName);

    private string BuiltInManifest => Path.Combine(BuiltIn, Manifest.FileName);

    /// <summary>The whole update; <paramref name="configFetch"/> runs the configuration download beside it.</summary>
    public IEnumerator Run(Action<IEnumerator> configFetch)
    {
        // The local list is written only once a copy is whole, so a copy cut short is done again.
        bool mirrored = Directory.Exists(vault) && File.Exists(LocalManifest);
        yield return mirrored ? CopyChanged() : CopyAll();
        if (!halted)
        {
            yield return FromServer(configFetch);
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
            if (!Try(() => CopyBuiltIn(entry), ContentMessages.NotSaved))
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
        if (Try(CompleteCopy, ContentMessages.NotSaved))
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
            if (FileDigest.OfFile(target) != entry.Digest && !Try(() => CopyBuiltIn(entry), ContentMessages.NotSaved))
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
        Try(CompleteCopy, ContentMessages.NotSaved);
    }

    private IEnumerator FromServer(Action<IEnumerator> configFetch)
    {
        if (settings.ContentServer is not { } server)
        {
            Debugger.Log("No level server is set; the levels at hand are played.");
            yield break;
        }
        configFetch(FetchConfig(server));
        string token = WallClock.Now.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);
        screen.ShowStatus(ContentMessages.Updating);
        var listUrl = new Uri(server, Manifest.FileName + "?v=" + token);
        Debugger.LogWarning("LoadUpdate---->>>" + listUrl);
        var request = WebFetcher.Get(listUrl, settings.ManifestTimeout, MaxListBytes);
        for (int polls = 1; !request.IsDone; polls++)
        {
            yield return Waits.Seconds(PollSeconds);
            screen.SetProgress(polls / (float)PollsOnBar);
        }
        if (request.Result.Error is { } error)
        {
            Fail(request.Result.TimedOut ? ContentMessages.ListTimedOut : ContentMessages.ListFailed, "the level list: " + error, halt: true);
            yield break;
        }
        byte[] list = request.Result.Body!;
        if (!Try(() => WriteChecked(LocalManifest, list), ContentMessages.NotSaved))
        {
            yield break;
        }
        var manifest = Manifest.Parse(Encoding.UTF8.GetString(list));
        report.Refused += manifest.Refused;
        for (int i = 0; i < manifest.Entries.Count; i++)
        {
            var entry = manifest.Entries[i];
            report.Checked++;
            if (FileDigest.OfFile(VaultPaths.Inside(vault, entry.Path)!) == entry.Digest)
            {
                continue;
            }
            yield return Download(server, entry, token);
            if (halted)
            {
                yield break;
            }
            screen.SetProgress((i + 1) / (float)manifest.Entries.Count);
        }
        yield return null;
        Debugger.Log("Level update done");
    }

    private IEnumerator Download(Uri server, ManifestEntry entry, string token)
    {
        var url = new Uri(server, string.Join('/', entry.Path.Split('/').Select(Uri.EscapeDataString)) + "?v=" + token);
        Debugger.Log("Downloading " + url);
        screen.MarkUpdated();
        var request = WebFetcher.Get(url, settings.FileTimeout, MaxFileBytes);
        yield return request;
        if (request.Result.Error is { } error)
        {
            report.Failed++;
            Fail(ContentMessages.FileFailed, url + ": " + error, halt: true);
            yield break;
        }
        byte[] body = request.Result.Body!;
        if (!string.Equals(FileDigest.Of(body), entry.Digest, StringComparison.OrdinalIgnoreCase))
        {
            report.Failed++;
            Fail(ContentMessages.FileDamaged, $"{entry.Path} does not match its digest; the old one is kept", halt: false);
            yield break;
        }
        if (Try(() => WriteChecked(VaultPaths.Inside(vault, entry.Path)!, body), ContentMessages.NotSaved))
        {
            report.Fetched++;
        }
    }

    // The game configuration comes along; whether it arrives changes nothing else.
    private IEnumerator FetchConfig(Uri server)
    {
        var request = WebFetcher.Get(new Uri(server, "Config/" + ConfigFile), settings.FileTimeout, MaxFileBytes);
        yield return request;
        if (request.Result.Body is { } body && Try(() => WriteChecked(Path.Combine(vault, ConfigFile), body), null))
        {
            Debugger.Log("Read " + ConfigFile);
        }
    }

    // Whatever a cut copy left (levels, their temporary ".part-" files) goes with the folder.
    private void StartEmptyVault()
    {
        if (Directory.Exists(vault))
        {
            Directory.Delete(vault, recursive: true);
        }
        Directory.CreateDirectory(vault);
    }

    // The local list marks the copy whole: written last, under a temporary name and moved into place.
    private void CompleteCopy() => WriteChecked(LocalManifest, File.ReadAllBytes(BuiltInManifest));

    private void CopyBuiltIn(ManifestEntry entry)
    {
        var source = VaultPaths.Inside(BuiltIn, entry.Path)!;
        WriteChecked(VaultPaths.Inside(vault, entry.Path)!, File.ReadAllBytes(source));
        report.Copied++;
    }

    // Written beside the target under a temporary name, then moved over it in one step.
    private static void WriteChecked(string target, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        string temporary = target + ".part-" + Guid.NewGuid().ToString("N")[..8];
        try
        {
            File.WriteAllBytes(temporary, bytes);
            File.Move(temporary, target, overwrite: true);
        }
        finally
        {
            File.Delete(temporary);
        }
    }

    private static string ReadText(string path) => File.Exists(path) ? File.ReadAllText(path) : "";

    private bool Try(Action write, string? message)
    {
        try
        {
            write();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (message is not null)
            {
                Fail(message, error.Message, halt: true);
            }
            return false;
        }
    }

    // A halt ends the update; a damaged file only skips that file.
    private void Fail(string message, string why, bool halt)
    {
        Runtime.Current.Log.Error("Level update: " + why);
        halted |= halt;
        report.Problem = halt ? message : report.Problem ?? message;
        screen.ShowStatus(report.Problem);
    }
}
