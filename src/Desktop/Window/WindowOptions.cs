/*
 * Holds what a windowed run was asked to do and reads it from the command line. Parse starts from
 * the defaults and replaces the record with a changed copy for each argument, so a repeated option
 * keeps its last value. Options it does not know itself go to AppOptions, which the record carries
 * in App. CommandLine checks the error and the help flag, then DesktopApp reads the rest.
 */
namespace BubbleForest.Window;

using BubbleForest.Common;
using BubbleForest.Headless;

/// <summary>Options of a windowed run.</summary>
public sealed record WindowOptions
{
    // A smaller window cannot show the board.
    public const int MinimumSide = 100;

    /// <summary>
    /// Null leaves the choice of folder to GameBoot.Open.
    /// </summary>
    public string? DataDir { get; init; }

    public string? ScreenshotFile { get; init; }

    /// <summary>Frames to run when given; otherwise 60 before a screenshot, or until the window closes.</summary>
    public int? Frames { get; init; }

    /// <summary>
    /// `--frames 10` gives 10 with or without a screenshot, `--screenshot` alone gives 60, and
    /// neither gives 0, meaning no limit.
    /// </summary>
    public int FramesToRun => Frames ?? (ScreenshotFile is null ? 0 : 60);

    /// <summary>Window size in pixels at start-up.</summary>
    public int Width { get; init; } = 540;

    public int Height { get; init; } = 960;

    /// <summary>
    /// Null opens DesktopApp.FirstScene; the name is checked only once the runtime exists, not
    /// here.
    /// </summary>
    public string? Scene { get; init; }

    /// <summary>
    /// Null leaves the stored open level as it is.
    /// </summary>
    public int? Level { get; init; }

    /// <summary>A play script fed through the window's input, as the headless runner plays it.</summary>
    public string? Autoplay { get; init; }

    public bool ShowHelp { get; init; }

    /// <summary>The time, language and time zone the game sees.</summary>
    public AppOptions App { get; init; } = new();

    /// <summary>Frames to run while timing them, then print what they cost and exit.</summary>
    public int? BenchFrames { get; init; }

    /// <summary>
    /// Exactly one side of the result is null. Parsing stops at the first bad argument, and the
    /// options read before it are dropped.
    /// </summary>
    public static (WindowOptions? Options, string? Error) Parse(IReadOnlyList<string> args)
    {
        var options = new WindowOptions();
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            // Takes the following argument and moves the loop past it: in `--level 5 --help`, i
            // goes from 0 to 1 to give "5", and the loop goes on at 2. At the end it returns null
            // and leaves i alone. It does not look at what it takes, so `--scene --help` asks for
            // a scene called "--help".
            string? Next() => i + 1 < args.Count ? args[++i] : null;
            switch (arg)
            {
                case "--help" or "-h":
                    options = options with { ShowHelp = true };
                    break;
                case "--data-dir":
                    var dir = Next();
                    if (dir is null)
                    {
                        return (null, "--data-dir needs a folder");
                    }
                    options = options with { DataDir = dir };
                    break;
                case "--screenshot":
                    var file = Next();
                    if (file is null)
                    {
                        return (null, "--screenshot needs a file name");
                    }
                    options = options with { ScreenshotFile = file };
                    break;
                case "--frames":
                    // Next may give null here, so a missing number and an invalid one end in the
                    // same message.
                    if (!OptionValues.TryPositive(Next(), out int frames))
                    {
                        return (null, "--frames needs a whole number above 0");
                    }
                    options = options with { Frames = frames };
                    break;
                case "--size":
                    if (!OptionValues.TryParseSize(Next(), MinimumSide, out int width, out int height))
                    {
                        // The 100 in this text repeats MinimumSide and must change with it.
                        return (null, "--size needs WIDTHxHEIGHT, each at least 100 (e.g. 540x960)");
                    }
                    options = options with { Width = width, Height = height };
                    break;
                case "--bench-frames":
                    if (!OptionValues.TryPositive(Next(), out int benchFrames))
                    {
                        return (null, "--bench-frames needs a whole number above 0");
                    }
                    options = options with { BenchFrames = benchFrames };
                    break;
                case "--scene":
                    var scene = Next();
                    if (scene is null)
                    {
                        return (null, "--scene needs a scene name");
                    }
                    options = options with { Scene = scene };
                    break;
                case "--level":
                    if (!OptionValues.TryPositive(Next(), out int level))
                    {
                        return (null, "--level needs a level number above 0");
                    }
                    options = options with { Level = level };
                    break;
                case "--autoplay":
                    var script = Next();
                    if (script is null)
                    {
                        return (null, "--autoplay needs a script file");
                    }
                    options = options with { Autoplay = script };
                    break;
                default:
                    // Next is passed along so that a shared option can take its own value and move
                    // i as well. The App built so far goes in and its replacement comes back, so
                    // earlier shared options are kept.
                    var (app, error) = AppOptions.ParseShared(arg, Next, options.App);
                    if (error is not null)
                    {
                        return (null, error);
                    }
                    options = options with { App = app };
                    break;
            }
        }
        return (options, null);
    }
}
