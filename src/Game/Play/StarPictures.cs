namespace BubbleForest.Play;

// The pictures of an earned star and of one still to earn, shared by the score bar and the level dialogs.
public static class StarPictures
{
    public const string Full = "ui_star_full";
    public const string Empty = "ui_star_empty";
}
