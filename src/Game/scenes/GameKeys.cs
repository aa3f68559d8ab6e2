namespace BubbleForest.Scenes;

using BubbleForest.Engine.Input;
using BubbleForest.Engine.Scene;
using BubbleForest.Play;

// R plays the level again at any time; N opens the next level once this one is won.
public sealed class GameKeys : Component
{
    protected override void Update()
    {
        if (Input.GetKeyDown(Key.R))
        {
            GameRestart.Replay();
        }
        else if (Input.GetKeyDown(Key.N) && GamePlay.GameStatus == GameState.Win)
        {
            GameRestart.Next();
        }
    }
}
