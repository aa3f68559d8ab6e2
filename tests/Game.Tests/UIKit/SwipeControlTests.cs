/*
 * Tests swipes at two levels: Classify alone, with a travel and a threshold, and the SwipeControl
 * component fed by pointer moves on a headless host. Drag turns a list of points into one press,
 * stepping the host after each, and the component's reports are counted through the kit's events.
 */
namespace BubbleForest.Tests.UIKit;

using System.Numerics;
using BubbleForest.Engine.Hosting;
using BubbleForest.Engine.Scene;
using BubbleForest.UIKit;

// A swipe must travel more than a fifteenth of the screen's width, mostly one way; it is reported once a press.
public sealed class SwipeControlTests
{
    /// <summary>
    /// A width of 1080 makes the threshold 1080 / 15 = 72, the same value the classification test
    /// passes by hand.
    /// </summary>
    private readonly HeadlessHost host = new(width: 1080, height: 1920);

    /// <summary>
    /// Against 72, a travel of 60 is too short and 80 is enough. The diagonal (60, 60) is about 85
    /// long, so it is its slope that rules it out.
    /// </summary>
    [Theory]
    [InlineData(0f, 60f, SwipeDirection.None)]
    [InlineData(0f, 80f, SwipeDirection.Up)]
    [InlineData(0f, -80f, SwipeDirection.Down)]
    [InlineData(80f, 10f, SwipeDirection.Right)]
    [InlineData(-80f, -10f, SwipeDirection.Left)]
    [InlineData(60f, 60f, SwipeDirection.None)]
    [InlineData(-60f, 60f, SwipeDirection.None)]
    public void A_travel_is_classified_by_its_length_and_its_slope(float dx, float dy, SwipeDirection direction) =>
        Assert.Equal(direction, SwipeControl.Classify(new Vector2(dx, dy), 1080f / 15f));

    [Fact]
    public void Dragging_up_reports_one_up_swipe_for_the_press_and_a_new_press_may_swipe_again()
    {
        new GameObject("Swipe").AddComponent<SwipeControl>();
        int ups = 0, rights = 0;
        KitEvents.Current.OnSwipeUp.Subscribe((_, _) => ups++);
        KitEvents.Current.OnSwipeRight.Subscribe((_, _) => rights++);

        // Screen y falls as the pointer goes up. The first move covers 40, under 72; the second
        // brings it to 100 and reports; the third, at 300, must not report again.
        Drag(new Vector2(500f, 1000f), new Vector2(500f, 960f), new Vector2(500f, 900f), new Vector2(500f, 700f));
        Assert.Equal((1, 0), (ups, rights));

        Drag(new Vector2(100f, 1000f), new Vector2(300f, 1000f));
        Assert.Equal((1, 1), (ups, rights));
    }

    // Down at the first point, held through the others, released at the last.
    private void Drag(params Vector2[] points)
    {
        var input = host.Runtime.Input;
        input.SetPointer(points[0], primaryDown: true);
        host.Step();
        foreach (var point in points.Skip(1))
        {
            input.SetPointer(point, primaryDown: true);
            host.Step();
        }
        // The release gets its own step, so that the next Drag counts as a new press.
        input.SetPointer(points[^1], primaryDown: false);
        host.Step();
    }
}
