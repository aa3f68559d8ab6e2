namespace BubbleForest.Engine.Rendering;

using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Timing;

/// <summary>Flips the sprite of the object's <see cref="ISpriteHolder"/> through a list of registered sprites.</summary>
public sealed class FrameAnimation : Component
{
    private float elapsed;
    private int shownFrame = -1;

    /// <summary>Sprite names in the order they are shown.</summary>
    public List<string> Frames { get; } = new();

    public float FramesPerSecond { get; set; } = 12f;

    public bool Loop { get; set; } = true;

    public bool PlayOnStart { get; set; } = true;

    /// <summary>Run on real time, so the animation keeps moving while the game is paused.</summary>
    public bool UseUnscaledTime { get; set; }

    public bool IsPlaying { get; private set; }

    public int CurrentFrame => Math.Max(shownFrame, 0);

    /// <summary>Raised once when a non-looping animation shows its last frame to the end.</summary>
    public event Action? Finished;

    /// <summary>Raised when the animation starts from its first frame.</summary>
    public event Action? PlayStarted;

    /// <summary>Starts from the first frame.</summary>
    public void Play()
    {
        elapsed = 0f;
        IsPlaying = Frames.Count > 0;
        Show(0);
        PlayStarted?.Invoke();
    }

    /// <summary>Stops on the frame shown now.</summary>
    public void Stop() => IsPlaying = false;

    protected internal override void Start()
    {
        if (PlayOnStart)
        {
            Play();
        }
    }

    protected internal override void Update()
    {
        if (!IsPlaying || FramesPerSecond <= 0f)
        {
            return;
        }
        elapsed += UseUnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime;
        int frame = (int)(elapsed * FramesPerSecond);
        if (Loop)
        {
            Show(frame % Frames.Count);
        }
        else if (frame >= Frames.Count)
        {
            Show(Frames.Count - 1);
            IsPlaying = false;
            Finished?.Invoke();
        }
        else
        {
            Show(frame);
        }
    }

    private void Show(int frame)
    {
        if (frame == shownFrame || frame >= Frames.Count)
        {
            return;
        }
        shownFrame = frame;
        var holder = GetComponent<ISpriteHolder>();
        var sprite = SpriteRegistry.Get(Frames[frame]);
        if (holder is not null && sprite is not null)
        {
            holder.Sprite = sprite;
        }
    }
}
