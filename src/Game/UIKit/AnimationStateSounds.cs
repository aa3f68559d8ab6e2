namespace BubbleForest.UIKit;

using BubbleForest.Engine.Events;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;

/// <summary>
/// A hook on the animation beside it: when the animation starts (entering its state) or finishes (leaving it),
/// it asks the kit's events for its sound, named as the sender.
/// </summary>
public sealed class AnimationStateSounds : Component
{
    public StateMoment Moment = StateMoment.EnterState;
    public StateAction Action = StateAction.None;
    public string SoundName = "";

    private FrameAnimation? animation;

    public void OnStateEnter() => ActIf(StateMoment.EnterState);

    public void OnStateExit() => ActIf(StateMoment.ExitState);

    protected override void Awake()
    {
        animation = GetComponent<FrameAnimation>();
        if (animation is not null)
        {
            animation.PlayStarted += OnStateEnter;
            animation.Finished += OnStateExit;
        }
    }

    protected override void OnDestroy()
    {
        if (animation is not null)
        {
            animation.PlayStarted -= OnStateEnter;
            animation.Finished -= OnStateExit;
        }
    }

    private void ActIf(StateMoment moment)
    {
        if (moment != Moment || Sound(KitEvents.Current) is not { } sound)
        {
            return;
        }
        sound.Raise(SoundName, EventArgs.Empty);
    }

    private AtomicEvent<EventArgs>? Sound(KitEvents events) => Action switch
    {
        StateAction.PlaySingleShotSound => events.PlaySingleShotClip,
        StateAction.PlayLoopSound => events.PlayLoopSound,
        StateAction.StopLoopSound => events.StopLoopSound,
        _ => null,
    };
}
