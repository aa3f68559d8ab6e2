namespace BubbleForest.UIKit;

using BubbleForest.Engine.Events;
using BubbleForest.Engine.Hosting;

/// <summary>
/// The UI kit's event hub, one per running game: the swipes the swipe control reports and the sounds the
/// animation-state hooks ask for (a sound event's sender is the sound's name).
/// </summary>
public sealed class KitEvents
{
    public static KitEvents Current => Runtime.Current.Services.GetOrAdd(static () => new KitEvents());

    public bool EffectsEnabled { get; set; } = true;

    public AtomicEvent<EventArgs> OnSwipeUp { get; } = new();

    public AtomicEvent<EventArgs> OnSwipeDown { get; } = new();

    public AtomicEvent<EventArgs> OnSwipeRight { get; } = new();

    public AtomicEvent<EventArgs> OnSwipeLeft { get; } = new();

    public AtomicEvent<EventArgs> PlaySingleShotClip { get; } = new();

    public AtomicEvent<EventArgs> PlayLoopSound { get; } = new();

    public AtomicEvent<EventArgs> StopLoopSound { get; } = new();
}
