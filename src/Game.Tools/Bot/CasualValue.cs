namespace BubbleForest.Bot;

// How much the casual bot likes a forecast: only what the shot does now, goals, balls popped and dropped and
// moves won or lost, and never beside a dead ball; a ball that pops nothing goes beside its own colour.
public static class CasualValue
{
    public static double Of(Forecast f)
    {
        double value = ShotValue.PerGoal * f.Goals + ShotValue.PerCleared * f.Cleared + ShotValue.PerDropped * f.Dropped
            + ShotValue.PerMove * f.MoveChange;
        if (f.TouchesDead)
        {
            value += ShotValue.DeadBall;
        }
        return f.Matched ? value : value + ShotValue.Miss + ShotValue.PerSameNeighbour * f.SameNeighbours;
    }
}
