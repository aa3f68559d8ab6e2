namespace BubbleForest.Desktop;

/// <summary>Everything the game shows and plays, registered once before the first scene loads.</summary>
public static class GameContent
{
    /// <summary>Registers the game's pictures and sounds. The art and the sounds plug in here.</summary>
    public static void Load()
    {
    }
}
