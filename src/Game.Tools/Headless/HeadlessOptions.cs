/*
 * Reads the command line of a headless run into one immutable record. Parse walks the arguments
 * once, replacing the record by a changed copy at each option, so a repeated option keeps its last
 * value. It stops at the first bad argument and returns either options or an error, the other
 * being null. Checks that span several options come after the walk, because options may be given
 * in any order.
 */
namespace BubbleForest.Headless;

using System.Globalization;
using BubbleForest.Common;
using BubbleForest.Levels;

// Options of a headless run: which level, from where, and how the run is set up.
public sealed record HeadlessOptions
{
    /// <summary>
    /// Null only when a bot's levels are listed instead; Parse refuses other runs without it.
    /// </summary>
    public int? Level { get; init; }

    /// <summary>
    /// Gives the text of Level alone, so the level number is still needed beside it.
    /// </summary>
    public string? LevelFile { get; init; }

    // A bot's levels played one after another, each from the file named by its number in LevelFolder.
    public IReadOnlyList<int>? Levels { get; init; }

    // `--levels -`: the levels come on standard input, one a line, each answered by its line as it is played.
    public bool LevelsFromInput { get; init; }

    public string? LevelFolder { get; init; }

    /// <summary>
    /// Null leaves the stored fail count as it is, while 0 overwrites it with 0.
    /// </summary>
    public int? Failed { get; init; }

    public int Seed { get; init; } = 1;

    public int ScreenWidth { get; init; } = 1080;

    public int ScreenHeight { get; init; } = 1920;

    /// <summary>
    /// When null, a level run makes a temporary folder and deletes it at the end.
    /// </summary>
    public string? DataDir { get; init; }

    public bool Json { get; init; }

    public string? Script { get; init; }

    // A bot to play the level with, the number of runs (seeds Seed, Seed+1, ...) and whether it may use boosts.
    public string? Bot { get; init; }

    public int Runs { get; init; } = 1;

    public bool Boosts { get; init; }

    // How widely the casual bot's aim misses, in degrees (the spread of its normal error).
    public double AimSigma { get; init; } = BubbleForest.Bot.CasualBot.DefaultSigmaDegrees;

    // Measuring: the bot's level starts with this many moves and each run ends when the level is decided.
    public int? MeasureMoves { get; init; }

    public static (HeadlessOptions? Options, string? Error) Parse(IReadOnlyList<string> args)
    {
        var options = new HeadlessOptions();
        for (int i = 0; i < args.Count; i++)
        {
            // Takes the option's value by moving i onto it, so the loop's own step then lands on
            // the next option. At the end of the arguments it returns null and leaves i alone.
            string? Next() => i + 1 < args.Count ? args[++i] : null;
            string? error = null;
            switch (args[i])
            {
                case "--level" or "--level-number":
                    options = OptionValues.TryPositive(Next(), out int level) ? options with { Level = level } : Fail(out error, $"{args[i]} needs a level number above 0");
                    break;
                case "--level-file":
                    options = Next() is { } file ? options with { LevelFile = file } : Fail(out error, "--level-file needs a file");
                    break;
                // Has to stand before the plain --levels case, which would hand the dash to the
                // list parser.
                case "--levels" when i + 1 < args.Count && args[i + 1] == "-":
                    i++;
                    options = options with { LevelsFromInput = true };
                    break;
                case "--levels":
                    options = LevelList.Parse(Next() ?? "", out string? listError) is { } levels ? options with { Levels = levels } : Fail(out error, $"--levels: {listError}");
                    break;
                case "--level-dir":
                    options = Next() is { } folder ? options with { LevelFolder = folder } : Fail(out error, "--level-dir needs a folder");
                    break;
                case "--failed":
                    options = TryWhole(Next(), out int failed) ? options with { Failed = failed } : Fail(out error, "--failed needs a whole number");
                    break;
                case "--seed":
                    // A leading sign is allowed, so -5 is a seed; spaces and separators are not.
                    options = int.TryParse(Next(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int seed) ? options with { Seed = seed } : Fail(out error, "--seed needs a whole number");
                    break;
                case "--screen":
                    options = OptionValues.TryParseSize(Next(), 1, out int w, out int h) ? options with { ScreenWidth = w, ScreenHeight = h } : Fail(out error, "--screen needs WIDTHxHEIGHT in pixels");
                    break;
                case "--data-dir":
                    options = Next() is { } dir ? options with { DataDir = dir } : Fail(out error, "--data-dir needs a folder");
                    break;
                case "--script":
                    options = Next() is { } script ? options with { Script = script } : Fail(out error, "--script needs a file, or - for stdin");
                    break;
                case "--bot":
                    options = Next() is { } bot ? options with { Bot = bot } : Fail(out error, "--bot needs a bot name");
                    break;
                case "--runs":
                    options = OptionValues.TryPositive(Next(), out int runs) ? options with { Runs = runs } : Fail(out error, "--runs needs a whole number above 0");
                    break;
                case "--moves":
                    options = OptionValues.TryPositive(Next(), out int moves) ? options with { MeasureMoves = moves } : Fail(out error, "--moves needs a whole number above 0");
                    break;
                case "--aim-sigma":
                    // No sign or exponent is allowed: 2.5 parses, while -2.5 and 1e1 do not.
                    options = double.TryParse(Next(), NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out double sigma) ? options with { AimSigma = sigma } : Fail(out error, "--aim-sigma needs degrees, 0 or more");
                    break;
                case "--boosts":
                    options = options with { Boosts = true };
                    break;
                case "--json":
                    options = options with { Json = true };
                    break;
                default:
                    error = $"unknown option '{args[i]}'";
                    break;
            }
            if (error is not null)
            {
                return (null, error);
            }
        }
        bool listed = options.Levels is not null || options.LevelsFromInput;
        // A list and a folder need each other: a list without a folder compares true with true, a
        // folder without a list false with false, and both are refused. The pair still needs a
        // bot.
        if (listed == (options.LevelFolder is null) || (listed && options.Bot is null))
        {
            return (null, "--levels LIST --level-dir DIR go together, and with --bot NAME");
        }
        // A level file alone is refused here, since only the number tells which level it stands
        // for.
        if (options.Level is null && !listed)
        {
            return (null, "give --level N, or --level-file PATH --level-number N");
        }
        return options.MeasureMoves is not null && options.Bot is null ? (null, "--moves measures a bot's runs: give --bot NAME too") : (options, null);
    }

    /// <summary>
    /// Lets a failed option fit the conditional expression of its case: the message goes out
    /// through error, and the blank options returned are dropped when Parse sees that error.
    /// </summary>
    private static HeadlessOptions Fail(out string? error, string message)
    {
        error = message;
        return new HeadlessOptions();
    }

    /// <summary>
    /// Digits only: 0 and 12 pass, while -1, +1, spaces around the number, missing text and
    /// anything above 2147483647 fail.
    /// </summary>
    private static bool TryWhole(string? text, out int value) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out value);
}
