namespace BubbleForest.Dialogs;

using BubbleForest.Board;
using BubbleForest.Play;

// How a level run's end reaches its dialogs: the complete dialog after a win, the continue offer when out of moves.
public sealed class LevelEndDialogs(LevelRun run, LevelCompleteDialog complete, GamePreOverDialog continueOffer) : ILevelEndDialogs
{
    public void ShowComplete()
    {
        var main = run.Controller();
        main.WinEffect?.SetActive(false);
        complete.Present(run.Parameters.LevelNumber, main.Stars, run.Score, run.BrokeRecord);
    }

    // The coin rating request goes first; when it shows, its answers open the continue offer.
    public void OfferContinue()
    {
        if (!RatingRequests.TryCoin())
        {
            continueOffer.Show();
        }
    }
}
