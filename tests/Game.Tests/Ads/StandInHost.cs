namespace BubbleForest.Tests.Ads;

using BubbleForest.Ads.Client;
using BubbleForest.Ads.Desktop;
using BubbleForest.Engine.Hosting;
using BubbleForest.Engine.Scene;

// The client over the stand-in SDK on a stepped clock: each game frame moves the SDK's time on by the frame and
// then runs what its thread handed to the main thread.
public sealed class StandInHost : IDisposable
{
    public StandInHost(HeadlessHost game, HostAdSettings settings)
    {
        Game = game;
        Sdk = new DesktopAdHost(settings, stepped: true);
        Client = new HostAdClient(Sdk, new AdSettings());
        HostObject = new GameObject("AdHost").AddComponent<AdHandler>();
        HostObject.Queue = Client.MainThread;
    }

    public HeadlessHost Game { get; }

    public DesktopAdHost Sdk { get; }

    public HostAdClient Client { get; }

    public AdHandler HostObject { get; }

    public int ReadyCalls { get; private set; }

    public float ReadyAt { get; private set; } = -1f;

    public float Seconds { get; private set; }

    public void Initialize() => Client.Initialize(HostObject, () =>
    {
        ReadyCalls++;
        ReadyAt = Seconds;
    });

    public void Frame()
    {
        Sdk.Thread.Advance(Game.FrameTime);
        Game.Step();
        Seconds += Game.FrameTime;
    }

    // Lets the SDK's thread finish what the last frame handed it, without moving its time on.
    public void Settle() => Sdk.Thread.Advance(0);

    public void RunSeconds(float seconds)
    {
        for (float t = 0f; t < seconds - 1e-4f; t += Game.FrameTime)
        {
            Frame();
        }
    }

    // How many times the SDK received the method, on any class or object.
    public int CallsOf(string method) => Sdk.Calls.Count(c => c.Method == method);

    public IEnumerable<string> CallNames => Sdk.Calls.Select(c => c.ToString());

    public void Dispose() => Sdk.Dispose();
}
