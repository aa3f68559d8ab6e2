namespace BubbleForest.Ads.Desktop;

using System.Collections.Concurrent;
using BubbleForest.Ads.Client;

/// <summary>
/// What the stand-in SDK draws in the game's window: full-screen house ads it asks for from its thread, and
/// the banner's state, and the native views on the window (its content view). The window's side (<see cref="HouseAdOverlay"/>) takes the requests on the main thread.
/// </summary>
public sealed class HouseAdScreen : IHostObject
{
    private readonly Lock nativeGate = new();
    private readonly List<HouseNativeView> natives = new();
    private readonly ConcurrentQueue<HouseAdRequest> requests = new();
    private volatile bool bannerLoaded;
    private volatile bool bannerVisible = true;
    private volatile int bannerPosition = 2;
    private volatile int screenWidth = 540;
    private volatile int screenHeight = 960;

    public bool BannerLoaded { get => bannerLoaded; set => bannerLoaded = value; }

    public bool BannerVisible { get => bannerVisible; set => bannerVisible = value; }

    public int BannerPosition { get => bannerPosition; set => bannerPosition = value; }

    public (int Width, int Height) ScreenSize
    {
        get => (screenWidth, screenHeight);
        set => (screenWidth, screenHeight) = value;
    }

    public void Present(HouseAdRequest request) => requests.Enqueue(request);

    public bool TryTake(out HouseAdRequest? request) => requests.TryDequeue(out request);

    public IReadOnlyList<HouseNativeView> NativeViews
    {
        get
        {
            var views = new List<HouseNativeView>();
            CopyNativeViews(views);
            return views;
        }
    }

    // Into a list the caller keeps, so the window's frames allocate nothing for it.
    public void CopyNativeViews(List<HouseNativeView> into)
    {
        into.Clear();
        lock (nativeGate)
        {
            into.AddRange(natives);
        }
    }

    internal HouseNativeView AddNative(HouseNativeView view)
    {
        view.Parent = this;
        lock (nativeGate)
        {
            natives.Add(view);
        }
        return view;
    }

    // As the content view: "removeView" takes a native view off the window.
    public object? Call(string method, params object?[] args)
    {
        if (method == "removeView" && args.FirstOrDefault() is HouseNativeView view)
        {
            lock (nativeGate)
            {
                natives.Remove(view);
            }
        }
        return null;
    }
}
