namespace BubbleForest.Play;

using BubbleForest.Board;
using BubbleForest.Engine.UI;

// The stars the level has earned so far, full or empty.
public sealed class StarRow : LevelComponent
{
    public const string Full = "ui_star_full";
    public const string Empty = "ui_star_empty";

    public UIImage[] stars = [];

    protected override void Update()
    {
        int earned = Run.Controller().stars;
        for (int i = 0; i < stars.Length; i++)
        {
            stars[i].SpriteName = i < earned ? Full : Empty;
        }
    }
}
