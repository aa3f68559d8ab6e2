/*
 * Builds the starting board of every level from the texts in a folder, then prints how alike they
 * are. Run gathers the boards and picks the exit code, SimilarityReport does the comparing and
 * Write does the printing. Run replaces the shared LevelTexts.Read while it gathers, so nothing
 * else should read levels meanwhile.
 */
namespace BubbleForest.Levels;

using System.Globalization;
using BubbleForest.Board;

// `levels similarity [--dir DIR]`: how much each level's board, after its level-start move, looks like
// the ones before it; fails when a level repeats one of the last twelve or too few levels look new.
public static class SimilarityCommand
{
    public static int Run(string folder, TextWriter stdout, TextWriter stderr)
    {
        var readContent = LevelTexts.Read;
        // A level without a file in the folder reads as null.
        LevelTexts.Read = n => File.Exists(FileOf(folder, n)) ? File.ReadAllText(FileOf(folder, n)) : null;
        var boards = new List<BoardShape>();
        try
        {
            for (int level = 1; level <= LevelTable.LevelCount; level++)
            {
                boards.Add(new BoardShape(StartedBoard.Cells(level)));
            }
        }
        catch (InvalidOperationException e)
        {
            stderr.WriteLine($"levels: {e.Message}");
            // 2 means a board could not be built, as against 1 for a set that misses the bars.
            return 2;
        }
        finally
        {
            // The reader is static, so it is put back on failure too, or later callers would go on
            // reading from this folder.
            LevelTexts.Read = readContent;
        }
        var report = new SimilarityReport(boards);
        Write(report, stdout);
        return report.HoldsBars ? 0 : 1;
    }

    public static void Write(SimilarityReport report, TextWriter stdout)
    {
        foreach (var level in report.TooLikeRecent)
        {
            stdout.WriteLine(FormattableString.Invariant($"level {level.Level} is {level.Recent:0.00} like level {level.RecentLevel}"));
        }
        var most = report.MostRepeated;
        // Invariant formatting keeps the decimal point the same on every machine.
        stdout.WriteLine(FormattableString.Invariant(
            $"levels: {report.Fresh} of {report.Levels.Count} levels are less than {SimilarityReport.FreshBelow} like every earlier one (at least {SimilarityReport.FreshLevels} wanted); ") +
            FormattableString.Invariant(
            $"the most like one of the {SimilarityReport.Window} before is level {most.Level}, {most.Recent:0.00} like level {most.RecentLevel} (at most {SimilarityReport.MostLikeRecent})"));
    }

    private static string FileOf(string folder, int level) => Path.Combine(folder, level.ToString(CultureInfo.InvariantCulture));
}
