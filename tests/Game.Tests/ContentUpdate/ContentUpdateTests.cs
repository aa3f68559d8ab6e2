/*
 * Starts the game through GameRun and checks what the splash leaves in the vault: first the copies
 * of the built-in levels, then the update from the server. The server offers files.txt, a list of
 * path|digest lines, and the files it names; those whose digest differs from the vault's file are
 * fetched. Tests set the replies before game.Start, since the update runs within it, then read
 * ContentReport.Current, the vault, the log and the paths the server was asked for. A second Start
 * on the same GameRun finds the vault as the first left it.
 */
namespace BubbleForest.Tests.ContentUpdate;

using System.Text;
using BubbleForest.Ads;
using BubbleForest.Board;
using BubbleForest.ContentUpdate;
using BubbleForest.Progress;
using BubbleForest.Tests.Common;

// The splash mirrors the levels into "ballvault" and updates them from a level server on 127.0.0.1.
[Collection(RunAlone.Name)]
public sealed class ContentUpdateTests : IDisposable
{
    private readonly GameRun game = new();
    private readonly LoopbackServer server = new();

    public void Dispose()
    {
        server.Dispose();
        game.Dispose();
    }

    /// <summary>
    /// Hashes the UTF-8 bytes, the same ones LoopbackServer sends for a string body, so a listed
    /// digest fits the served text.
    /// </summary>
    private static string Digest(string text) => FileDigest.Of(Encoding.UTF8.GetBytes(text));

    private static string Line(string path, string text) => path + "|" + Digest(text);

    /// <summary>
    /// Called without lines it serves a single line break: a list that arrives but names no files.
    /// </summary>
    private void ServeList(params string[] lines) => server.Serve("/files.txt", string.Join("\n", lines) + "\n");

    private static string SkipAfter(int losses) => $"<GameConfigure><SkipLevelFailedCount>{losses}</SkipLevelFailedCount></GameConfigure>";

    /// <summary>
    /// Cuts the query off before comparing, because the server records paths with their query.
    /// </summary>
    private int TimesAsked(string path) => server.Asked.Count(p => p.Split('?')[0] == path);

    [Fact]
    public void The_first_start_copies_every_built_in_level_and_the_next_start_of_the_same_version_copies_none()
    {
        game.Start();
        var builtIn = Manifest.Parse(File.ReadAllText(Engine.Scene.Resources.ContentPath("Levels/files.txt")));
        Assert.Equal(builtIn.Entries.Count, ContentReport.Current.Copied);
        Assert.All(builtIn.Entries, e => Assert.Equal(e.Digest, FileDigest.OfFile(Path.Combine(game.Vault, e.Path))));
        Assert.True(File.Exists(Path.Combine(game.Vault, Manifest.FileName)));
        var touched = File.GetLastWriteTimeUtc(Path.Combine(game.Vault, "12"));

        game.Start();

        Assert.Equal(0, ContentReport.Current.Copied);
        // The count alone would not show a rewrite that went unreported; the unchanged write time
        // does.
        Assert.Equal(touched, File.GetLastWriteTimeUtc(Path.Combine(game.Vault, "12")));
        Assert.Null(ContentReport.Current.Problem);
    }

    [Fact]
    public void A_new_version_of_the_game_copies_again_only_the_levels_that_differ()
    {
        game.Start();
        File.WriteAllText(Path.Combine(game.Vault, "5"), GameRun.BuiltInText(6));
        File.Delete(Path.Combine(game.Vault, "9"));

        // The stored version is overwritten before the splash reads it, so this start looks like
        // the first one after an upgrade. Level 5 holds the wrong text and level 9 is gone, which
        // makes the 2 copies.
        game.Start(beforeSplash: () => ProgressKeys.Version.Write("0.0.1"));

        Assert.Equal(2, ContentReport.Current.Copied);
        Assert.Equal(GameRun.BuiltInText(5), game.VaultText("5"));
        Assert.Equal(GameRun.BuiltInText(9), game.VaultText("9"));
    }

