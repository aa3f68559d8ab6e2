namespace BubbleForest.Common;

/// <summary>
/// For the crash report's tests only: the environment variable <see cref="Variable"/> names a place
/// (frame, loading, audio, network) where the game then throws on purpose, in a child process the test watches.
/// </summary>
public static class CrashDrill
{
    public const string Variable = "BUBBLEFOREST_TEST_CRASH";

    public const string Message = "a crash planned by " + Variable;

    private static readonly CrashPlace? Planned =
        Enum.TryParse(Environment.GetEnvironmentVariable(Variable), ignoreCase: true, out CrashPlace place) ? place : null;

    public static void At(CrashPlace place)
    {
        if (Planned == place)
        {
            throw new InvalidOperationException($"{Message} ({place})");
        }
    }
}
