/*
 * Rewrites the text on its own object each frame, "Level 12" for level 12, and leaves it alone
 * until the run has a controller.
 */
namespace BubbleForest.Scenes;

using BubbleForest.Board;
using System.Globalization;
using BubbleForest.Engine.UI;
using BubbleForest.Play;

// "Level N" for the Level being played.
public sealed class GameLevelTitle : LevelComponent
{
    protected override void Update()
    {
        if (GetComponent<UIText>() is { } text && Run.Controller() is { } main)
        {
            text.Text = string.Format(CultureInfo.InvariantCulture, "Level {0}", Run.Parameters.LevelNumber);
        }
    }
}
