namespace BubbleForest.Engine.Tests.Input;

using BubbleForest.Engine.Input;

public class InputStateTests
{
    private const int Button = 0;
    private const Key Fire = Key.Space;

    /// <summary>
    /// The level before the frame, what the backend saw in between, the level the frame starts with, and the
    /// edges the frame must show; the same for a pointer button and for a key.
    /// </summary>
    public static TheoryData<string, bool, string, bool, bool, bool> Frames()
    {
        var frames = new TheoryData<string, bool, string, bool, bool, bool>();
        foreach (string device in new[] { "button", "key" })
        {
            frames.Add(device, false, "", true, true, false);
            frames.Add(device, true, "", false, false, true);
            frames.Add(device, true, "", true, false, false);
            // A tap that begins and ends between two frames: the level is up on both sides, yet
            // the frame must show both down and up.
            frames.Add(device, false, "press release", false, true, true);
            // Only the press is reported as an event; the up edge has to come from the level,
            // which is no longer held when the frame starts.
            frames.Add(device, false, "press", false, true, true);
            frames.Add(device, true, "release press", true, true, true);
            // Three edges fold into one down and one up, since a frame has a single flag for each.
            frames.Add(device, false, "press release press", true, true, true);
        }
        return frames;
    }

    [Theory]
    [MemberData(nameof(Frames))]
    public void A_frame_shows_every_edge_seen_since_the_last_even_when_the_level_hides_them(
        string device, bool heldBefore, string events, bool heldNow, bool down, bool up)
    {
        var input = new InputState();
        Level(input, device, heldBefore);
        // Takes up the change made by setting the starting level, so that its edge does not count
        // towards the frame under test.
        input.BeginFrame();

        // Dropping empty entries matters: an empty text would otherwise give one blank event,
        // which Edge would treat as a release.
        foreach (string e in events.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            Edge(input, device, e);
        }
        Level(input, device, heldNow);
        // Either an event or a changed level is new input; of the rows, only the one held
        // throughout without events expects none.
        Assert.Equal(events.Length > 0 || heldNow != heldBefore, input.HasNewInput);
        input.BeginFrame();

        Assert.Equal((heldNow, down, up), Read(input, device));
        Assert.False(input.HasNewInput);
        // With nothing fed in between, the edges last just one frame while the held level stays.
        input.BeginFrame();
        Assert.Equal((heldNow, false, false), Read(input, device));
    }

    // Each press is counted once, whether held for frames or pressed and let go inside one.
    [Fact]
    public void Presses_are_counted_once_each_so_a_release_tells_which_press_it_ends()
    {
        var input = new InputState();
        input.SetButton(Button, true);
        input.BeginFrame();
        input.BeginFrame();
        Assert.Equal(1, input.GetButtonPresses(Button));
        input.SetButton(Button, false);
        input.BeginFrame();
        Assert.Equal(1, input.GetButtonPresses(Button));
        input.PressButton(Button);
        input.ReleaseButton(Button);
        input.BeginFrame();
        Assert.Equal(2, input.GetButtonPresses(Button));
        Assert.Equal(0, input.GetButtonPresses(1));
    }

    [Fact]
    public void A_pointer_that_moved_is_new_input_and_one_held_still_is_not()
    {
        var input = new InputState();
        input.SetPointer(new(10, 20), primaryDown: true);
        input.BeginFrame();

        input.SetPointer(new(10, 20), primaryDown: true);
        Assert.False(input.HasNewInput);
        // The button stays down and only x changes, from 10 to 11, so movement alone has to raise
        // the flag.
        input.SetPointer(new(11, 20), primaryDown: true);
        Assert.True(input.HasNewInput);
    }

    private static void Level(InputState input, string device, bool held)
    {
        if (device == "key")
        {
            input.SetKey(Fire, held);
        }
        else
        {
            input.SetButton(Button, held);
        }
    }

    private static void Edge(InputState input, string device, string edge)
    {
        switch ((device, edge))
        {
            case ("key", "press"):
                input.PressKey(Fire);
                break;
            // Anything other than "press" counts as a release, so a misspelt event in the table
            // would not fail here.
            case ("key", _):
                input.ReleaseKey(Fire);
                break;
            case (_, "press"):
                input.PressButton(Button);
                break;
            default:
                input.ReleaseButton(Button);
                break;
        }
    }

    private static (bool Held, bool Down, bool Up) Read(InputState input, string device) => device == "key"
        ? (input.GetKey(Fire), input.GetKeyDown(Fire), input.GetKeyUp(Fire))
        : (input.GetButton(Button), input.GetButtonDown(Button), input.GetButtonUp(Button));
}
