namespace BubbleForest.Board;

// What a level code becomes on the board: the code the ball holds and its kind flags.
public readonly record struct BallSetup(BallColor Stored, BallKind Kind)
{
    public bool Has(BallKind kind) => (Kind & kind) != 0;

    public void ApplyTo(BoardBall b)
    {
        b.ball_color = Stored;
        b.changeball = Has(BallKind.Change);
        b.minusBall = Has(BallKind.Minus);
        b.closeBall = Has(BallKind.Close);
        b.twoColorBall = Has(BallKind.TwoColor);
        b.addBall = Has(BallKind.Add);
        b.chainBall = Has(BallKind.Chain);
        b.lockCoreBall = Has(BallKind.LockCore);
        b.cloudBall = Has(BallKind.Cloud);
        b.glassBall = Has(BallKind.Glass);
        b.isAddMinusSwitchBall = Has(BallKind.AddMinusSwitch);
        b.IskillMetalSwitch = Has(BallKind.KillMetalSwitch);
    }
}
