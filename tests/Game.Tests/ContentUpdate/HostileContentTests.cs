/*
 * Runs the level update against one spoiled server or vault per case and checks what the player is
 * left with. Each row of the table holds delegates on the test instance, so no server or folder is
 * touched until the theory picks the row by name. The theory starts the game once without a
 * server, which leaves a vault to tamper with, lets the row arrange its trouble and takes a
 * snapshot. It then starts the game again on the same data folder, now with the server's address.
 * The checks on report, files, memory and log follow, and the levels are played last.
 */
namespace BubbleForest.Tests.ContentUpdate;

using System.Diagnostics;
using System.Text;
using BubbleForest.Board;
using BubbleForest.Cli;
using BubbleForest.Common;
using BubbleForest.ContentUpdate;
using BubbleForest.Progress;
using BubbleForest.Tests.Common;

// Small hostile servers on 127.0.0.1 and a tampered "ballvault" on a real file system: whatever they do, the
// splash leads home by the update's deadline, nothing is written outside the data folder, the memory stays
// small and the player's levels play.
[Collection(RunAlone.Name)]
public sealed class HostileContentTests : IDisposable
{
    /// <summary>
    /// Compared with all bytes allocated during the run, freed ones included, so it bounds more
    /// than the memory held at any one moment.
    /// </summary>
    private const long MemoryLimit = 200L * 1024 * 1024;

    // Long enough that only the update's deadline can end a silent server in time.
    private static readonly TimeSpan RequestTimeout = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan Deadline = TimeSpan.FromSeconds(3);

