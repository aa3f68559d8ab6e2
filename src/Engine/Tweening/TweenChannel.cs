namespace BubbleForest.Engine.Tweening;

/// <summary>What a <see cref="Tweener"/> drives: reads its start once, then sets values by eased progress.</summary>
internal abstract class TweenChannel
{
    /// <summary>The end is an offset from the start (start-to-end channels only).</summary>
    public bool Relative { get; set; }

    /// <summary>Plays from the given value to the current one (start-to-end channels only).</summary>
    public bool IsFrom { get; set; }

    /// <summary>Reads the start value when the tween first starts.</summary>
    public abstract void Capture();

    /// <summary>Sets the value at <paramref name="eased"/> progress; <paramref name="increments"/> counts incremental loops done.</summary>
    public abstract void Apply(float eased, int increments);
}
