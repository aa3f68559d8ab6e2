namespace BubbleForest.Ads.Desktop;

// A full-screen house ad the host wants on screen, and what to tell the host when the player closes it.
public sealed record HouseAdRequest(bool Rewarded, HouseAdOffer Offer, float Seconds, Action<bool> Closed);
