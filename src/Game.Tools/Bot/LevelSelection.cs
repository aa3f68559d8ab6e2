/*
 * Turns the level options into a list of level numbers, or returns null with the error set for the
 * caller to print.
 */
namespace BubbleForest.Bot;

using BubbleForest.Levels;

// Which levels a bot command plays: `--levels LIST` (like 1,5,20-24), or `--from A --to B`, all by default.
public static class LevelSelection
{
    public static List<int>? Read(IReadOnlyDictionary<string, string> options, out string? error)
    {
        if (options.TryGetValue("--levels", out string? list))
        {
            if (options.ContainsKey("--from") || options.ContainsKey("--to"))
            {
                error = "give --levels or --from/--to, not both";
                return null;
            }
            return LevelList.Parse(list, out error);
        }
        // Checking --to against the level count bounds --from too, since --from may not exceed it.
        if (!CertifyCommand.TryNumber(options, "--from", 1, out int from) || !CertifyCommand.TryNumber(options, "--to", LevelTable.LevelCount, out int to)
            || from > to || to > LevelTable.LevelCount)
        {
            error = $"--from and --to need level numbers in 1..{LevelTable.LevelCount}, with --from not above --to";
            return null;
        }
        error = null;
        // Range takes a count, so both ends are included: 5 to 7 gives 3 levels, 5, 6 and 7.
        return Enumerable.Range(from, to - from + 1).ToList();
    }
}
