/*
 * Turns each queued contact change into calls on handler interfaces. Deliver picks the interface
 * by event kind and mirrors the arguments for each side, Notify picks the objects that hear it,
 * and CallHandlersOn filters their components. PhysicsWorld.Step runs this last, after moving
 * bodies have written back to their transforms, and side A hears each event before side B.
 */
namespace BubbleForest.Engine.Physics;

using BubbleForest.Engine.Scene;

/// <summary>
/// Hands contact events to the handler components of both sides: those on the collider's object and, when the rigid
/// body sits on another object, those on the body's object. Runs outside the solver, so handlers may change anything.
/// </summary>
internal static class EventDispatcher
{
    public static void Deliver(IReadOnlyList<PhysicsEvent> events)
    {
        foreach (var e in events)
        {
            var (a, b) = (e.Pair.A, e.Pair.B);
            switch (e.Kind)
            {
                case PhysicsEventKind.TriggerEnter:
                    Notify<ITriggerHandler2D>(a, h => h.OnTriggerEnter2D(b));
                    Notify<ITriggerHandler2D>(b, h => h.OnTriggerEnter2D(a));
                    break;
                case PhysicsEventKind.TriggerExit:
                    Notify<ITriggerHandler2D>(a, h => h.OnTriggerExit2D(b));
                    Notify<ITriggerHandler2D>(b, h => h.OnTriggerExit2D(a));
                    break;
                case PhysicsEventKind.CollisionEnter:
                    // The event's normal points from A to B, so A gets it negated: with normal (1,
                    // 0), A receives (-1, 0) and B receives (1, 0). Velocity is likewise that of
                    // the other side relative to the receiver.
                    var forA = new Collision2D(b, a, e.Point, -e.Normal, e.VelocityOfBRelativeToA);
                    var forB = new Collision2D(a, b, e.Point, e.Normal, -e.VelocityOfBRelativeToA);
                    Notify<ICollisionHandler2D>(a, h => h.OnCollisionEnter2D(forA));
                    Notify<ICollisionHandler2D>(b, h => h.OnCollisionEnter2D(forB));
                    break;
                case PhysicsEventKind.CollisionExit:
                    // An exit carries zero point, normal and velocity; only the two colliders are
                    // meaningful.
                    Notify<ICollisionHandler2D>(a, h => h.OnCollisionExit2D(new Collision2D(b, a, default, default, default)));
                    Notify<ICollisionHandler2D>(b, h => h.OnCollisionExit2D(new Collision2D(a, b, default, default, default)));
                    break;
            }
        }
    }

    private static void Notify<T>(Collider2D side, Action<T> call) where T : class
    {
        CallHandlersOn(side.GameObject, call);
        var bodyObject = side.AttachedRigidbody?.GameObject;
        // Without the inequality test, a body on the collider's own object would have its handlers
        // called twice.
        if (bodyObject is not null && bodyObject != side.GameObject)
        {
            CallHandlersOn(bodyObject, call);
        }
    }

    private static void CallHandlersOn<T>(GameObject target, Action<T> call) where T : class
    {
        if (!target.ActiveInHierarchy)
        {
            return;
        }
        foreach (var handler in target.GetComponents<T>())
        {
            // Tested just before each call, so a component disabled by an earlier handler is
            // skipped.
            if (handler is Component { IsActiveAndEnabled: true } component)
            {
                component.GameObject.World.Guard(component, (handler, call), static h => h.call(h.handler));
            }
        }
    }
}
