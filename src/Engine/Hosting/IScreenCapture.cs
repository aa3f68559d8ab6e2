namespace BubbleForest.Engine.Hosting;

/// <summary>A backend that can save what it shows: the window's, not the headless one.</summary>
public interface IScreenCapture
{
    /// <summary>Writes a PNG of the frame being made, once it is drawn.</summary>
    void RequestScreenshot(string path);
}
