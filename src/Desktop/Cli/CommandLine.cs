/*
 * Picks what the program does from its first argument. The words levels, bench and headless hand
 * the remaining arguments to their own command; anything else, including no arguments at all, is
 * parsed as window options and opens the game. Whatever the chosen branch returns is the exit
 * code, with 2 for window options that do not parse and 0 after the help text.
 */
namespace BubbleForest.Cli;

using BubbleForest.Headless;
using BubbleForest.Window;

/// <summary>Parses the executable's arguments and dispatches to the window or the headless runner.</summary>
public static class CommandLine
{
    /// <summary>
    /// The closing quotes set the margin that is stripped from each line, so the text must stay
    /// indented at least that far. The defaults quoted here (60 frames, 540x960) repeat those in
    /// WindowOptions and have to be changed together with them.
    /// </summary>
    public const string Usage = """
        Usage: BubbleForest [options]
               BubbleForest headless [--level N | --level-file PATH --level-number N] [--script PATH]
                                     [--bot greedy|casual --runs R [--levels LIST|- --level-dir DIR] [--aim-sigma DEG]] [--seed S] [--failed K]
                                     [--screen WxH] [--data-dir DIR]
               BubbleForest headless --app [--script PATH|-] [--now ISO-8601] [--lang CODE] [--utc-offset HOURS]
                                     [--seed S] [--data-dir DIR] [--config-url URL] [--content-url URL]
                                     [--ads on|off|fill=F,delay=S]
               BubbleForest levels generate|manifest|preview|certify|curve|measure|calibrate|similarity [options]
               BubbleForest bench [--json] [--only frames|collections|bot]

        Options:
          --data-dir DIR        where saves live (default: $XDG_DATA_HOME/bubbleforest or ~/.local/share/bubbleforest)
          --screenshot FILE     run --frames frames in the window, save a PNG of it and exit
          --frames N            frames to run before the screenshot (default 60), or before exiting
          --size WxH            window size in pixels (default 540x960)
          --scene NAME          open a scene directly (menu, map, game, gallery, dialogs) instead of the splash
          --level N             the level to open with --scene game
          --autoplay FILE       play a script (press, until-scene, shoot, aim, wait...) through the window's input
          --now ISO-8601        the date and time the game sees at start (e.g. 2026-03-01T09:00:00)
          --lang CODE           the device language the game sees (e.g. en, ru)
          --utc-offset HOURS    the game's time zone in hours from UTC: its local date and time (the system's zone by default)
          --config-url URL      the configuration server, asked once a run when home opens (none by default)
          --content-url URL     the level server the splash updates the levels from (none by default)
          --ads on|off|fill=F,delay=S  the stand-in ad SDK (on in the window, off headless), its fill rate and load delay
          --bench-frames N      run N frames, print their frame times, the frames presented and the CPU used, and exit
          --help                show this text
        """;

    /// <summary>
    /// A command word counts only in first place and in this exact case: `headless --level 3`
    /// passes on `--level 3`, while `--level 3 headless` goes to the window's parser. A command
    /// given alone receives an empty array.
    /// </summary>
    public static int Run(string[] args, TextWriter stdout, TextWriter stderr)
    {
        if (args.Length > 0 && args[0] == "levels")
        {
            return Levels.LevelsCommand.Run(args[1..], stdout, stderr);
        }
        if (args.Length > 0 && args[0] == "bench")
        {
            return Bench.BenchCommand.Run(args[1..], stdout, stderr);
        }
        if (args.Length > 0 && args[0] == "headless")
        {
            return HeadlessCommand.Run(args[1..], stdout, stderr);
        }
        var parsed = WindowOptions.Parse(args);
        if (parsed.Error is not null)
        {
            stderr.WriteLine($"BubbleForest: {parsed.Error}");
            stderr.WriteLine("Run with --help for the options.");
            return 2;
        }
        // Options is not null here, since Parse gives either options or an error. Help is answered
        // only after the whole line has parsed, so `--help --scene` reports the missing scene name
        // and returns 2.
        if (parsed.Options!.ShowHelp)
        {
            stdout.WriteLine(Usage);
            return 0;
        }
        return DesktopApp.Run(parsed.Options, stderr);
    }
}
