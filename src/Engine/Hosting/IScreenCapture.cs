namespace BubbleForest.Engine.Hosting;

/// <summary>A backend that can save what it shows: the window's, not the headless one.</summary>
public interface IScreenCapture
{
    /// <summary>
    /// Writes a PNG of the frame being made, drawn whole, as it is shown; then calls <paramref name="done"/> with
    /// null, or why there is no picture. The file is replaced whole or left as it was.
    /// </summary>
    void RequestScreenshot(string path, Action<string?> done);
}
