namespace BubbleForest.Engine.Tests.Raylib;

using BubbleForest.Engine.Input;
using BubbleForest.Engine.Raylib;

public class PolledButtonTests
{
    private const int Button = 0;

    /// <summary>
    /// Frames split by "|", each the polls before it: the presses counted before the poll, then what raylib
    /// showed ("v" went down, "^" went up, "." nothing). Then what each frame shows: "v" a press, "^" a release,
    /// "v^" both with the button up after, "H" held, "." up.
    /// </summary>
    [Theory]
    // A press raylib saw, released two frames later.
    [InlineData("1v | 0. | 0^", "v H ^")]
    // A press held over several frames.
    [InlineData("1v | | | 0^", "v H H ^")]
    // A press and its release inside one poll: the press this frame, the release the next.
    [InlineData("1. | |", "v ^ .")]
    // Two clicks inside one poll, one after the other.
    [InlineData("2. | | | |", "v ^ v ^ .")]
    // Another click lost while the first one shows waits for its release.
    [InlineData("1. | 1. | | |", "v ^ v ^ .")]
    // Raylib saw the press and the release in two polls before one frame.
    [InlineData("1v 0^ | |", "v^ . .")]
    // The count came a poll after raylib showed the press, in the same frame or the next.
    [InlineData("0v 1. | 0^ |", "v ^ .")]
    [InlineData("0v | 1. | 0^ |", "v H ^ .")]
    // A press raylib showed that was never counted is forgotten: the next lost click still shows.
    [InlineData("0v | 0^ | 1. | |", "v ^ v ^ .")]
    // A release and the next press inside one poll while held.
    [InlineData("1v | 1. | | 0^", "v ^ v ^")]
    // A lost click and then a press raylib saw, inside one poll.
    [InlineData("2v | |", "v^ v H")]
    public void Every_press_shows_once_whether_raylib_saw_it_or_only_the_count(string polls, string frames)
    {
        var button = new PolledButton();
        var input = new InputState();
        bool down = false;
        var shown = new List<string>();

        foreach (string frame in polls.Split('|'))
        {
            foreach (string poll in frame.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                down = poll[1] == 'v' || (down && poll[1] != '^');
                button.Polled(poll[0] - '0', poll[1] == 'v', poll[1] == '^', down);
            }
            button.Show(input, Button);
            input.BeginFrame();
            shown.Add(Read(input));
            button.FrameTaken();
        }

        Assert.Equal(frames, string.Join(' ', shown));
    }

    private static string Read(InputState input) => (input.GetButtonDown(Button), input.GetButtonUp(Button), input.GetButton(Button)) switch
    {
        (true, true, false) => "v^",
        (true, false, true) => "v",
        (false, true, false) => "^",
        (false, false, true) => "H",
        (false, false, false) => ".",
        var other => other.ToString(),
    };
}
