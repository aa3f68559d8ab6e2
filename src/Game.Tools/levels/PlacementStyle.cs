namespace BubbleForest.Levels;

// How a Kind sits in a Level: alone, as a short Row (a shelf), as a small patch, or on colour borders.
public enum PlacementStyle
{
    Single,
    Shelf,
    Patch,
    Border,
    ChainRow,
}
