namespace BubbleForest.Progress;

// The running level as the economy sees it: the counters it shows and the launcher a boost changes.
public interface ILevelPlay
{
    // A level is being played (its scene is up), whatever its play state.
    bool InLevel { get; }

    // The play state is the one in which shots are taken.
    bool IsPlaying { get; }

    void Pause();

    // Play picks up again once the dialog over it has closed.
    void ResumeAfterClose();

    int Moves { get; }

    int Score { get; }

    Target Mode { get; }

    int GoalProgress { get; }

    int GoalTotal { get; }

    // The ball waiting in the launcher already is a line, colour, bomb or up ball.
    bool WaitingBallIsSpecial { get; }

    // Adds moves and lets the launcher refill its queue.
    void AddMoves(int moves);

    bool ThirdBallEnabled { get; }

    void EnableThirdBall();

    // Turns the waiting ball into the boost's ball: 1 when applied, 0 when not.
    int ApplyBoost(BoostType type);

    // The tap now closing a dialog is the dialog's: its release fires no ball.
    void ClaimClosingTap();
}
