namespace BubbleForest.Engine.Tweening;

/// <summary>A tween that drives one value (a number, a vector, a position along a path...).</summary>
public sealed class Tweener : Tween
{
    private readonly TweenChannel channel;
    private bool captured;

    internal Tweener(TweenChannel channel, float duration)
        : base(duration) => this.channel = channel;

    /// <summary>Treats the end value as an offset from the value at start (start-to-end tweens).</summary>
    public Tweener SetRelative(bool relative = true)
    {
        channel.Relative = relative;
        return this;
    }

    /// <summary>Plays from the given value to the current one instead (start-to-end tweens); taken when the tween starts.</summary>
    public Tweener From()
    {
        channel.IsFrom = true;
        return this;
    }

    /// <summary>
    /// Plays a kept tween (<see cref="TweenSettings.SetAutoKill{T}"/> false) again, from the value it finds as
    /// it starts to <paramref name="end"/>: one tween serves a value that is moved again and again.
    /// </summary>
    public Tweener PlayTo<T>(T end)
    {
        if (channel is not ValueChannel<T> value)
        {
            throw new ArgumentException($"This tween does not drive a {typeof(T).Name}.", nameof(end));
        }
        if (IsActive && Owner is null)
        {
            value.End = end;
            captured = false;
            PlayAgain();
        }
        return this;
    }

    /// <summary>Sets the kick of a punch tween, for its next play.</summary>
    public Tweener SetPunch<T>(T punch)
    {
        if (channel is not PunchChannel<T> kick)
        {
            throw new ArgumentException($"This tween does not punch a {typeof(T).Name}.", nameof(punch));
        }
        kick.Punch = punch;
        return this;
    }

    private protected override void OnRevived() => captured = false;

    // The start is read once: loops and sequence restarts return to the same place.
    private protected override void OnStarted()
    {
        if (!captured)
        {
            captured = true;
            channel.Capture();
        }
    }

    private protected override void OnRewound()
    {
        if (captured)
        {
            channel.Apply(EaseFunctions.Evaluate(Ease, 0f), 0);
        }
    }

    private protected override void Render(float eased, int loop) =>
        channel.Apply(eased, LoopType == LoopType.Incremental ? loop : 0);
}
