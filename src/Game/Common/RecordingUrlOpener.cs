namespace BubbleForest.Common;

// Opens nothing and keeps what it was asked to open: tests and runs without a desktop.
public sealed class RecordingUrlOpener : IUrlOpener
{
    private readonly List<string> opened = [];

    public IReadOnlyList<string> Opened => opened;

    public void Open(string url) => opened.Add(url);
}
