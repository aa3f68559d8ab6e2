namespace BubbleForest.Engine.Raylib;

using BubbleForest.Engine.Input;

/// <summary>
/// One pointer button as the engine's frames see it: raylib's polled state, with the presses it never showed
/// put back. Raylib keeps one state per button between its polls, so a press and its release (or a release and
/// the next press) inside one poll leave no trace in it; the system's own count of presses, drained just before
/// each poll, tells how many there were. A lost press shows as the polled state turned over for one frame and
/// back the next, one after another when several were lost.
/// </summary>
internal sealed class PolledButton
{
    private bool down;
    private bool pressed;
    private bool released;
    // Presses raylib showed in the last poll that no counted press has matched yet: the count can come one
    // poll late, never early, so an unmatched one is forgotten after a poll rather than carried on.
    private int shownUnmatched;
    private int lost;
    private Turn turn;

    private enum Turn
    {
        None,
        // This frame shows the polled state turned over.
        Shown,
        // This frame shows the polled state again.
        Back,
    }

    /// <summary>What the engine sees held: the polled state, turned over while a lost press is shown.</summary>
    public bool Held => down != (turn == Turn.Shown);

    /// <summary>
    /// One poll: the presses counted just before it, and what raylib showed (a press, a release, down or up).
    /// </summary>
    public void Polled(int countedPresses, bool polledPress, bool polledRelease, bool polledDown)
    {
        int lateMatches = Math.Min(countedPresses, shownUnmatched);
        int unmatched = countedPresses - lateMatches;
        int shown = polledPress ? 1 : 0;
        int matchedNow = Math.Min(unmatched, shown);
        lost += unmatched - matchedNow;
        shownUnmatched = shown - matchedNow;
        pressed |= polledPress;
        released |= polledRelease;
        down = polledDown;
        if (turn == Turn.None)
        {
            ShowNextLost();
        }
    }

    /// <summary>Writes the button for the coming frame: held, and the edges raylib showed since the last frame.</summary>
    public void Show(InputState input, int button)
    {
        input.SetButton(button, Held);
        if (pressed)
        {
            input.PressButton(button);
        }
        if (released)
        {
            input.ReleaseButton(button);
        }
    }

    /// <summary>A frame took the button: the edges are spent, and a turned-over state turns back.</summary>
    public void FrameTaken()
    {
        pressed = false;
        released = false;
        if (turn == Turn.Shown)
        {
            turn = Turn.Back;
            return;
        }
        turn = Turn.None;
        ShowNextLost();
    }

    private void ShowNextLost()
    {
        if (lost > 0)
        {
            lost--;
            turn = Turn.Shown;
        }
    }
}
