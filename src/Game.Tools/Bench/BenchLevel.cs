namespace BubbleForest.Bench;

using System.Numerics;
using BubbleForest.Board;
using BubbleForest.Engine.Hosting;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;
using BubbleForest.Scripting;

// One level open on the headless host with an in-memory store, started and settled; every frame is also
// drawn onto a discarding surface with the game's pictures registered, so the render queue costs what it
// costs in the window.
internal sealed class BenchLevel : IDisposable
{
    private const string EmptyScene = "bench-empty";
    private const int MaxStartFrames = 60 * 30;

    private readonly DiscardingSurface surface;

    public BenchLevel(int level, int seed)
    {
        Art.GameArt.RegisterAll();
        Host = new HeadlessHost(seed);
        surface = new DiscardingSurface(Host.Backend.ScreenSize.Width, Host.Backend.ScreenSize.Height);
        PlayerProgressKeys.SetOpenLevel(level);
        Scenes.GameScene.Register();
        SceneManager.RegisterScene(EmptyScene, () => { });
        SceneManager.LoadScene(Scenes.GameScene.Name);
        Host.Step();
        var creator = Run.Creator ?? throw new InvalidOperationException($"level {level} did not build");
        if (!Host.RunUntil(() => !creator.IsMoving, MaxStartFrames))
        {
            throw new InvalidOperationException($"level {level} did not finish starting");
        }
    }

    public HeadlessHost Host { get; }

    public static LevelRun Run => LevelRun.InScene() ?? throw new InvalidOperationException("No level is open.");

    // The screen point that aims the launcher the given degrees from straight up.
    public static Vector2 AimPoint(float degrees) => BubbleForest.Play.PointerWorld.ToScreen(ScriptPlayer.AimPoint(degrees));

    public int FramesRun { get; private set; }

    public void Frame(Vector2 pointer, bool held)
    {
        FramesRun++;
        Host.Runtime.Input.SetPointer(pointer, held);
        Host.Step();
        RenderQueue.Render(surface);
    }

    // Plays one script command frame by frame, each frame timed by the sampler when one is given.
    public void Play(ScriptCommand command, FrameSampler? sampler)
    {
        var player = new ScriptPlayer([command]);
        foreach (var _ in player.Execute(command))
        {
            sampler?.Begin();
            Frame(player.Pointer, player.Held);
            sampler?.End();
        }
    }

    public void Dispose()
    {
        SceneManager.LoadScene(EmptyScene);
        Host.Step();
    }
}
