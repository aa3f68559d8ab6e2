/*
 * Runs the `levels` tool's commands and turns each outcome into an exit code. Run takes the first
 * argument as the command, has ReadOptions pair up the rest, and passes the resulting dictionary
 * on. Generate, Manifest and Preview do their work here through the generator, manifest and
 * drawing classes, while the other commands go to classes of their own. Errors found here end in
 * Fail, which writes to stderr and gives 2; success gives 0.
 */
namespace BubbleForest.Levels;


// `levels generate`, `manifest`, `preview`, `certify`, `curve`, `measure`, `calibrate` and `similarity`: see Usage.
public static class LevelsCommand
{
    /// <summary>
    /// The level count, default folders and default moves are typed into this text by hand, so a
    /// change to LevelTable.LevelCount, for one, has to be repeated here.
    /// </summary>
    public const string Usage = """
        Usage: BubbleForest levels generate [--out DIR]     write the level files 1..320 (default: the repository's content/Levels)
               BubbleForest levels manifest [--dir DIR]     write DIR/files.txt: every file of DIR with its MD5
               BubbleForest levels preview [--levels LIST] [--png FILE]
                                                            draw levels as text (LIST like 1,5,20-24), or as a picture
               BubbleForest levels certify [--levels LIST | --from A --to B] [--runs R] [--casual-runs C] [--jobs J] [--dir DIR] [--out FILE]
                                                            play the levels with the greedy and casual bots, write the
                                                            report (default: content/certification.json; levels not
                                                            played keep their results), fail on a missed bar
               BubbleForest levels curve --png FILE [--report FILE]
                                                            draw the report's win rates and moves left by level
               BubbleForest levels measure [--levels LIST | --from A --to B] [--runs R] [--jobs J] [--moves M]
                                                            play the levels with M moves (default 150) and write the
                                                            moves the bot spent, for the level's moves
               BubbleForest levels calibrate [--report FILE]
                                                            write the bot's measured scores for the star thresholds
               BubbleForest levels similarity [--dir DIR]   compare every level's board after its start with the
                                                            boards before it; fail when one repeats the last twelve
        """;

    /// <summary>
    /// Help is recognised only as the first argument. With no arguments the usage is printed too,
    /// but the result is 2, so a script that forgot the command still sees a failure.
    /// </summary>
    public static int Run(IReadOnlyList<string> args, TextWriter stdout, TextWriter stderr)
    {
        if (args.Count == 0 || args[0] is "--help" or "-h")
        {
            stdout.WriteLine(Usage);
            return args.Count == 0 ? 2 : 0;
        }
        // Options are read before the command is looked up, so a malformed option is reported even
        // when the command is unknown as well. ReadOptions sets error whenever it returns null,
        // which is what the `error!` below relies on.
        var options = ReadOptions(args.Skip(1).ToList(), out string? error);
        if (options is null)
        {
            return Fail(stderr, error!);
        }
        return args[0] switch
        {
            "generate" => Generate(options, stdout, stderr),
            "manifest" => Manifest(options, stdout, stderr),
            "preview" => Preview(options, stdout, stderr),
            "certify" => Bot.CertifyCommand.Run(options, stdout, stderr),
            "curve" => Bot.CurveCommand.Run(options, stdout, stderr),
            "measure" => Bot.MoveCalibration.Run(options, stdout, stderr),
            "calibrate" => Bot.ScoreCalibration.Run(options, stdout, stderr),
            "similarity" => Folder(options, "--dir", stderr) is { } folder ? SimilarityCommand.Run(folder, stdout, stderr) : 2,
            _ => Fail(stderr, $"unknown command '{args[0]}'"),
        };
    }

    private static int Generate(Dictionary<string, string> options, TextWriter stdout, TextWriter stderr)
    {
        // A null folder means Folder has already written the message, so only the exit code is
        // left to return.
        if (Folder(options, "--out", stderr) is not { } folder)
        {
            return 2;
        }
        LevelGenerator.Default.WriteAll(folder);
        stdout.WriteLine($"levels: wrote {LevelTable.LevelCount} level files to {folder}");
        return 0;
    }

    private static int Manifest(Dictionary<string, string> options, TextWriter stdout, TextWriter stderr)
    {
        if (Folder(options, "--dir", stderr) is not { } folder)
        {
            return 2;
        }
        // Folder doesn't check that a path given by hand exists, and a manifest lists files
        // already there, so a missing folder is turned down before anything is written.
        if (!Directory.Exists(folder))
        {
            return Fail(stderr, $"no folder '{folder}'");
        }
        ContentManifest.Write(folder);
        stdout.WriteLine($"levels: wrote {Path.Combine(folder, ContentManifest.FileName)}");
        return 0;
    }

    private static int Preview(Dictionary<string, string> options, TextWriter stdout, TextWriter stderr)
    {
        // Without --levels a fixed selection is drawn, from level 1 up to 320.
        var levels = LevelList.Parse(options.GetValueOrDefault("--levels", "1,5,6,9,20,40,81,121,201,281,320"), out string? error);
        if (levels is null)
        {
            return Fail(stderr, error!);
        }
        // The levels are built anew from their numbers and no level folder is read, so a preview
        // needs no `generate` first. ToList builds them all once, before the first output.
        var generated = levels.Select(LevelGenerator.Default.Generate).ToList();
        // With --png only the picture is made; the legend and text drawings are skipped.
        if (options.TryGetValue("--png", out string? png))
        {
            ContactSheet.Save(generated, png);
            stdout.WriteLine($"levels: drew {generated.Count} levels to {png}");
            return 0;
        }
        stdout.WriteLine(LevelPreview.Legend);
        generated.ForEach(level => stdout.WriteLine(LevelPreview.Draw(level)));
        return 0;
    }

    /// <summary>
    /// The folder for a command: the option's value made absolute against the current directory, or
    /// else the levels folder found from the current directory. Returns null when neither gives
    /// one, after reporting it. The option's name is passed in because generate uses --out and the
    /// others --dir, and the message repeats it.
    /// </summary>
    private static string? Folder(Dictionary<string, string> options, string name, TextWriter stderr)
    {
        if (options.TryGetValue(name, out string? given))
        {
            return Path.GetFullPath(given);
        }
        string? found = ContentFolder.FindLevels(Directory.GetCurrentDirectory());
        if (found is null)
        {
            Fail(stderr, $"not inside the repository: give {name} DIR");
        }
        return found;
    }

    /// <summary>
    /// Reads the arguments strictly in pairs: `--levels 1,5 --png a.png` gives two entries, while
    /// `--levels 1,5 --png` fails at '--png' because no value follows. Names are not checked
    /// against the command here. No arguments give an empty dictionary, not null.
    /// </summary>
    private static Dictionary<string, string>? ReadOptions(List<string> args, out string? error)
    {
        var options = new Dictionary<string, string>();
        for (int i = 0; i < args.Count; i += 2)
        {
            if (!args[i].StartsWith("--", StringComparison.Ordinal) || i + 1 >= args.Count)
            {
                error = $"expected an option and its value at '{args[i]}'";
                return null;
            }
            // Assigning through the indexer lets a repeated option replace the earlier value,
            // where Add would throw.
            options[args[i]] = args[i + 1];
        }
        error = null;
        return options;
    }

    /// <summary>
    /// Returns 2 so that a caller can report and leave in one statement; Folder ignores the number
    /// and returns null instead.
    /// </summary>
    private static int Fail(TextWriter stderr, string message)
    {
        stderr.WriteLine($"levels: {message}");
        stderr.WriteLine("Run 'levels --help' for the commands.");
        return 2;
    }
}
