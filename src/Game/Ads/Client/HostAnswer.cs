namespace BubbleForest.Ads.Client;

// An answer the host's UI thread gives later, read by the main thread once it is there.
internal sealed class HostAnswer<T>
{
    private T? value;
    private volatile bool ready;

    public bool Ready => ready;

    public T? Value => value;

    public void Set(T answer)
    {
        value = answer;
        ready = true;
    }
}
