/*
 * Covers the press scale of a button and the random helpers, each against a small scene built in
 * the test. The button test goes through real pointer input and layout, while the shuffle and box
 * tests call the helpers directly with a seeded stream, so a failure repeats with the same
 * numbers. The callback test needs the host to advance time.
 */
namespace BubbleForest.Tests.UIKit;

using System.Numerics;
using BubbleForest.Engine.Hosting;
using BubbleForest.Engine.Physics;
using BubbleForest.Engine.Randomness;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.UI;
using BubbleForest.UIKit;

// A button with the press scale grows while held instead of shrinking; the random helpers keep every item and stay in bounds.
public sealed class PressScaleAndRandomTests
{
    private readonly HeadlessHost host = new();

    [Fact]
    public void A_held_button_grows_to_its_press_scale_and_goes_back_when_let_go()
    {
        var canvas = new GameObject("Canvas").AddComponent<Canvas>();
        var element = new GameObject("Btn", canvas.Transform);
        element.AddComponent<RectTransform>().SizeDelta = new Vector2(200f, 200f);
        element.AddComponent<UIImage>();
        element.AddComponent<UIButton>();
        var press = element.AddComponent<PressScale>();
        // The layout pass comes before the centre is turned into screen coordinates, so that the
        // pointer is set where the button really lies.
        canvas.UpdateLayout();
        var centre = element.GetComponent<RectTransform>()!.LocalToScreen(Vector2.Zero, canvas.Projection);

        host.Runtime.Input.SetPointer(centre, primaryDown: true);
        // The extra 0.05 s carries the run past the end of the scaling, so the check reads the
        // final scale and not one on the way.
        host.RunSeconds(PressScale.Seconds + 0.05f);
        Assert.Equal(1.1f, press.Current, 3);

        host.Runtime.Input.SetPointer(centre, primaryDown: false);
        host.RunSeconds(PressScale.Seconds + 0.05f);
        Assert.Equal(1f, press.Current, 3);
    }

    [Fact]
    public void Shuffles_keep_every_item_and_the_array_shuffle_never_moves_an_item_to_the_end()
    {
        var random = new RandomStream(5);
        for (int run = 0; run < 50; run++)
        {
            var list = Enumerable.Range(0, 6).ToList();
            RandomHelpers.Shuffle(list, random);
            // Sorting and comparing with 0 to 5 catches both a lost and a doubled item, whatever
            // order the shuffle gave.
            Assert.Equal(Enumerable.Range(0, 6), list.Order());

            var array = Enumerable.Range(0, 6).ToArray();
            RandomHelpers.ShuffleArray(array, random);
            // Each item starts equal to its index, so a 5 in the last place means the last item
            // stayed put. Only the array shuffle is held to this; the list shuffle is not.
            Assert.Equal(5, array[^1]);
            Assert.Equal(Enumerable.Range(0, 6), array.Order());
            Assert.InRange(RandomHelpers.RandomIndex(array, random), 0, 5);
        }
    }

    [Fact]
    public void A_point_in_a_box_lies_within_its_scaled_extent_around_its_place()
    {
        var boxObject = new GameObject("Box");
        boxObject.Transform.LocalPosition = new Vector3(10f, 20f, 0f);
        boxObject.Transform.LocalScale = new Vector3(2f, 3f, 1f);
        var box = boxObject.AddComponent<BoxCollider2D>();
        (box.Size, box.Offset) = (new Vector2(4f, 2f), new Vector2(1f, 0f));
        var random = new RandomStream(9);

        for (int i = 0; i < 100; i++)
        {
            var point = RandomHelpers.PointInBox(box, random);
            // The offset scales with the box: the centre is 10 + 1 * 2 = 12 across and 20 + 0 * 3
            // = 20 up. Half the scaled size is 4 * 2 / 2 = 4 and 2 * 3 / 2 = 3, so points lie in 8
            // to 16 and 17 to 23.
            Assert.InRange(point.X, 12f - 4f, 12f + 4f);
            Assert.InRange(point.Y, 20f - 3f, 20f + 3f);
        }
    }

    [Fact]
    public void Wait_then_callback_calls_back_after_its_time()
    {
        var owner = new GameObject("Owner").AddComponent<RectTransform>();
        bool called = false;
        RandomHelpers.WaitThenCallback(owner, 0.5f, () => called = true);
        // 0.4 s is short of the 0.5 s wait, and the next 0.2 s makes 0.6, just past it.
        host.RunSeconds(0.4f);
        Assert.False(called);
        host.RunSeconds(0.2f);
        Assert.True(called);
    }
}
