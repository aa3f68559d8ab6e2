/*
 * Plays one level from command-line arguments and prints it as JSON, or passes the arguments on to
 * the app or bot command. Run chooses the path and owns the data folder, RunLevel points the
 * static PlayerPrefs.Store and LevelTexts.Read at that folder, and BuildAndDump then loads the
 * scene, waits for it to settle, plays the script and prints. The level path itself returns 2 for
 * bad input, 1 for a level that does not settle and SaveFailedStatus for lost saves.
 */
namespace BubbleForest.Headless;

using System.Text;
using System.Text.Json;
using BubbleForest.Board;
using BubbleForest.ContentUpdate;
using BubbleForest.Progress;
using BubbleForest.Scripting;
using BubbleForest.Engine.Hosting;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Storage;

// `headless`: builds the game scene for one level without a window and dumps the board as JSON.
public static class HeadlessCommand
{
    /// <summary>
    /// Looked up afresh at each use, so it follows the open scene; what is built on it, Dump
    /// included, throws when no level is open.
    /// </summary>
    private static LevelRun Level => LevelRun.InScene() ?? throw new InvalidOperationException("No level is open.");

    private const int MaxStartFrames = 60 * 30;

    // The run went as asked but its progress was not saved (read-only or unreadable data folder).
    public const int SaveFailedStatus = 4;

    public static int Run(IReadOnlyList<string> args, TextWriter stdout, TextWriter stderr)
    {
        if (args.Contains(AppOptions.Flag))
        {
            return AppCommand.Run(args.Where(a => a != AppOptions.Flag).ToList(), stdout, stderr);
        }
        var (options, error) = HeadlessOptions.Parse(args);
        if (options is null)
        {
            stderr.WriteLine($"headless: {error}");
            return 2;
        }
        // Bots leave here, before a data folder is made; this also lets RunLevel count on a level
        // number.
        if (options.Bot is not null)
        {
            return Bot.BotCommand.Run(options, stdout, stderr);
        }
        // The random name keeps simultaneous runs apart. Only this temporary folder is deleted at
        // the end; one named by the caller is kept.
        string dataDir = options.DataDir ?? Path.Combine(Path.GetTempPath(), "bubbleforest-" + Guid.NewGuid().ToString("N"));
        if (DataDirectory.Ensure(dataDir, out string? problem) is null)
        {
            stderr.WriteLine($"headless: {problem}");
            return 2;
        }
        try
        {
            return RunLevel(options, dataDir, stdout, stderr);
        }
        finally
        {
            if (options.DataDir is null)
            {
                Directory.Delete(dataDir, recursive: true);
            }
        }
    }

    private static int RunLevel(HeadlessOptions options, string dataDir, TextWriter stdout, TextWriter stderr)
    {
        // Never null here: Parse lets the level be missing only for listed levels, which need a
        // bot, and Run has already sent bots away.
        int level = options.Level!.Value;
        if (options.LevelFile is { } levelFile && !File.Exists(levelFile))
        {
            stderr.WriteLine($"headless: no level file '{levelFile}'");
            return 2;
        }
        var host = new HeadlessHost(options.Seed, width: options.ScreenWidth, height: options.ScreenHeight);
        var store = JsonFileStore.InDirectory(dataDir, OnceEach(stderr));
        PlayerPrefs.Store = store;
        PlayerProgressKeys.SetOpenLevel(level);
        if (options.Failed is int failed)
        {
            ProgressKeys.LevelFail(level).Write(failed);
        }
        // The levels of the data folder, downloaded ones included, as the window plays them.
        var readContent = LevelTexts.Read;
        var fromFolder = VaultLevels.For(dataDir);
        // The file stands in for the asked level only. With level 7 and a level file, level 7
        // comes from that file and level 8 still from the data folder.
        LevelTexts.Read = options.LevelFile is { } file ? n => n == level ? File.ReadAllText(file) : fromFolder(n) : fromFolder;
        int status;
        try
        {
            status = BuildAndDump(host, options, stdout, stderr);
        }
        finally
        {
            // The run ends as the process would, so what the level stored reaches the data folder.
            host.Runtime.Quit();
            // The reader is static, so it would otherwise go on serving this run's folder after
            // the run.
            LevelTexts.Read = readContent;
        }
        // Counted after Quit, so saves made while quitting are included. A status other than 0
        // wins over lost saves.
        return status == 0 && store.FailedSaves > 0 ? ReportFailedSaves(store, stderr) : status;
    }

