/*
 * Finds which palette colours no ball shows any longer and repaints a few plain balls to bring
 * them back. Restore changes the grid in place and relies on ColorsOf to tell what is still there.
 */
namespace BubbleForest.Levels;

using BubbleForest.Board;

// A level plays with exactly the colours of its palette: a colour the kinds covered up gets a patch back.
public static class PaletteKeeper
{
    /// <summary>
    /// A two-colour ball counts for both its colours, and one without a base colour for none.
    /// </summary>
    public static IReadOnlySet<int> ColorsOf(LevelGrid grid)
    {
        var colors = new HashSet<int>();
        foreach (var cell in grid.Occupied())
        {
            var code = (BallColor)grid[cell];
            if (BallCodes.IsTwoColor(code))
            {
                BallCodes.GetTwoColor(code, out var first, out var second);
                colors.Add((int)first);
                colors.Add((int)second);
            }
            else if (BallCodes.GetBaseColor(code) is var color && color != BallColor.none)
            {
                colors.Add((int)color);
            }
        }
        return colors;
    }

    public static void Restore(LevelGrid grid, int[] palette)
    {
        // The filter runs lazily, so each colour is checked against the grid as earlier patches
        // left it.
        foreach (int missing in palette.Where(c => !ColorsOf(grid).Contains(c)))
        {
            var plain = grid.Occupied().Where(c => c.Row > 0 && grid.IsLead(c) && KindPlacer.IsPlain(grid[c])).ToList();
            if (plain.Count == 0)
            {
                continue;
            }
            // The middle of the list: of 9 candidates, the fifth.
            var site = plain[plain.Count / 2];
            grid.SetMirrored(site, missing);
            foreach (var next in LevelGrid.Neighbours(site).Where(n => KindPlacer.IsPlain(grid[n])).Take(2))
            {
                grid.SetMirrored(next, missing);
            }
        }
    }
}
