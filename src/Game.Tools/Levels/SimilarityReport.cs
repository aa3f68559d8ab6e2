/*
 * Compares each board with those before it, once within a window and once over all, and judges the
 * set by the results. The constructor does all the comparing; the properties only query its list.
 * OutlineOrder chooses outlines by the same limits.
 */
namespace BubbleForest.Levels;

// How much each level looks like the ones before it: the most similar of the last twelve, and of all earlier.
public sealed class SimilarityReport
{
    public const int Window = 12;
    public const double MostLikeRecent = 0.8;
    public const double FreshBelow = 0.9;
    public const int FreshLevels = 250;

    public SimilarityReport(IReadOnlyList<BoardShape> boards)
    {
        var levels = new List<LevelLikeness>();
        for (int i = 0; i < boards.Count; i++)
        {
            // Level 15 has index 14, so it is compared with indexes 2 to 13, levels 3 to 14.
            var recent = Closest(boards, i, Math.Max(0, i - Window));
            var earlier = Closest(boards, i, 0);
            levels.Add(new LevelLikeness(i + 1, recent.Level, recent.Similarity, earlier.Level, earlier.Similarity));
        }
        Levels = levels;
    }

    public IReadOnlyList<LevelLikeness> Levels { get; }

    public int Fresh => Levels.Count(l => l.Earlier < FreshBelow);

    public LevelLikeness MostRepeated => Levels.MaxBy(l => l.Recent)!;

    public IEnumerable<LevelLikeness> TooLikeRecent => Levels.Where(l => l.Recent > MostLikeRecent);

    /// <summary>
    /// A set smaller than FreshLevels passes only if all its levels are fresh.
    /// </summary>
    public bool HoldsBars => !TooLikeRecent.Any() && Fresh >= Math.Min(FreshLevels, Levels.Count);

    private static (int Level, double Similarity) Closest(IReadOnlyList<BoardShape> boards, int index, int from)
    {
        // Level 0 means no match, as for the first level. On a tie the earlier level stays.
        var best = (Level: 0, Similarity: 0.0);
        for (int j = from; j < index; j++)
        {
            double similarity = boards[index].SimilarityTo(boards[j]);
            if (similarity > best.Similarity)
            {
                best = (j + 1, similarity);
            }
        }
        return best;
    }
}
