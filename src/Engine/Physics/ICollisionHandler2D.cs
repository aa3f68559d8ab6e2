namespace BubbleForest.Engine.Physics;

/// <summary>
/// Implemented by a component on a solid collider's object (or on the object of its rigid body) to hear when it starts
/// or stops touching another solid collider. Called after the physics step.
/// </summary>
public interface ICollisionHandler2D
{
    void OnCollisionEnter2D(Collision2D collision);

    void OnCollisionExit2D(Collision2D collision);
}
