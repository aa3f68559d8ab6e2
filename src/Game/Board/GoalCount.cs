namespace BubbleForest.Board;

/// <summary>The level's goals: how many it has and how many have reached their place.</summary>
public sealed class GoalCount
{
    public int Total { get; private set; }

    public int Reached { get; private set; }

    public void AddGoal() => Total++;

    public void Reach() => Reached++;

    // A goal ball of the top row was shot away again before it counted as freed.
    public void TakeBack() => Reached--;
}