    /// <summary>
    /// Keyed by name, which must be unique, since ToDictionary throws on a repeated key. Old(n)
    /// stands for the built-in text of level n, and the New texts for what the server offers
    /// instead.
    /// </summary>
    private static readonly Dictionary<string, HostileCase> Table = new HostileCase[]
    {
        new("the list redirected to a local file", t => t.server.Redirect("/files.txt", "file:///etc/passwd"),
            ContentMessages.ListFailed, 0, [(3, Old(3))]),
        new("a level redirected to a script address", t =>
            {
                t.List(("3", New3), ("6", New6));
                t.server.Redirect("/3", "javascript:alert(1)");
            },
            ContentMessages.FileFailed, 1, [(3, Old(3)), (6, _ => New6)]),
        new("the configuration redirected to a local file", t =>
            {
                t.List(("3", New3));
                t.server.Redirect("/Config/Config.xml", "file:///etc/passwd");
            },
            null, 1, [(3, _ => New3)]),
        new("a level redirected to another host", t =>
            {
                t.List(("3", New3), ("6", New6));
                // The same server and port under another host name, serving the right text there.
                // Only a rule against changing host can refuse it, and a request that did follow
                // would show up in Asked.
                t.server.Redirect("/3", t.server.BaseUrl.ToString().Replace("127.0.0.1", "localhost") + "moved");
                t.server.Serve("/moved", New3);
            },
            ContentMessages.FileFailed, 1, [(3, Old(3)), (6, _ => New6)])
        {
            Verify = t => Assert.DoesNotContain(t.server.Asked, p => p.StartsWith("/moved", StringComparison.Ordinal)),
        },
        new("four redirects, and three", t =>
            {
                t.List(("3", New3), ("6", New6));
                // Level 3 needs four hops and must be refused, level 6 needs three and must
                // arrive, which pins the limit from both sides.
                t.Hops("/3", 4, New3);
                t.Hops("/6", 3, New6);
            },
            ContentMessages.FileFailed, 1, [(3, Old(3)), (6, _ => New6)]),
        new("a level that never comes, past the deadline", t =>
            {
                t.List(("3", New3), ("6", New6), ("7", New7));
                // The list's order matters here: level 3 is down before the wait begins, and level
                // 7, listed after the silent one, is never reached, so one file is fetched.
                t.server.NeverAnswer("/6");
            },
            ContentMessages.TookTooLong, 1, [(3, _ => New3), (6, Old(6)), (7, Old(7))])
        {
            // Room for the list and level 3 on a loaded machine; level 6 then waits for the deadline.
            Tune = s => s with { UpdateDeadline = TimeSpan.FromSeconds(2) },
        },
        new("more than the vault's budget", t =>
            {
                t.List(("big1", Big(1)), ("big2", Big(2)), ("big3", Big(3)), ("3", New3));
                // Two big files take 1,433,600 of the 1,500,000 bytes left and a third would make
                // 2,150,400. So two are fetched, and level 3, listed after the one that does not
                // fit, keeps its old text.
                t.budget = new VaultFiles(t.game.Vault, 0).Used + 1_500_000;
            },
            ContentMessages.VaultFull, 2, [(3, Old(3))])
        {
            Verify = t => Assert.InRange(new VaultFiles(t.game.Vault, 0).Used, 0, t.budget),
        },
        new("a list of junk with control characters", t =>
            {
                // Three shapes in turn: control characters alone, a digest that is an escape
                // sequence, and a path climbing out of the vault with a well-formed digest. The
                // one good line comes last, so the update must get through all the others to fetch
                // level 3.
                var junk = Enumerable.Range(0, 30_000).Select(i => (i % 3) switch
                {
                    0 => "\0\u001b[2J\r",
                    1 => $"{i}|\u001b]0;title\u0007",
                    _ => $"../{i}|{Digest("x")}",
                });
                t.server.Serve("/files.txt", string.Join("\n", junk.Prepend(new string('\u001b', 200_000)).Append(Line("3", New3))) + "\n");
                t.server.Serve("/3", New3);
            },
            null, 1, [(3, _ => New3)])
        {
            Verify = t =>
            {
                // 30,001 bad lines may leave just three such entries in the log, and none may
                // quote the 200,000-character line at length.
                Assert.Equal(3, t.game.Log.Count(l => l.Contains("Level list line refused", StringComparison.Ordinal)));
                Assert.All(t.game.Log, l => Assert.InRange(l.Length, 0, 999));
            },
        },
        new("a reason phrase with escapes", t =>
            {
                t.List(("3", New3), ("6", New6));
                t.server.Status("/3", 404, "\u001b]0;pwned\u0007\u001b[31m gone");
            },
            ContentMessages.FileFailed, 1, [(3, Old(3)), (6, _ => New6)]),
        new("file names of 250 and 300 bytes", t => t.List((new string('a', 250), "MODE 0\n"), (new string('b', 300), "MODE 0\n"), ("3", New3)),
            null, 2, [(3, _ => New3)])
        {
            // The 250-byte name fits the 255 bytes common file systems allow and must be saved.
            // The 300-byte one does not, which is why two of the three files count as fetched and
            // no problem is reported.
            Verify = t => Assert.True(File.Exists(Path.Combine(t.game.Vault, new string('a', 250)))),
        },
        new("a folder in the vault that links outside", t =>
            {
                // Needs the outside folder, which the theory makes before it calls Arrange.
                // Writing sub/x through this link would land beside the secret.
                Directory.CreateSymbolicLink(Path.Combine(t.game.Vault, "sub"), t.Outside);
                t.List(("sub/x", "MODE 0\n"), ("3", New3));
            },
            ContentMessages.FileNotSaved, 1, [(3, _ => New3)]),
        new("a level in the vault that links outside", t =>
            {
                t.Replace("6", p => File.CreateSymbolicLink(p, t.Secret));
                t.List(("6", New6));
            },
            null, 1, [(6, _ => New6)])
        {
            // The link itself must have been replaced by a plain file. Writing through it would
            // have changed the secret, which the theory checks too.
            Verify = t => Assert.Null(new FileInfo(Path.Combine(t.game.Vault, "6")).LinkTarget),
        },
        new("vault files that are /dev/zero, a pipe and huge", t =>
            {
                // Level 7 is listed with its built-in text, so the spoiled copy must be noticed
                // and fetched again. Levels 8 and 9 are not listed and must still play their
                // built-in text.
                t.Tamper();
                t.List(("7", GameRun.BuiltInText(7)), ("3", New3));
            },
            null, 2, [(3, _ => New3), (7, Old(7)), (8, Old(8)), (9, Old(9))]),
        new("a new version over /dev/zero, a pipe and a huge file", t =>
            {
                t.Tamper();
                t.List(("3", New3));
            },
            null, 1, [(3, _ => New3), (7, Old(7)), (8, Old(8)), (9, Old(9))])
        {
            // Written after the store is opened and before the splash, so this start finds an
            // older version recorded. The three copies expected are the levels that Tamper
            // spoiled.
            BeforeSplash = () => ProgressKeys.Version.Write("0.0.1"),
            Verify = t => Assert.Equal(3, ContentReport.Current.Copied),
        },
    }.ToDictionary(c => c.Name);

    private readonly GameRun game = new();
    private readonly LoopbackServer server = new();
    /// <summary>
    /// A case may lower this in Arrange. It is read only when the second start calls the tune
    /// delegate, so the change still counts.
    /// </summary>
    private long budget = new ServiceSettings().VaultBudgetBytes;

    /// <summary>
    /// Only names are handed to the theory, as the delegates in a case cannot be serialized by the
    /// test runner.
    /// </summary>
    public static TheoryData<string> Cases => [.. Table.Keys];

    /// <summary>
    /// The text of another built-in level, so it is playable and can still be told from level 3's
    /// own.
    /// </summary>
    private static string New3 => GameRun.BuiltInText(4);

    private static string New6 => GameRun.BuiltInText(2);

    private static string New7 => GameRun.BuiltInText(5);

    /// <summary>
    /// Beside the data folder but under the game's root, so the snapshots see whatever lands in it
    /// and disposing the game removes it.
    /// </summary>
    private string Outside => Path.Combine(game.Root, "outside");

    private string Secret => Path.Combine(Outside, "secret");

