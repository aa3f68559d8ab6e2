namespace BubbleForest.UIKit;

using System.Collections;
using System.Numerics;
using BubbleForest.Engine.Physics;
using BubbleForest.Engine.Randomness;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Timing;

/// <summary>
/// The kit's random helpers, on the stream the caller gives (gameplay or looks), and a wait then a callback.
/// </summary>
public static class RandomHelpers
{
    public static int RandomIndex<T>(IReadOnlyCollection<T> items, RandomStream random) => random.Range(0, items.Count);

    // Every item may end anywhere.
    public static void Shuffle<T>(IList<T> list, RandomStream random)
    {
        for (int i = 0; i < list.Count; i++)
        {
            Swap(list, i, random.Range(i, list.Count));
        }
    }

    // The kit's array shuffle: the last item is never picked to swap, so an item never moves to the end.
    public static void ShuffleArray<T>(T[] array, RandomStream random)
    {
        for (int i = 0; i < array.Length - 1; i++)
        {
            Swap(array, i, random.Range(i, array.Length - 1));
        }
    }

    // A point inside the box, in its object's parent space: the box's centre and size scaled, then placed.
    public static Vector2 PointInBox(BoxCollider2D box, RandomStream random)
    {
        var transform = box.Transform;
        var scale = new Vector2(transform.LocalScale.X, transform.LocalScale.Y);
        var size = box.Size * scale;
        var centre = box.Offset * scale + new Vector2(transform.LocalPosition.X, transform.LocalPosition.Y);
        return centre + new Vector2((random.Value - 0.5f) * size.X, (random.Value - 0.5f) * size.Y);
    }

    public static Coroutine WaitThenCallback(Component owner, float seconds, Action callback) => owner.StartCoroutine(Wait(seconds, callback));

    private static IEnumerator Wait(float seconds, Action callback)
    {
        yield return Waits.Seconds(seconds);
        callback();
    }

    private static void Swap<T>(IList<T> list, int a, int b) => (list[a], list[b]) = (list[b], list[a]);
}
