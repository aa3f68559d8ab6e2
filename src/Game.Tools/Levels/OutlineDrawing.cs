namespace BubbleForest.Levels;

using BubbleForest.Board;

// The cells an outline fills in a level before any colour: thinned to the range's density where the outline
// is solid all round (a thin stroke keeps its links), with the guide's cell held, and only what hangs from the
// top row kept.
public static class OutlineDrawing
{
    public static LevelGrid Draw(Outline outline, int depth, double density, BallPoint? guide)
    {
        var grid = new LevelGrid();
        var held = LevelGrid.Cells(depth).Where(c => outline.Holds(c, depth)).ToHashSet();
        foreach (var cell in held)
        {
            bool solidAround = LevelGrid.Neighbours(cell).All(held.Contains);
            if (!(solidAround && Thinning.IsThinned(cell, depth, density)))
            {
                grid[cell] = 1;
            }
        }
        if (guide is { } kept)
        {
            grid[kept] = grid[LevelGrid.Mirror(kept)] = 1;
        }
        Anchoring.DropLoose(grid);
        return grid;
    }
}
