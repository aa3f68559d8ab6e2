namespace BubbleForest.Play;

using BubbleForest.Board;
using BubbleForest.Engine.UI;

// The stars the level has earned so far, full or empty.
public sealed class StarRow : LevelComponent
{
    public const string Full = "ui_star_full";
    public const string Empty = "ui_star_empty";

    public UIImage[] Stars = [];

    protected override void Update()
    {
        int earned = Run.Controller().Stars;
        for (int i = 0; i < Stars.Length; i++)
        {
            Stars[i].SpriteName = i < earned ? Full : Empty;
        }
    }
}