    // The dump is still right, but callers that rely on the data folder must learn it was not kept.
    private static int ReportFailedSaves(JsonFileStore store, TextWriter stderr)
    {
        stderr.WriteLine($"headless: {store.FailedSaves} save(s) did not reach {store.FilePath}; exiting with status {SaveFailedStatus}");
        return SaveFailedStatus;
    }

    // Every save of a failing folder fails the same way: one line of each kind is enough.
    private static Action<string> OnceEach(TextWriter stderr)
    {
        var told = new HashSet<string>();
        return message =>
        {
            if (told.Add(message))
            {
                stderr.WriteLine($"headless: {message}");
            }
        };
    }

    private static int BuildAndDump(HeadlessHost host, HeadlessOptions options, TextWriter stdout, TextWriter stderr)
    {
        Scenes.GameScene.Register();
        SceneManager.LoadScene("game");
        // This frame comes before the first use of Level, which throws unless a LevelRun is in the
        // scene.
        host.Step();
        var creator = Level.Creator;
        // Checked before the creator, so a level that fails to load ends with 2 and its own
        // message instead of the general 1 below.
        if (LevelRun.InScene()?.LoadError is { } levelError)
        {
            stderr.WriteLine($"headless: {levelError.Message}");
            return 2;
        }
        // The dump is taken only once the creator stands still; a level still moving after 1800
        // frames ends with 1.
        if (creator is null || !host.RunUntil(() => !creator.IsMoving, MaxStartFrames))
        {
            stderr.WriteLine("headless: the level did not finish starting");
            return 1;
        }
        // A null result means go on; any number, 0 included, ends the run without a dump.
        if (options.Script is { } script && HeadlessScript.RunFile(host, script, stderr) is int failed)
        {
            return failed;
        }
        stdout.WriteLine(Dump());
        return 0;
    }

    public static string Dump()
    {
        var buffer = new MemoryStream();
        // The writer has to be disposed before the buffer is read, since it flushes its last bytes
        // then.
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            WriteLevelFields(json);
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    // The open level's fields, written into an object the caller has started.
    public static void WriteLevelFields(Utf8JsonWriter json)
    {
        json.WriteNumber("level", Level.Parameters.LevelNumber);
        json.WriteNumber("mode", (int)Level.Parameters.Mode);
        json.WriteNumber("limitAmount", Level.Parameters.MoveLimit);
        json.WriteNumber("star1", Level.Parameters.Star1Score);
        json.WriteNumber("star2", Level.Parameters.Star2Score);
        json.WriteNumber("star3", Level.Parameters.Star3Score);
        json.WriteStartArray("colorsDict");
        // Only the values are written, so their order by key is what tells a reader which is
        // which.
        foreach (var entry in Level.Parameters.FileColors.OrderBy(e => e.Key))
        {
            json.WriteNumberValue((int)entry.Value);
        }
        json.WriteEndArray();
        json.WriteNumber("totalTargets", Level.Goals.Total);
        json.WriteNumber("targetCounter", Level.Goals.Reached);
        json.WriteNumber("score", Level.Score.Points);
        HeadlessScript.WritePlayState(json);
        WriteBoard(json);
    }

    /// <summary>
    /// Writes row, column and code for each filled cell, row by row, and leaves empty cells out. A
    /// ball of code 3 at row 0, column 5 becomes [0,5,3].
    /// </summary>
    private static void WriteBoard(Utf8JsonWriter json)
    {
        json.WriteStartArray("board");
        for (int row = 0; row < LevelRun.MaxRows; row++)
        {
            for (int column = 0; column < 11; column++)
            {
                if (Level.Board.Cells[row, column] is { } b)
                {
                    json.WriteStartArray();
                    json.WriteNumberValue(row);
                    json.WriteNumberValue(column);
                    json.WriteNumberValue((int)b.Code);
                    json.WriteEndArray();
                }
            }
        }
        json.WriteEndArray();
    }
}
