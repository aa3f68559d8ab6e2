namespace BubbleForest.Board;

using BubbleForest.Engine.Input;
using BubbleForest.Engine.Timing;

/// <summary>
/// The tap that ends the banner, a guide or any panel over the level belongs to what it closed: its release never
/// fires a ball, whether the closing came on the press (the banner) or on the release (a button). One claim a
/// closing; the next press is the player's again.
/// </summary>
public sealed class ClosingTap
{
    private int frame = -1;
    private int press = -1;

    public void Claim()
    {
        frame = Time.FrameCount;
        press = Input.GetMouseButtonPresses(0);
    }

    // The closing came in this frame, or the pointer now let go is the press that closed.
    public bool OwnsRelease => frame == Time.FrameCount || Input.GetMouseButtonUp(0) && press == Input.GetMouseButtonPresses(0);
}
