namespace BubbleForest.Board;

// The kind flags a level code gives a board ball.
[Flags]
public enum BallKind
{
    None = 0,
    Change = 1 << 0,
    Minus = 1 << 1,
    Close = 1 << 2,
    TwoColor = 1 << 3,
    Add = 1 << 4,
    Chain = 1 << 5,
    LockCore = 1 << 6,
    Cloud = 1 << 7,
    Glass = 1 << 8,
    AddMinusSwitch = 1 << 9,
    KillMetalSwitch = 1 << 10,
}
