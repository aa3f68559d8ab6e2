namespace BubbleForest.Ads.Client;

using BubbleForest.Engine.Scene;

// Runs, once a frame on the main thread, what the host's threads handed over.
public sealed class AdHandler : Component
{
    public MainThreadQueue? Queue;

    protected override void Update() => Queue?.RunPending();
}
