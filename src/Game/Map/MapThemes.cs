namespace BubbleForest.Map;

// Which country each stretch of levels is in, by the first ground tile of the stretch (five levels a tile).
public static class MapThemes
{
    private static readonly (int FirstTile, MapTheme Theme)[] Stretches =
    [
        (0, MapTheme.Forest),
        (10, MapTheme.Meadow),
        (20, MapTheme.River),
        (32, MapTheme.Autumn),
        (42, MapTheme.Mountains),
        (52, MapTheme.Snow),
    ];

    public static IReadOnlyList<MapTheme> All { get; } = Enum.GetValues<MapTheme>();

    public static MapTheme OfTile(int tile)
    {
        var theme = Stretches[0].Theme;
        foreach (var (first, stretch) in Stretches)
        {
            if (tile >= first)
            {
                theme = stretch;
            }
        }
        return theme;
    }

    // A new country starts on this tile: the one below it fades into it.
    public static bool StartsStretch(int tile) => tile > 0 && OfTile(tile) != OfTile(tile - 1);
}
