/*
 * Drives buttons with a simulated pointer and checks which clicks are reported and how a button
 * looks while held or disabled. Each test makes its own Fixture, a canvas with a Play and a Quit
 * button that log their clicks by name. Pointer sets the pointer and runs one frame; Frame first
 * queues button edges, so that several fall into the same frame. Input is only acted on when the
 * host steps, so each call stands for one frame.
 */
namespace BubbleForest.Engine.Tests.UI;

using System.Numerics;
using BubbleForest.Engine.Hosting;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.UI;

public class UIButtonTests
{
    /// <summary>
    /// Screen pixels on a 1080 x 1920 screen with Y going down: Play is centred here, and Quit, 340
    /// units below it, at 960 + 340 = 1300.
    /// </summary>
    private static readonly Vector2 OnPlay = new(540f, 960f);
    private static readonly Vector2 OnQuit = new(540f, 1300f);
    private static readonly Vector2 Nowhere = new(50f, 50f);

    private sealed class Fixture
    {
        public Fixture()
        {
            Host = new HeadlessHost();
            var canvas = UITestScene.Canvas();
            Play = UITestScene.Element<UIImage>(canvas, "Play", new Vector2(0.5f), Vector2.Zero, new Vector2(300f, 120f)).AddComponent<UIButton>();
            Quit = UITestScene.Element<UIImage>(canvas, "Quit", new Vector2(0.5f), new Vector2(0f, -340f), new Vector2(300f, 120f)).AddComponent<UIButton>();
            // The label covers the point where the tests press, so a press there must still reach
            // the button that is its parent.
            var label = UITestScene.Element<UIText>(Play, "Label", new Vector2(0.5f), Vector2.Zero, new Vector2(200f, 60f));
            label.Text = "Play";
            Play.OnClick.AddListener(() => Clicks.Add("Play"));
            Quit.OnClick.AddListener(() => Clicks.Add("Quit"));
            // Runs one frame with the new objects before the first pointer input.
            Host.Step();
        }

        public HeadlessHost Host { get; }

        public UIButton Play { get; }

        public UIButton Quit { get; }

        public List<string> Clicks { get; } = new();

        public void Pointer(Vector2 at, bool down)
        {
            Host.Runtime.Input.SetPointer(at, down);
            Host.Step();
        }

        /// <summary>One frame in which the backend saw the edges, in order, before the pointer settled at <paramref name="at"/>.</summary>
        public void Frame(Vector2 at, bool downAtEnd, params string[] edges)
        {
            // Edges carry no position: the whole frame is judged at the place passed to Pointer
            // below.
            foreach (string edge in edges)
            {
                if (edge == "press")
                {
                    Host.Runtime.Input.PressButton(0);
                }
                else
                {
                    Host.Runtime.Input.ReleaseButton(0);
                }
            }
            Pointer(at, downAtEnd);
        }
    }

    [Theory]
    [InlineData(true, true, new[] { "Play" })]
    [InlineData(true, false, new string[0])]
    [InlineData(false, true, new string[0])]
    public void A_click_needs_press_and_release_on_the_same_button(bool pressOnPlay, bool releaseOnPlay, string[] clicks)
    {
        var f = new Fixture();

        f.Pointer(pressOnPlay ? OnPlay : OnQuit, true);
        // The pointer moves while still down, so the release in the next frame can fall on another
        // place than the press.
        f.Pointer(releaseOnPlay ? OnPlay : Nowhere, true);
        f.Pointer(releaseOnPlay ? OnPlay : Nowhere, false);

        Assert.Equal(clicks, f.Clicks);
    }

    [Fact]
    public void A_press_and_release_inside_one_frame_is_a_click_on_the_button_under_it()
    {
        var f = new Fixture();

        f.Frame(OnPlay, false, "press", "release");
        f.Frame(Nowhere, false, "press", "release");
        // No release edge is queued, yet the pointer is up when the frame ends, and that must
        // finish the click as well.
        f.Frame(OnQuit, false, "press");

        Assert.Equal(["Play", "Quit"], f.Clicks);
        // The short press must not leave the button at its pressed size.
        Assert.Equal(1f, f.Play.Transform.LocalScale.X, 4);
    }

    [Theory]
    [InlineData(true, new[] { "Play", "Play" })]
    [InlineData(false, new[] { "Quit" })]
    public void A_release_and_new_press_inside_one_frame_end_the_old_click_and_start_a_new_one(bool againOnPlay, string[] clicks)
    {
        var f = new Fixture();
        f.Pointer(OnPlay, true);
        var at = againOnPlay ? OnPlay : OnQuit;

        // Both edges count at the new place. Over Play the release completes the first click; over
        // Quit it drops it, and only the new press there can become a click.
        f.Frame(at, true, "release", "press");
        // Has to be read before the next frame, in which the release clears it.
        bool pressedBetween = (againOnPlay ? f.Play : f.Quit).IsPressed;
        f.Pointer(at, false);

        Assert.True(pressedBetween);
        Assert.Equal(clicks, f.Clicks);
    }

    [Fact]
    public void A_held_button_shrinks_and_darkens_and_recovers_on_release()
    {
        var f = new Fixture();
        var image = f.Play.GetComponent<UIImage>()!;

        f.Pointer(OnPlay, true);
        Assert.True(f.Play.IsPressed);
        Assert.Equal(UIButton.PressedScale, f.Play.Transform.LocalScale.X, 4);
        Assert.True(image.StateTint.R < 1f);

        f.Pointer(OnPlay, false);
        // Size and tint are back within the single frame of the release, with no fade to wait for.
        Assert.Equal(1f, f.Play.Transform.LocalScale.X, 4);
        Assert.Equal(Color.White, image.StateTint);
        Assert.Equal(["Play"], f.Clicks);
    }

    [Fact]
    public void Buttons_that_are_not_interactable_or_in_a_locked_group_ignore_the_pointer()
    {
        var f = new Fixture();
        f.Play.Interactable = false;
        // The group sits on the Quit object itself, while Play is switched off through its own
        // property; both ways must block the click.
        f.Quit.GameObject.AddComponent<CanvasGroup>().Interactable = false;

        foreach (var at in new[] { OnPlay, OnQuit })
        {
            f.Pointer(at, true);
            f.Pointer(at, false);
        }

        Assert.Empty(f.Clicks);
        // A disabled button shows at half opacity.
        Assert.Equal(0.5f, f.Play.GetComponent<UIImage>()!.StateTint.A, 3);
    }

    [Fact]
    public void A_button_under_another_element_is_not_clicked()
    {
        var f = new Fixture();
        // Added last, so it lies on top, and its 600 units of height, from Y 660 to 1260, hide
        // Play completely.
        var cover = UITestScene.Element<UIImage>(f.Play.GetComponentInParent<Canvas>()!, "Cover", new Vector2(0.5f), Vector2.Zero, new Vector2(1080f, 600f));

        f.Pointer(OnPlay, true);
        f.Pointer(OnPlay, false);
        cover.RaycastTarget = false;
        f.Pointer(OnPlay, true);
        f.Pointer(OnPlay, false);

        // Only the second click counts, made after the cover stopped taking hits.
        Assert.Equal(["Play"], f.Clicks);
    }
}
