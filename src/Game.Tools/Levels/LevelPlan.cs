namespace BubbleForest.Levels;

using BubbleForest.Board;

// Every decision about one level before its grid is drawn.
public sealed record LevelPlan(
    int Level,
    ModeGame Mode,
    int[] Palette,
    int Depth,
    Outline Outline,
    ColorPattern Pattern,
    LevelRange Range,
    IReadOnlyList<(LevelKind Kind, int Pairs)> Kinds,
    IReadOnlySet<LevelKind> Introduced,
    KindIntro? Intro,
    int BossRow,
    bool[] Boosts)
{
    public int Seed => LevelTable.Seed + 7919 * Level;

    // The one idea the level is built around, for the maintainer.
    public string Idea => LevelTable.Ideas.GetValueOrDefault(Level) ?? Outline.Idea;
}
