namespace BubbleForest.Progress;

// What the dialogs need to know before offering a rewarded video, and how they ask for one.
public interface IVideoOffers
{
    bool IsReady { get; }

    // Players marked as willing to pay are offered coin buys rather than videos.
    bool IsWillingToPay { get; }

    // Sets the pending reward and asks for a video.
    void Request(string reward, int count);

    // The direct network holds a rewarded video: the dialogs' video element shows only then.
    bool HasDirectVideo => false;

    // The goods a "double it" video doubles.
    void SetDoubleType(BoostType type);
}
