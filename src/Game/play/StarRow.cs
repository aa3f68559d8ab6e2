namespace BubbleForest.Play;

using BubbleForest.Engine.Scene;
using BubbleForest.Engine.UI;

// The stars the level has earned so far, full or empty.
public sealed class StarRow : Component
{
    public const string Full = "ui_star_full";
    public const string Empty = "ui_star_empty";

    public UIImage[] stars = [];

    protected override void Update()
    {
        int earned = Mainscript.Instance?.stars ?? 0;
        for (int i = 0; i < stars.Length; i++)
        {
            stars[i].SpriteName = i < earned ? Full : Empty;
        }
    }
}
