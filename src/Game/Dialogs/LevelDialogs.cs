namespace BubbleForest.Dialogs;

using BubbleForest.Board;
using BubbleForest.Engine.Scene;
using BubbleForest.Play;

// The level's own dialogs: its start dialog on the map; complete, continue and game over in the level.
public static class LevelDialogs
{
    public static void BuildForMap(GameObject canvas) => LevelStartBuilder.Build(canvas);

    // The level's sequences hand their ending to these dialogs.
    public static void BuildForGame(GameObject canvas, LevelRun run)
    {
        var complete = LevelCompleteBuilder.Build(canvas);
        var gameOver = GameOverBuilder.Build(canvas, run);
        var continueOffer = GamePreOverBuilder.Build(canvas, run, gameOver);
        var sequences = GameObject.FindObjectsOfType<LevelSequences>(includeInactive: true).FirstOrDefault();
        sequences?.EndDialogs = new LevelEndDialogs(run, complete, continueOffer);
        // The coin rating request, answered, leads on to the continue offer.
        RatingRequests.Current.ContinueOffer = continueOffer.Show;
    }
}
