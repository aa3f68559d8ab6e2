namespace BubbleForest.Board;

/// <summary>The shot from its firing until the board settles, and the swaps of the waiting balls: what holds back the next shot.</summary>
public sealed class ShotState
{
    // Shots taken this level.
    public int Steps { get; private set; }

    public bool IsResolving { get; private set; }

    public bool IsSwapping { get; private set; }

    // Degrees from straight up of the last aim, which the launcher turns to.
    public float Angle { get; private set; }

    // A move-changing ball or the dead ball was hit: their effects end the shot themselves.
    public bool MoveChangeHit { get; private set; }

    public bool DeadBallHit { get; private set; }

    public void Fire() => IsResolving = true;

    // The fired ball has settled: the shot counts and its hits start afresh.
    public void BeginShot()
    {
        MoveChangeHit = false;
        Steps++;
    }

    public void EndShot() => IsResolving = false;

    public void AimAt(float degrees) => Angle = degrees;

    public void HitMoveChange() => MoveChangeHit = true;

    public void HitDeadBall() => DeadBallHit = true;

    public void BeginSwap() => IsSwapping = true;

    public void EndSwap() => IsSwapping = false;
}
