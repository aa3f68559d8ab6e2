namespace BubbleForest.Levels;

// How a kind sits in a level: alone, as a short row (a shelf), as a small patch, or on colour borders.
public enum PlacementStyle
{
    Single,
    Shelf,
    Patch,
    Border,
    ChainRow,
}
