namespace BubbleForest.Play.Guides;

// Where a guide points: a board cell (a row spacing lower when asked), the second launcher slot or a boost-bar stub.
public readonly record struct GuideAim(GuideAimKind Kind, int Row = 0, int Column = 0, bool RowLower = false, int Stub = 0)
{
    public static readonly GuideAim Nothing = new(GuideAimKind.Nothing);
    public static readonly GuideAim SecondSlot = new(GuideAimKind.SecondSlot);

    public static GuideAim Cell(int row, int column, bool rowLower = false) => new(GuideAimKind.Cell, row, column, rowLower);

    public static GuideAim AtStub(int stub) => new(GuideAimKind.Stub, Stub: stub);
}
