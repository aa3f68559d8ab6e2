namespace BubbleForest.Scenes;

using System.Globalization;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.UI;
using BubbleForest.Play;

// "Level N" for the level being played.
public sealed class GameLevelTitle : Component
{
    protected override void Update()
    {
        if (GetComponent<UIText>() is { } text && Mainscript.Instance is { } main)
        {
            text.Text = string.Format(CultureInfo.InvariantCulture, "Level {0}", main.currentLevel);
        }
    }
}
