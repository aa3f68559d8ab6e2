namespace BubbleForest.Levels;

// How many moves a level took the bot when it had plenty: the moves spent in each won run, fewest first,
// out of all the runs measured (a run that was not won needed more than any).
public sealed record MoveSample(int Runs, int[] WonMoves)
{
    // The fewest moves that would have won `share` of the runs, or null if fewer runs than that were won.
    public int? MovesFor(double share)
    {
        int needed = Math.Max(1, (int)Math.Ceiling(share * Runs - 1e-9));
        return needed <= WonMoves.Length ? WonMoves[needed - 1] : null;
    }

    // The share of runs these moves would win. A win that needed every one of them counts half: with plenty of
    // moves a second ball waits to be swapped to at the last shot, and with these there is none.
    public double WinShare(int moves) => (WonMoves.Count(m => m < moves) + 0.5 * WonMoves.Count(m => m == moves)) / Runs;

    // The middle of the moves left at the wins these moves would have given (0 when none).
    public double MedianSpare(int moves) => Median.Of(WonMoves.Where(m => m <= moves).Select(m => moves - m));
}
