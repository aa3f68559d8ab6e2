/*
 * Turns each contact callback into a line such as "trigger enter ball", so a test can compare
 * kinds and order with a plain list of strings.
 */
namespace BubbleForest.Engine.Tests.Physics;

using BubbleForest.Engine.Physics;
using BubbleForest.Engine.Scene;

/// <summary>Writes down every contact callback it receives, and can destroy its object on a trigger enter.</summary>
internal sealed class ContactRecorder : Component, ITriggerHandler2D, ICollisionHandler2D
{
    public List<string> Calls { get; } = new();

    /// <summary>
    /// Filled by collision enters only, so its indexes do not line up with those of Calls.
    /// </summary>
    public List<Collision2D> Collisions { get; } = new();

    public bool DestroyOnTriggerEnter { get; set; }

    public void OnTriggerEnter2D(Collider2D other)
    {
        Calls.Add($"trigger enter {other.Name}");
        // The call is written down first, so it is on record even when the object is then
        // destroyed.
        if (DestroyOnTriggerEnter)
        {
            Destroy(GameObject);
        }
    }

    public void OnTriggerExit2D(Collider2D other) => Calls.Add($"trigger exit {other.Name}");

    public void OnCollisionEnter2D(Collision2D collision)
    {
        Calls.Add($"collision enter {collision.Collider.Name}");
        Collisions.Add(collision);
    }

    public void OnCollisionExit2D(Collision2D collision) => Calls.Add($"collision exit {collision.Collider.Name}");
}
