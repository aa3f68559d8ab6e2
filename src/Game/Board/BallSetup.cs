namespace BubbleForest.Board;

// What a level code becomes on the board: the code the ball holds and its kind flags.
public readonly record struct BallSetup(BallColor Stored, BallKind Kind)
{
    public bool Has(BallKind kind) => (Kind & kind) != 0;

    public void ApplyTo(BoardBall b)
    {
        b.Code = Stored;
        b.ChangeBall = Has(BallKind.Change);
        b.MinusBall = Has(BallKind.Minus);
        b.CloseBall = Has(BallKind.Close);
        b.TwoColorBall = Has(BallKind.TwoColor);
        b.AddBall = Has(BallKind.Add);
        b.ChainBall = Has(BallKind.Chain);
        b.LockCoreBall = Has(BallKind.LockCore);
        b.CloudBall = Has(BallKind.Cloud);
        b.GlassBall = Has(BallKind.Glass);
        b.IsAddMinusSwitchBall = Has(BallKind.AddMinusSwitch);
        b.IskillMetalSwitch = Has(BallKind.KillMetalSwitch);
    }
}
