/*
 * Gives a palette colour to the balls of a level grid whose outline is already set. Paint collects
 * the lead cells, colours them by grown regions or by a band formula, and scatters odd balls last
 * so that they are not painted over; SetMirrored carries each choice to the other side. The
 * palette needs at least one colour when the grid holds balls. Random choices share one stream, so
 * adding or reordering draws changes the later ones.
 */
namespace BubbleForest.Levels;

using BubbleForest.Board;
using BubbleForest.Engine.Randomness;

// Lays colours over the outline's cells: the left half is painted, the right half mirrors it.
public sealed class ColorPainter(int[] palette, RandomStream random)
{
    public void Paint(LevelGrid grid, ColorPattern pattern, int clusterSize, double noise, BallPoint patternCentre)
    {
        var cells = grid.Occupied().Where(grid.IsLead).ToList();
        if (pattern == ColorPattern.Clusters)
        {
            PaintClusters(grid, cells, clusterSize);
        }
        else
        {
            int band = Math.Max(1, clusterSize / 4);
            foreach (var cell in cells)
            {
                grid.SetMirrored(cell, palette[BandIndex(pattern, cell, band, patternCentre) % palette.Length]);
            }
        }
        Sprinkle(grid, cells, noise);
    }

    /// <summary>
    /// Gives a band number that Paint wraps round the palette. With band 2, Bands puts rows 0 to 2
    /// in band 0 and rows 3 to 5 in band 1; Chevrons at row 4, distance 1 from the middle, gets
    /// 4.264 / 2.0, so band 2.
    /// </summary>
    private static int BandIndex(ColorPattern pattern, BallPoint cell, int band, BallPoint centre)
    {
        double dx = LevelGrid.FromMiddle(cell);
        return pattern switch
        {
            ColorPattern.Bands => cell.Row / (band + 1),
            ColorPattern.Chevrons => (int)((cell.Row * 0.866 + dx * 0.8) / (1.2 + 0.4 * band)),
            ColorPattern.Stripes => (int)((dx + 0.5) / 1.5),
            ColorPattern.Checker => (int)(dx / 2) + cell.Row / 2,
            _ => RingBand(cell, centre),
        };
    }

    // Rings around a centre, each ring cut into a top, a side and a bottom part of different colours.
    private static int RingBand(BallPoint cell, BallPoint centre)
    {
        int ring = LevelGrid.Distance(cell, centre);
        // With the centre in row 5, rows up to 3 are part 0, rows 4 to 6 part 1 and rows from 7
        // part 2, so ring 3 gives 3, 4 or 5.
        int part = cell.Row < centre.Row - 1 ? 0 : cell.Row > centre.Row + 1 ? 2 : 1;
        return ring + part;
    }

    // Regions grown from seeds, each one colour, neighbouring regions different where the palette allows.
    private void PaintClusters(LevelGrid grid, List<BallPoint> cells, int clusterSize)
    {
        // A palette of 4, 60 lead cells and cluster size 12 give max(5, 60 / 6) = 10 seeds;
        // PickSeeds returns fewer when the cells run out.
        int seedCount = Math.Max(palette.Length + 1, cells.Count / Math.Max(2, clusterSize / 2));
        var seeds = PickSeeds(cells, seedCount);
        var region = cells.ToDictionary(c => c, c => Nearest(c, seeds));
        var colorOf = new int[seeds.Count];
        var used = new int[palette.Length];
        for (int s = 0; s < seeds.Count; s++)
        {
            var adjacent = AdjacentColors(grid, region, s, colorOf);
            // Colours not yet used by a touching region come first, then the one given to the
            // fewest regions, then chance. When the neighbours use up the palette, the least used
            // colour is taken anyway.
            int choice = Enumerable.Range(0, palette.Length)
                .OrderBy(i => adjacent.Contains(palette[i]) ? 1 : 0)
                .ThenBy(i => used[i])
                .ThenBy(_ => random.NextUInt())
                .First();
            colorOf[s] = palette[choice];
            used[choice]++;
        }
        foreach (var (cell, s) in region)
        {
            grid.SetMirrored(cell, colorOf[s]);
        }
    }

    private List<BallPoint> PickSeeds(List<BallPoint> cells, int count)
    {
        var pool = cells.ToList();
        var seeds = new List<BallPoint>();
        while (seeds.Count < count && pool.Count > 0)
        {
            int i = random.Range(0, pool.Count);
            seeds.Add(pool[i]);
            pool.RemoveAt(i);
        }
        return seeds;
    }

    private static int Nearest(BallPoint cell, List<BallPoint> seeds)
    {
        int best = 0;
        for (int s = 1; s < seeds.Count; s++)
        {
            // Strictly nearer, so the earlier seed keeps a tie.
            if (LevelGrid.Distance(cell, seeds[s]) < LevelGrid.Distance(cell, seeds[best]))
            {
                best = s;
            }
        }
        return best;
    }

    // Colours already given to regions that touch region s (across the middle line too).
    private static HashSet<int> AdjacentColors(LevelGrid grid, Dictionary<BallPoint, int> region, int s, int[] colorOf)
    {
        var colors = new HashSet<int>();
        foreach (var (cell, owner) in region)
        {
            if (owner != s)
            {
                continue;
            }
            foreach (var next in LevelGrid.Neighbours(cell))
            {
                var folded = grid.Lead(next);
                // Regions from s on have no colour in colorOf yet, so only earlier ones count;
                // empty cells are not in region at all.
                if (region.TryGetValue(folded, out int other) && other < s)
                {
                    colors.Add(colorOf[other]);
                }
            }
        }
        return colors;
    }

    // A few odd balls, so that later levels need more than one shot per region.
    private void Sprinkle(LevelGrid grid, List<BallPoint> cells, double noise)
    {
        foreach (var cell in cells)
        {
            // Row 0 keeps its pattern. The colour drawn may equal the old one, so fewer balls than
            // noise suggests can change.
            if (cell.Row > 0 && random.Value < noise)
            {
                int other = palette[random.Range(0, palette.Length)];
                grid.SetMirrored(cell, other);
            }
        }
    }
}
