/*
 * Lists the events or conditions a timed sequence can wait for.
 */
namespace BubbleForest.Engine.Timing;

internal enum WaitKind
{
    NextFrame,
    GameSeconds,
    RealSeconds,
    EndOfFrame,
    EndOfNextFrame,
    FixedStep,
    Custom,
    Child,
}
