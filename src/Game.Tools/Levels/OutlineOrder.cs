namespace BubbleForest.Levels;

using BubbleForest.Board;

// Which outline each level is drawn with, chosen level by level so the set does not repeat itself: never one
// more than 0.8 like any of the twelve levels before it, if it can be helped nothing 0.9 like any earlier level,
// a picture made for the level's kinds where there is one, and otherwise the picture left unused the longest.
public static class OutlineOrder
{
    // A picture rests this many levels before it is drawn again, mirror image or not.
    public const int Rest = 24;

    // Depths tried around the one the level asks for, nearest first, so a picture seen before can come back changed.
    private static readonly int[] DepthSteps = [0, -2, 2];

    private static readonly Lazy<IReadOnlyList<(Outline Outline, int Depth)>> Chosen =
        new(() => Choose(Enumerable.Range(1, LevelTable.LevelCount).Select(LevelPlanner.Slot).ToList(), OutlineLibrary.WithMirrors().ToList()));

    public static (Outline Outline, int Depth) Of(int level) => Chosen.Value[level - 1];

    public static IReadOnlyList<(Outline Outline, int Depth)> Choose(IReadOnlyList<OutlineSlot> slots, IReadOnlyList<PictureOutline> pictures)
    {
        var chosen = new List<(Outline, int)>();
        var boards = new List<BoardShape>();
        var lastUsed = new Dictionary<string, int>();
        // Levels with an outline of their own are known ahead, so the twelve levels before one keep clear of it.
        var ahead = slots.Where(s => s.Own is not null).ToDictionary(s => s.Level, s => Board(s, s.Own!, OwnDepth(s, s.Own!)));
        foreach (var slot in slots)
        {
            var pick = slot.Own is { } own
                ? (own, OwnDepth(slot, own))
                : Best(slot, pictures, boards, ahead, lastUsed);
            chosen.Add(pick);
            boards.Add(Board(slot, pick.Item1, pick.Item2));
            lastUsed[BaseName(pick.Item1.Name)] = slot.Level;
        }
        return chosen;
    }

    private static (Outline, int) Best(
        OutlineSlot slot, IReadOnlyList<PictureOutline> pictures, List<BoardShape> boards, Dictionary<int, BoardShape> ahead, Dictionary<string, int> lastUsed)
    {
        var coming = Enumerable.Range(slot.Level + 1, SimilarityReport.Window).Where(ahead.ContainsKey).Select(l => ahead[l]).ToList();
        var candidates = pictures
            .SelectMany(p => DepthSteps.Select(step => (Picture: p, Depth: p.DepthFor(slot.WantedDepth + step))).Distinct())
            .Where(c => Suits(slot, c.Picture, c.Depth))
            .Select(c => (c.Picture, c.Depth, Key: Key(slot, c.Picture, c.Depth, Board(slot, c.Picture, c.Depth), boards, coming, lastUsed)))
            .ToList();
        if (candidates.Count == 0)
        {
            throw new InvalidOperationException($"level {slot.Level}: no outline suits depth {slot.WantedDepth} with its guide at {slot.Guide}");
        }
        var best = candidates.MinBy(c => c.Key, Comparer<(bool, bool, bool, bool, int, int, double, string)>.Default);
        return (best.Picture, best.Depth);
    }

    // Sorted first to last: too like a recent level or drawn among the recent ones, too like an earlier level,
    // still resting, not made for the level's kinds, then the longest unused, the nearest the asked depth and
    // the least like any earlier level.
    private static (bool, bool, bool, bool, int, int, double, string) Key(
        OutlineSlot slot, PictureOutline picture, int depth, BoardShape board, List<BoardShape> boards, List<BoardShape> coming, Dictionary<string, int> lastUsed)
    {
        double recent = coming.Select(board.SimilarityTo).DefaultIfEmpty(0).Max();
        double earlier = 0;
        for (int i = 0; i < boards.Count; i++)
        {
            double similarity = board.SimilarityTo(boards[i]);
            earlier = Math.Max(earlier, similarity);
            recent = i >= boards.Count - SimilarityReport.Window ? Math.Max(recent, similarity) : recent;
        }
        int used = lastUsed.GetValueOrDefault(BaseName(picture.Name), -Rest);
        return (
            recent > SimilarityReport.MostLikeRecent || slot.Level - used <= SimilarityReport.Window,
            earlier >= SimilarityReport.FreshBelow,
            slot.Level - used < Rest,
            picture.Fits.Count == 0,
            used,
            Math.Abs(depth - slot.WantedDepth),
            earlier,
            picture.Name);
    }

    // A picture made for some kinds is drawn only where one of them is; a guided level needs its depth and
    // five cells across at the guide's row.
    private static bool Suits(OutlineSlot slot, PictureOutline picture, int depth)
    {
        if (picture.Fits.Count > 0 && !picture.Fits.Overlaps(slot.Kinds))
        {
            return false;
        }
        return slot.Guide is not { } guide
            || (depth == slot.WantedDepth && Enumerable.Range(guide.Column - 2, 5).All(c => picture.Holds(new BallPoint(guide.Row, c), depth)));
    }

    // A guided level is drawn at its guide's depth, so the new kind sits where the guide points.
    private static int OwnDepth(OutlineSlot slot, Outline own) => slot.Guide is null ? own.DepthFor(slot.WantedDepth) : slot.WantedDepth;

    private static BoardShape Board(OutlineSlot slot, Outline outline, int depth) =>
        new(OutlineDrawing.Draw(outline, depth, slot.Density, slot.Guide).Occupied());

    private static string BaseName(string name) =>
        name.EndsWith(PictureOutline.FlippedSuffix, StringComparison.Ordinal) ? name[..^PictureOutline.FlippedSuffix.Length] : name;
}
