namespace BubbleForest.Play.Guides;

using BubbleForest.Progress;

// One guide: its scene name, its pointer ("Finger", "Mask" or none), what it points at, its words, and what closing it does.
public sealed record GuideEntry(string Name, string? Pointer, GuideAim Aim, string Text)
{
    // Given once for free when the guide opens, and used when it closes.
    public BoostType? FreeBoost { get; init; }

    public bool SwapsBalls { get; init; }

    // Shown inside the help panel rather than straight on the canvas.
    public bool UnderTutorial { get; init; }
}
