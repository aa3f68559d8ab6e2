namespace BubbleForest.Scenes;

using BubbleForest.Board;
using BubbleForest.Engine.Input;

// R plays the level again at any time; N opens the next level once this one is won.
public sealed class GameKeys : LevelComponent
{
    protected override void Update()
    {
        if (Input.GetKeyDown(Key.R))
        {
            GameRestart.Replay(Run);
        }
        else if (Input.GetKeyDown(Key.N) && Run.Status == GameState.Win)
        {
            GameRestart.Next(Run);
        }
    }
}
