/*
 * Decides which handler interface and method EventDispatcher calls for an event.
 */
namespace BubbleForest.Engine.Physics;

internal enum PhysicsEventKind
{
    CollisionEnter,
    CollisionExit,
    TriggerEnter,
    TriggerExit,
}