    [Fact]
    public void The_server_update_fetches_what_differs_and_the_game_plays_it()
    {
        // Other built-in levels serve as the new texts: they read as levels, yet differ from what
        // the vault holds under 3 and 8.
        string newLevel3 = GameRun.BuiltInText(4);
        string newLevel8 = GameRun.BuiltInText(2);
        ServeList(
            Line("3", newLevel3),
            Line("1", GameRun.BuiltInText(1)),
            "8|" + Digest(newLevel8).ToUpperInvariant(),
            Line("2", GameRun.BuiltInText(2)) + " \r");
        server.Serve("/3", newLevel3);
        server.Serve("/8", newLevel8);
        server.Serve("/Config/Config.xml", SkipAfter(3));

        game.Start(content: server.BaseUrl);

        var report = ContentReport.Current;
        // Four lines are checked. Levels 3 and 8 differ and are fetched; 1 matches, and so does 2
        // in spite of the blank and carriage return after its digest.
        Assert.Equal((4, 2, 0, 0, null), (report.Checked, report.Fetched, report.Refused, report.Failed, report.Problem));
        Assert.Equal((1, 1, 0, 0), (TimesAsked("/3"), TimesAsked("/8"), TimesAsked("/1"), TimesAsked("/2")));
        Assert.Equal(newLevel3, game.VaultText("3"));
        Assert.Equal(newLevel3, LevelTexts.Read(3));
        Assert.Equal(SkipAfter(3), File.ReadAllText(Path.Combine(game.Vault, "Config.xml")));

        game.Start(content: server.BaseUrl);

        // The uppercase digest never equals the file's own, so that file comes down on every update.
        Assert.Equal((1, 2, 0, 0), (TimesAsked("/3"), TimesAsked("/8"), TimesAsked("/1"), TimesAsked("/2")));
    }

    // The profile's values come from the server: read as the update brings them, from the vault on later starts,
    // and a broken file changes nothing.
    [Fact]
    public void The_server_configuration_sets_the_profile_after_the_update_and_a_broken_one_keeps_the_values_in_use()
    {
        // With no levels listed, the configuration is all this update can change.
        ServeList();
        server.Serve("/Config/Config.xml", SkipAfter(3));
        game.Start(content: server.BaseUrl);
        Assert.Equal(3, UserProfiler.Current.SkipLevelFailedCount);

        // Broken twice over: the count is not a number and the root element is not closed.
        server.Serve("/Config/Config.xml", "<GameConfigure><SkipLevelFailedCount>many</SkipLevelFailedCount>");
        game.Start(content: server.BaseUrl);

        Assert.Equal(3, UserProfiler.Current.SkipLevelFailedCount);
        Assert.Equal(SkipAfter(3), File.ReadAllText(Path.Combine(game.Vault, "Config.xml")));
        Assert.Single(game.Log, l => l.Contains("Config.xml is broken", StringComparison.Ordinal));
    }

    // The headless level run of a data folder plays what the window would: the downloaded level.
    [Fact]
    public void Headless_levels_of_a_data_folder_are_read_as_the_window_reads_them()
    {
        ServeList(Line("3", GameRun.BuiltInText(4)));
        server.Serve("/3", GameRun.BuiltInText(4));
        game.Start(content: server.BaseUrl);

        string fromFolder = Dump("--level", "3", "--data-dir", game.DataDir);

        Assert.Equal(Dump("--level-file", Path.Combine(game.Vault, "3"), "--level-number", "3"), fromFolder);
        // Guards the check above: if both runs had fallen back to the built-in level 3, they would
        // agree with each other and prove nothing.
        Assert.NotEqual(Dump("--level", "3"), fromFolder);
    }

    private static string Dump(params string[] args)
    {
        var stdout = new StringWriter();
        // A run that fails ends the test here, so two equally empty outputs cannot pass as equal
        // levels.
        Assert.Equal(0, BubbleForest.Cli.CommandLine.Run(["headless", .. args], stdout, TextWriter.Null));
        return stdout.ToString();
    }

    [Fact]
    public void The_splash_goes_home_at_once_with_a_full_bar_when_levels_were_fetched()
    {
        ServeList(Line("3", GameRun.BuiltInText(4)));
        server.Serve("/3", GameRun.BuiltInText(4));

        game.Start(content: server.BaseUrl);

        var splash = game.Splash!;
        Assert.True(splash.NeedUpdate);
        Assert.Equal(1f, splash.Progress);
        Assert.Equal("", splash.Status!.Text);
    }

    [Theory]
    [InlineData("../x")]
    [InlineData("/etc/x")]
    [InlineData("a/../../x")]
    [InlineData("C:\\x")]
    [InlineData("C:x")]
    [InlineData("a\\..\\..\\x")]
    [InlineData("a//x")]
    [InlineData("./x")]
    [InlineData("")]
    [InlineData("files.txt")]
    [InlineData("Config.xml")]
    [InlineData(".incoming/x")]
    public void A_path_that_leaves_the_vault_is_refused_and_only_its_entry_is_skipped(string path)
    {
        const string payload = "MODE 0\n";
        ServeList(path + "|" + Digest(payload), "no bar here", "4|not-a-digest", Line("3", GameRun.BuiltInText(4)));
        server.Serve("/3", GameRun.BuiltInText(4));
        // The payload is served where a followed path could lead, so an accepted entry would leave
        // a file behind instead of ending in a 404.
        server.Serve("/x", payload);
        server.Serve("/etc/x", payload);

        game.Start(content: server.BaseUrl);

        // Three lines are refused: the path under test, the one without a bar and the one with a
        // malformed digest. Level 3, last in the list, still comes.
        Assert.Equal((3, 1), (ContentReport.Current.Refused, ContentReport.Current.Fetched));
        // Level requests carry a query, so a request for any of the x paths would show up as x
        // followed by a question mark.
        Assert.DoesNotContain(server.Asked, p => p.Contains("x?", StringComparison.Ordinal));
        // Searches the whole folder of the run, not just the vault's parent, and expects only the
        // game's own two files. The names are sorted because the order of enumeration is not
        // fixed.
        var outside = Directory.EnumerateFiles(game.Root, "*", SearchOption.AllDirectories)
            .Where(f => !f.StartsWith(game.Vault + Path.DirectorySeparatorChar, StringComparison.Ordinal));
        Assert.Equal(["events.jsonl", "prefs.json"], outside.Select(Path.GetFileName).Order());
        Assert.Contains(game.Log, l => l.Contains("Level list line refused", StringComparison.Ordinal));
    }

