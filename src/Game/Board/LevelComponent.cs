namespace BubbleForest.Board;

using BubbleForest.Engine.Scene;

/// <summary>A component of the level scene: it is handed the level run when the scene or its spawner builds it.</summary>
public abstract class LevelComponent : Component
{
    private LevelRun? run;

    public LevelRun Run
    {
        get => run ?? throw new InvalidOperationException($"{GetType().Name} on '{Name}' was built without its level run.");
        set
        {
            run = value;
            OnRunAssigned(value);
        }
    }

    public bool HasRun => run is not null;

    protected virtual void OnRunAssigned(LevelRun assigned)
    {
    }
}
