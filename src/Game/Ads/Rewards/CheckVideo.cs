namespace BubbleForest.Ads.Rewards;

using System.Numerics;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Timing;
using BubbleForest.Engine.UI;

// The animated mark of an available video: shown at full size while a video is ready, shrunk away when not.
public sealed class CheckVideo : Component
{
    public Sprite?[] VideoFrames = [];
    public UIImage? Image;
    public int FramesPerSecond = 5;

    public static int FrameAt(float seconds, int framesPerSecond, int frameCount) =>
        frameCount == 0 ? 0 : (int)MathF.Floor(seconds * framesPerSecond) % frameCount;

    protected override void Update()
    {
        float scale = (AdManager.Current?.RewardVideoReady ?? false) ? 1f : 0f;
        Transform.LocalScale = new Vector3(scale, scale, 1f);
        if (Image is not null && VideoFrames.Length > 0)
        {
            Image.Sprite = VideoFrames[FrameAt(Time.RealtimeSinceStartup, FramesPerSecond, VideoFrames.Length)];
        }
    }
}