    public void Dispose()
    {
        server.Dispose();
        game.Dispose();
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_splash_leads_home_in_time_writes_only_inside_the_data_folder_and_the_levels_play(string name)
    {
        var test = Table[name];
        // Without a content address. The cases put links and files into the vault without creating
        // it, so they depend on this start.
        game.Start();
        Directory.CreateDirectory(Outside);
        File.WriteAllText(Secret, "keep");
        test.Arrange(this);
        // Taken after Arrange, or the case's own tampering would count as names the run wrote.
        var before = new FolderSnapshot(game.Root);
        long allocated = GC.GetTotalAllocatedBytes(precise: true);
        var took = Stopwatch.StartNew();

        // The single requests get 30 seconds and the whole update 3. The case's Tune is applied
        // last, so it can still shorten the deadline, as the silent level does with 2 seconds.
        game.Start(content: server.BaseUrl, timeout: RequestTimeout, beforeSplash: test.BeforeSplash,
            tune: s => test.Tune(s with { UpdateDeadline = Deadline, VaultBudgetBytes = budget }));

        took.Stop();
        allocated = GC.GetTotalAllocatedBytes(precise: true) - allocated;
        // A run ended by a request's timeout and not by the deadline would take at least these 30
        // seconds.
        Assert.True(took.Elapsed < RequestTimeout, $"the update ran past its deadline: {took.Elapsed}");
        Assert.Equal((test.Problem, test.Fetched), (ContentReport.Current.Problem, ContentReport.Current.Fetched));
        // The data folder itself, or a name in it.
        Assert.All(new FolderSnapshot(game.Root).ChangedSince(before), n => Assert.StartsWith(game.DataDir + Path.DirectorySeparatorChar, n + Path.DirectorySeparatorChar));
        Assert.Equal("keep", File.ReadAllText(Secret));
        Assert.Single(Directory.EnumerateFileSystemEntries(Outside));
        string incoming = Path.Combine(game.Vault, VaultPaths.IncomingFolder);
        // The folder for downloads may be gone or empty, but must hold nothing.
        Assert.False(Directory.Exists(incoming) && Directory.EnumerateFileSystemEntries(incoming).Any(), "a download was left unchecked");
        Assert.True(allocated < MemoryLimit, $"{allocated} bytes were taken");
        // Each start makes a new host, so this is the log of the second start alone.
        Assert.All(game.Log, l => Assert.DoesNotContain(l, c => char.IsControl(c)));
        test.Verify(this);
        foreach (var (level, text) in test.Plays)
        {
            Assert.Equal(text(this), LevelTexts.Read(level));
            // Plays the level through the command line as well, in this process and on the same
            // data folder; zero means it succeeded.
            Assert.Equal(0, CommandLine.Run(["headless", "--level", level.ToString(), "--data-dir", game.DataDir], TextWriter.Null, TextWriter.Null));
        }
    }

    private static Func<HostileContentTests, string> Old(int level) => _ => GameRun.BuiltInText(level);

    private static string Digest(string text) => FileDigest.Of(Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// One line of the list: the path, a bar, and the digest of the text's UTF-8 bytes.
    /// </summary>
    private static string Line(string path, string text) => path + "|" + Digest(text);

    // Bytes of no level, 700 KB of them, different for each n.
    private static string Big(int n) => new((char)('a' + n), 700 * 1024);

    /// <summary>
    /// Each digest matches its text, so a file is refused for how it is delivered and not for its
    /// content. Cases that spoil a path do so after this call, which would otherwise set the later
    /// answer for it.
    /// </summary>
    private void List(params (string Path, string Text)[] files)
    {
        server.Serve("/files.txt", string.Join("\n", files.Select(f => Line(f.Path, f.Text))) + "\n");
        foreach (var (path, text) in files)
        {
            server.Serve("/" + path, text);
        }
    }

    // A chain of redirects from path, each to the next name, the last one serving the text.
    private void Hops(string path, int count, string text)
    {
        // With "/3" and 4 this gives /3 to /31, /32, /33 and /34, and the last serves the text.
        for (int i = 0; i < count; i++)
        {
            server.Redirect(i == 0 ? path : path + i, path + (i + 1));
        }
        server.Serve(path + count, text);
    }

    // A level that reads for ever, one that blocks its reader, one far over any cap, and the profile's file.
    private void Tamper()
    {
        Replace("7", p => File.CreateSymbolicLink(p, "/dev/zero"));
        // Opening a pipe for reading blocks until someone opens it for writing, and nobody here
        // does.
        Replace("8", p => Assert.Equal(0, Run("mkfifo", p)));
        Replace("9", p =>
        {
            using var huge = File.Create(p);
            huge.SetLength(10L << 20);
        });
        // Made without Replace, so it relies on the first start having left no such file: a link
        // cannot be created over an existing name.
        File.CreateSymbolicLink(Path.Combine(game.Vault, ContentUpdate.ConfigFile), "/dev/zero");
    }

    private void Replace(string name, Action<string> make)
    {
        string path = Path.Combine(game.Vault, name);
        // Neither a link nor a pipe can be made over an existing name. Deleting a missing file
        // does nothing, and deleting a link leaves its target alone.
        File.Delete(path);
        make(path);
    }

    private static int Run(string program, string argument)
    {
        using var process = Process.Start(program, [argument]);
        process.WaitForExit();
        return process.ExitCode;
    }
}
