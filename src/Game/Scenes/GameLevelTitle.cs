/*
 * Writes the number of the level into the text on the same object at each update, and does nothing
 * while the text or the controller is missing. The static formatter captures nothing, so it costs
 * no closure per update.
 */
namespace BubbleForest.Scenes;

using BubbleForest.Board;
using BubbleForest.Common;
using System.Globalization;
using BubbleForest.Engine.UI;
using BubbleForest.Play;

// "Level N" for the level being played.
public sealed class GameLevelTitle : LevelComponent
{
    private readonly TextMemo title = new();

    protected override void Update()
    {
        if (GetComponent<UIText>() is { } text && Run.Controller() is { } main)
        {
            text.Text = title.For(Run.Parameters.LevelNumber, 0, 0,
                static (level, _, _) => string.Format(CultureInfo.InvariantCulture, "Level {0}", level));
        }
    }
}
