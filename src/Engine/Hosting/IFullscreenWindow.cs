namespace BubbleForest.Engine.Hosting;

/// <summary>A backend whose window can fill the screen: the window's, not the headless one.</summary>
public interface IFullscreenWindow
{
    bool IsFullscreen { get; }

    /// <summary>Called with the new state when the player's keys (F11, Alt+Enter) switched the window.</summary>
    event Action<bool>? SwitchedByKey;

    void SetFullscreen(bool on);
}
