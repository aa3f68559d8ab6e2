/*
 * Holds the placement rules for kinds that are scattered over a painted grid. LevelPlanner reads
 * the pair counts when it chooses a level's kinds, and KindPlacer reads the style, band and wall
 * flag when it looks for cells. From and To are scaled by the level's depth less one, so at depth
 * 12 a band of 0.4 to 1.0 covers rows 4 to 11.
 */
namespace BubbleForest.Levels;

// Where a kind goes: its placement, the band of depth it keeps to (0 top .. 1 bottom) and how many
// mirrored pairs a level holds at first; one more every PairsEvery levels after its introduction.
public sealed record KindStyle(PlacementStyle Style, double From, double To, int Pairs, int PairsEvery = 100, bool NearWalls = false)
{
    /// <summary>
    /// Animal, PlainAnimal, Food and Boss have no entry, because ModeLayout places goal pieces;
    /// indexing with one of them throws.
    /// </summary>
    public static readonly Dictionary<LevelKind, KindStyle> ByKind = new()
    {
        [LevelKind.Kill] = new(PlacementStyle.Single, 0.4, 1.0, 2, 80),
        [LevelKind.Metal] = new(PlacementStyle.Shelf, 0.35, 0.9, 1, 130),
        [LevelKind.Ice] = new(PlacementStyle.Patch, 0.3, 1.0, 1, 80),
        [LevelKind.Close] = new(PlacementStyle.Single, 0.2, 1.0, 2, 80),
        [LevelKind.Change] = new(PlacementStyle.Single, 0.2, 1.0, 2, 80),
        [LevelKind.TwoColor] = new(PlacementStyle.Border, 0.2, 1.0, 3, 60),
        [LevelKind.Chain] = new(PlacementStyle.ChainRow, 0.3, 0.95, 1, 100),
        [LevelKind.Lock] = new(PlacementStyle.ChainRow, 0.3, 0.95, 1, 100),
        [LevelKind.Cloud] = new(PlacementStyle.Patch, 0.2, 0.8, 1, 80),
        [LevelKind.Open] = new(PlacementStyle.Single, 0.2, 1.0, 2, 80),
        [LevelKind.Minus] = new(PlacementStyle.Single, 0.2, 0.7, 2, 60),
        [LevelKind.Add] = new(PlacementStyle.Single, 0.5, 1.0, 2, 60),
        [LevelKind.KillMetalSwitch] = new(PlacementStyle.Single, 0.3, 1.0, 2, 60),
        [LevelKind.Glass] = new(PlacementStyle.Shelf, 0.3, 1.0, 1, 60),
        [LevelKind.Dead] = new(PlacementStyle.Single, 0.15, 0.5, 1, 200, NearWalls: true),
        [LevelKind.AddMinusSwitch] = new(PlacementStyle.Single, 0.3, 1.0, 2, 60),
        [LevelKind.ColorBooster] = new(PlacementStyle.Single, 0.5, 1.0, 1, 400),
        [LevelKind.UpBooster] = new(PlacementStyle.Single, 0.5, 1.0, 1, 400),
        [LevelKind.BombBooster] = new(PlacementStyle.Single, 0.5, 1.0, 1, 400),
        [LevelKind.LineBooster] = new(PlacementStyle.Single, 0.5, 1.0, 1, 400),
    };

    /// <summary>
    /// Whole-number division makes the count rise in steps: Kill has 2 pairs up to 79 levels after
    /// its introduction, 3 from 80 and 4 from 160.
    /// </summary>
    public int PairsAt(int level, int introLevel) => Pairs + (level - introLevel) / PairsEvery;
}
