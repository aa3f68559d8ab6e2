namespace BubbleForest.Dialogs;

// Asking the player to rate the game: after a won level on the map, and before the continue offer.
public static class RatingRequests
{
    // Shown instead of the next level's start dialog; true when it was.
    public static bool TryPlain() => false;

    // Shown before the continue offer; true when it was.
    public static bool TryCoin() => false;
}
