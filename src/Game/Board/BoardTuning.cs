namespace BubbleForest.Board;

// The fixed timings and sizes of board play.
public static class BoardTuning
{
    // Collider radii as fractions of the ball picture: the solid ball and its inner touch circle.
    public const float BallColliderFraction = 0.5f;
    public const float InnerColliderFraction = 0.2f;

    // Seconds a flying ball takes per ball diameter of its way.
    public const float FlightSecondsPerDiameter = 0.022f;

    // Seconds the board takes to move one ball diameter after a shot.
    public const float MoveSecondsPerDiameter = 0.12f;

    // A shot must leave at least this many degrees above the horizontal.
    public const float MinimumShotAngle = 15;

    // Seconds between the explosions of one destroyed set, and between booster areas.
    public const float ExplodeStepSeconds = 0.05f;
    public const float BoosterAreaStepSeconds = 0f;

    // Seconds a launcher swap takes while playing, and during the win fling.
    public const float SwapSeconds = 0.3f;
    public const float WinSwapSeconds = 0.2f;
}
