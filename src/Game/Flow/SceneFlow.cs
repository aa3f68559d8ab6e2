namespace BubbleForest.Flow;

using BubbleForest.Engine.Hosting;
using BubbleForest.Engine.Scene;

/// <summary>
/// Scene changes of the running game: one transition at a time, laid over the current scene as "trans".
/// A request while one runs is dropped, not queued (two taps on two buttons change the scene once). One
/// per engine runtime, like the economy.
/// </summary>
public sealed class SceneFlow
{
    public static SceneFlow Current => Runtime.Current.Services.GetOrAdd(static () => new SceneFlow());

    /// <summary>A transition is running (closing, loading or opening).</summary>
    public bool Transing { get; private set; }

    /// <summary>How the next transitions cover the screen (a <see cref="TransitionKind"/> number).</summary>
    public int Kind { get; set; } = (int)TransitionKind.Iris;

    /// <summary>The scene the running (or last) transition goes to.</summary>
    public string TargetScene { get; private set; } = SceneNames.Map;

    /// <summary>Raised once the new scene has been revealed.</summary>
    public event Action? LoadedDone;

    /// <summary>Starts a transition to <paramref name="scene"/>; false when one is already running.</summary>
    public bool TransTo(string scene)
    {
        if (Transing)
        {
            return false;
        }
        Transing = true;
        TargetScene = scene;
        SceneManager.LoadScene(SceneNames.Trans, LoadSceneMode.Additive);
        return true;
    }

    /// <summary>The active scene, with no transition running over it.</summary>
    public bool IsSettledOn(string scene) => !Transing && SceneManager.GetActiveScene().Name == scene;

    internal void Finish()
    {
        Transing = false;
        LoadedDone?.Invoke();
    }
}
