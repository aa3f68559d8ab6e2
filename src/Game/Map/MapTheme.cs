namespace BubbleForest.Map;

// The country a stretch of the path runs through.
public enum MapTheme
{
    Forest,
    Meadow,
    River,
    Autumn,
    Mountains,
    Snow,
}