    [Fact]
    public void A_file_that_does_not_match_its_digest_leaves_the_old_level_and_the_rest_still_comes()
    {
        ServeList(Line("3", GameRun.BuiltInText(4)), Line("6", GameRun.BuiltInText(7)));
        // Arrives whole but hashes to something else, so the problem reported is FileDamaged; a
        // transfer that breaks off gives FileFailed.
        server.Serve("/3", "MODE 0\nnot what the list promised\n");
        server.Serve("/6", GameRun.BuiltInText(7));

        game.Start(content: server.BaseUrl);

        Assert.Equal(GameRun.BuiltInText(3), game.VaultText("3"));
        Assert.Equal(GameRun.BuiltInText(7), game.VaultText("6"));
        Assert.Equal((1, 1, ContentMessages.FileDamaged), (ContentReport.Current.Fetched, ContentReport.Current.Failed, ContentReport.Current.Problem));
    }

    [Fact]
    public void A_cut_download_never_replaces_a_good_level_and_leaves_no_part_behind()
    {
        var whole = Encoding.UTF8.GetBytes(GameRun.BuiltInText(4));
        ServeList(Line("3", GameRun.BuiltInText(4)));
        // The header promises the full length and half the bytes follow, so the transfer itself
        // fails before there is a whole file to compare.
        server.CutShort("/3", whole, whole.Length / 2);

        game.Start(content: server.BaseUrl);

        Assert.Equal(GameRun.BuiltInText(3), game.VaultText("3"));
        Assert.Equal((0, 1, ContentMessages.FileFailed), (ContentReport.Current.Fetched, ContentReport.Current.Failed, ContentReport.Current.Problem));
        // Part files would lie next to the levels in the vault under a name with .part- in it.
        Assert.Empty(Directory.EnumerateFiles(game.Vault, "*.part-*"));
    }

    [Fact]
    public void A_silent_server_times_out_and_a_server_that_is_down_fails_and_the_game_goes_home_either_way()
    {
        server.NeverAnswer("/files.txt");
        // The short timeout keeps the test quick; the server would stay silent until it is
        // disposed.
        game.Start(content: server.BaseUrl, timeout: TimeSpan.FromMilliseconds(200));
        Assert.Equal(ContentMessages.ListTimedOut, ContentReport.Current.Problem);
        Assert.Equal(ContentMessages.ListTimedOut, game.Splash!.Status!.Text);

        // Starting a server and disposing it at once yields an address with a port nobody listens
        // on, so the connection fails instead of timing out.
        var down = new LoopbackServer();
        var address = down.BaseUrl;
        down.Dispose();
        game.Start(content: address);
        Assert.Equal(ContentMessages.ListFailed, ContentReport.Current.Problem);
        Assert.Equal(GameRun.BuiltInText(3), LevelTexts.Read(3));
    }

    [Fact]
    public void A_downloaded_level_is_played_when_it_reads_and_the_built_in_one_when_it_does_not()
    {
        game.Start();
        // One start, three cases: 7 is replaced by a level that reads, 9 by text that does not,
        // and 10 is missing. The files change after the splash is done, so no copy step repairs
        // them before LevelTexts reads.
        File.WriteAllText(Path.Combine(game.Vault, "7"), GameRun.BuiltInText(8));
        File.WriteAllText(Path.Combine(game.Vault, "9"), "MODE 9\nSIZE 11/70\n1 2 x\n");
        File.Delete(Path.Combine(game.Vault, "10"));

        Assert.Equal(GameRun.BuiltInText(8), LevelTexts.Read(7));
        Assert.Equal(GameRun.BuiltInText(9), LevelTexts.Read(9));
        Assert.Equal(GameRun.BuiltInText(10), LevelTexts.Read(10));
        Assert.Single(game.Log, l => l.Contains("downloaded level 9 does not read", StringComparison.Ordinal));
        Assert.Single(game.Log, l => l.Contains("level 10 is not in ballvault", StringComparison.Ordinal));
    }
}
