/*
 * Installs the crash handling before CommandLine.Run, whose result becomes the exit code.
 */
namespace BubbleForest;

using BubbleForest.Cli;
using BubbleForest.Crash;

public static class Program
{
    public static int Main(string[] args)
    {
        UnhandledCrashes.Catch();
        return CommandLine.Run(args, Console.Out, Console.Error);
    }
}
