namespace BubbleForest.ContentUpdate;

// What the level update shows and tells the screen it runs on (the splash).
public interface IUpdateProgress
{
    void SetProgress(float progress);

    // Levels were copied from the built-in ones.
    void MarkExtracted();

    // At least one level was downloaded.
    void MarkUpdated();

    void ShowStatus(string text);
}
