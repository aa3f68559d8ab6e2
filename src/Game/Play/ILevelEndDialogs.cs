namespace BubbleForest.Play;

// The dialogs a level run ends in, built by the screens around the level; play only says when.
public interface ILevelEndDialogs
{
    // The win sequence has stored its result.
    void ShowComplete();

    // The out-of-moves notice is over and no moves are left.
    void OfferContinue();
}
