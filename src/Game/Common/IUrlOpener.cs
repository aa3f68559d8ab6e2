namespace BubbleForest.Common;

// Hands a web or mail address to whatever the desktop opens it with.
public interface IUrlOpener
{
    void Open(string url);
}
