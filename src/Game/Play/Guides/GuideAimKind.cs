namespace BubbleForest.Play.Guides;

// What a guide's pointer is placed on.
public enum GuideAimKind
{
    Nothing,
    Cell,
    SecondSlot,
    Stub,
}
