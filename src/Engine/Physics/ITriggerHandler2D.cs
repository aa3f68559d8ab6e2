namespace BubbleForest.Engine.Physics;

/// <summary>
/// Implemented by a component on a trigger's object (or on the object of its rigid body) to hear when another collider
/// starts or stops overlapping it. Called after the physics step, so the handler may destroy objects or change layers.
/// </summary>
public interface ITriggerHandler2D
{
    void OnTriggerEnter2D(Collider2D other);

    void OnTriggerExit2D(Collider2D other);
}
