namespace BubbleForest.Dialogs;

// The one spin of the extra-balls turntable the continue dialog offers.
public enum SpinButton
{
    Free,
    Video,
    Paid,
}
