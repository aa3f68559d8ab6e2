namespace BubbleForest.Engine.Tweening;

/// <summary>
/// Tweens and callbacks laid out on one timeline and played as one tween. Nested tweens belong to the
/// sequence: the engine no longer updates them on their own. Loops of a sequence restart or yoyo the whole
/// timeline (incremental loops restart it); callbacks fire on forward passes.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<SequenceEntry> entries = new();
    private float lastPlaced;
    private double shownTime;

    internal Sequence()
        : base(0f) => Ease = Ease.Linear;

    /// <summary>Places <paramref name="tween"/> at the end of the timeline.</summary>
    public Sequence Append(Tween tween) => Place(Duration, tween);

    /// <summary>Places <paramref name="tween"/> at the start of the last tween placed, to play alongside it.</summary>
    public Sequence Join(Tween tween) => Place(lastPlaced, tween);

    /// <summary>Places <paramref name="tween"/> at <paramref name="atTime"/> seconds, whatever else is there.</summary>
    public Sequence Insert(float atTime, Tween tween) => Place(Math.Max(0f, atTime), tween);

    /// <summary>Places <paramref name="tween"/> at the start, moving everything else later by its length.</summary>
    public Sequence Prepend(Tween tween)
    {
        Adopt(tween);
        ShiftAll(tween.FullLength);
        return Place(0f, tween);
    }

    public Sequence AppendInterval(float seconds)
    {
        Duration += Math.Max(0f, seconds);
        return this;
    }

    public Sequence PrependInterval(float seconds)
    {
        ShiftAll(Math.Max(0f, seconds));
        return this;
    }

    public Sequence AppendCallback(Action callback) => Place(Duration, new CallbackTween(callback));

    public Sequence InsertCallback(float atTime, Action callback) => Place(Math.Max(0f, atTime), new CallbackTween(callback));

    private protected override void OnLoopStarted(int loop)
    {
        if (LoopType != LoopType.Yoyo)
        {
            OnRewound();
            return;
        }
        if (loop % 2 == 0)
        {
            foreach (var entry in entries)
            {
                entry.Tween.ResetPass();
            }
        }
    }

    private protected override void OnRevived()
    {
        shownTime = 0;
        foreach (var entry in entries)
        {
            entry.Tween.Revive();
        }
    }

    // Latest first, so that where tweens share a value the earliest one's start wins.
    private protected override void OnRewound()
    {
        for (int i = entries.Count - 1; i >= 0; i--)
        {
            entries[i].Tween.Rewind();
        }
        shownTime = 0;
    }

    private protected override void Render(float eased, int loop)
    {
        double time = eased * Duration;
        bool forward = time >= shownTime;
        shownTime = time;
        for (int n = 0; n < entries.Count && IsActive; n++)
        {
            Drive(entries[forward ? n : entries.Count - 1 - n], time);
        }
    }

    private static void Drive(SequenceEntry entry, double time)
    {
        var tween = entry.Tween;
        if (tween.IsActive && tween.IsTargetDestroyed())
        {
            tween.KillSilently();
            return;
        }
        tween.SeekTo(time - entry.Start);
    }

    private Sequence Place(float start, Tween tween)
    {
        Adopt(tween);
        int index = PlaceAfter(start);
        entries.Insert(index, new SequenceEntry(start, tween));
        lastPlaced = start;
        Duration = Math.Max(Duration, start + tween.FullLength);
        return this;
    }

    private void Adopt(Tween tween)
    {
        if (tween == this || (tween.Owner is not null && tween.Owner != this) || Holds(tween))
        {
            throw new ArgumentException("A tween can be placed in one sequence only, once.", nameof(tween));
        }
        tween.Owner = this;
        if (tween.Loops < 0)
        {
            tween.Loops = 1;
        }
    }

    // After the last entry that starts at or before start; loops, as a lambda over start would be garbage per place.
    private int PlaceAfter(float start)
    {
        int index = entries.Count - 1;
        while (index >= 0 && entries[index].Start > start)
        {
            index--;
        }
        return index + 1;
    }

    private bool Holds(Tween tween)
    {
        foreach (var entry in entries)
        {
            if (entry.Tween == tween)
            {
                return true;
            }
        }
        return false;
    }

    private void ShiftAll(float seconds)
    {
        foreach (var entry in entries)
        {
            entry.Start += seconds;
        }
        lastPlaced += seconds;
        Duration += seconds;
    }
}
