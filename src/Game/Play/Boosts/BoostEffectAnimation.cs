/*
 * Plays a short run of sprite frames over a ball and then removes itself. Spawn builds the flash
 * as a child of the ball, gives it a renderer and starts the coroutine that steps through Frames.
 */
namespace BubbleForest.Play.Boosts;

using System.Collections;
using BubbleForest.Board;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Timing;

// The flash of a boost on a ball: its frames one after another, then the flash goes.
public sealed class BoostEffectAnimation : Component
{
    public const string ObjectName = "BoostEffect";
    public const int FrameCount = 6;
    public const int Order = 30;

    public static readonly string[] DefaultFrames = Enumerable.Range(0, FrameCount).Select(i => $"fx_boost_{i}").ToArray();

    public List<string> Frames = new(DefaultFrames);
    public float FrameSeconds = 0.05f;
    public int Loops = 1;
    public SpriteRenderer? Renderer;

    // A flash over a ball that follows it while it plays.
    public static BoostEffectAnimation Spawn(GameObject ball)
    {
        var go = new GameObject(ObjectName, ball.Transform);
        var effect = go.AddComponent<BoostEffectAnimation>();
        effect.Renderer = go.AddComponent<SpriteRenderer>();
        effect.Renderer.SortingLayerName = GameLayers.BallSorting;
        effect.Renderer.SortingOrder = Order;
        // Started after the renderer is set, because PlayFrames skips the picture while Renderer
        // is null.
        effect.StartEffect();
        return effect;
    }

    public void StartEffect() => StartCoroutine(PlayFrames());

    private IEnumerator PlayFrames()
    {
        // With the defaults, one loop of 6 frames at 0.05 seconds lasts about 0.3 seconds.
        for (int loop = 0; loop < Loops; loop++)
        {
            foreach (var frame in Frames)
            {
                Renderer?.SpriteName = frame;
                yield return Waits.Seconds(FrameSeconds);
            }
        }
        // Removes the flash's own object; the ball above it stays.
        Destroy(GameObject);
    }
}
