namespace BubbleForest.Play;

using BubbleForest.Engine.Scene;

// Holds the play state of the level run. The win and lose sequences hang off the setter.
public sealed class GamePlay : Component
{
    public static GamePlay? Instance;

    public GameState gameStatus;

    public static GameState GameStatus
    {
        get => Instance?.gameStatus ?? GameState.Playing;
        set
        {
            if (Instance is not null)
            {
                Instance.gameStatus = value;
            }
        }
    }

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }
}
