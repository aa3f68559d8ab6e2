namespace BubbleForest.UIKit;

// When an animation-state hook acts: on an animation event (not used here), entering the state, leaving it.
public enum StateMoment
{
    Event,
    EnterState,
    ExitState,
}
