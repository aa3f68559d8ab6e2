namespace BubbleForest.Levels;

using BubbleForest.Board;

// The goal pieces of the modes: the wolf with its body and eyes, the cages of the animals, the pinecones.
public sealed class ModeLayout(LevelGrid grid, KindPlacer placer, int[] palette)
{
    private static readonly KindStyle CageBand = new(PlacementStyle.Patch, 0.3, 0.85, 0);
    private static readonly KindStyle FoodBand = new(PlacementStyle.Single, 0.3, 0.85, 0);

    // Shields in front of pinecones, newest first: the first one already introduced is used.
    private static readonly LevelKind[] Shields = [LevelKind.Glass, LevelKind.Cloud, LevelKind.Ice, LevelKind.Metal];

    // The boss in the middle of the head; the board builds its body in the six cells around it.
    public void PlaceBoss(int bossRow, IReadOnlySet<LevelKind> introduced)
    {
        var boss = new BallPoint(bossRow, 5);
        foreach (var part in LevelGrid.Neighbours(boss))
        {
            grid[part] = LevelGrid.Reserved;
            placer.Keep(part);
        }
        grid[boss] = KindCodes.Code(LevelKind.Boss, 0);
        placer.Keep(boss);
        var eye = new BallPoint(bossRow - 2, 3);
        // Both eyes, even where the outline was thinned.
        grid[eye] = grid[LevelGrid.Mirror(eye)] = palette[0];
        if (introduced.Contains(LevelKind.Metal))
        {
            placer.Set(LevelKind.Metal, eye);
        }
        else
        {
            // An eye in a colour its surroundings do not have.
            var around = LevelGrid.Neighbours(eye).Select(n => grid[n]).ToHashSet();
            grid.SetMirrored(eye, palette.FirstOrDefault(c => !around.Contains(c), palette[0]));
            placer.Keep(eye);
        }
    }

    // Cages sit together: each patch holds animals of one colour, with its own colour around them.
    public void PlaceCages(int animals, bool plainAnimals)
    {
        int placed = 0;
        while (placed < animals && placer.PickCell(CageBand, spacing: 3) is { } site)
        {
            int color = grid[site];
            var patch = new List<BallPoint> { site };
            // The site and the two cells below it: a small triangle of cages.
            patch.AddRange(LevelGrid.Neighbours(site).Where(n => n.Row == site.Row + 1 && grid.IsLead(n) && KindPlacer.IsPlain(grid[n])));
            for (int i = 0; i < patch.Count; i++)
            {
                grid.SetMirrored(patch[i], color);
                var kind = plainAnimals && i == patch.Count - 1 ? LevelKind.PlainAnimal : LevelKind.Animal;
                placer.Set(kind, patch[i]);
                placed += grid.BallsAt(patch[i]);
            }
        }
    }

    // Pinecones tucked into the board with a shield below them once the shielding kinds are known;
    // the guide's pinecone sits in the open.
    public void PlaceFood(int pinecones, BallPoint? guide, IReadOnlySet<LevelKind> introduced)
    {
        var shield = Shields.Where(introduced.Contains).Cast<LevelKind?>().FirstOrDefault();
        int placed = 0;
        if (guide is { } open)
        {
            placer.Set(LevelKind.Food, open);
            placed += grid.BallsAt(open);
        }
        while (placed < pinecones && placer.PickCell(FoodBand, spacing: 3) is { } cell)
        {
            placer.Set(LevelKind.Food, cell);
            placed += grid.BallsAt(cell);
            if (shield is { } kind)
            {
                ShieldBelow(cell, kind);
            }
        }
    }

    private void ShieldBelow(BallPoint cell, LevelKind shield)
    {
        foreach (var below in LevelGrid.Neighbours(cell).Where(n => n.Row == cell.Row + 1 && grid.IsLead(n)))
        {
            if (KindPlacer.IsPlain(grid[below]))
            {
                placer.Set(shield, below);
            }
        }
    }
}
