namespace BubbleForest.Progress;

// An attention animation on a widget (the coin counter's bounce, a video button's pulse).
public interface IWidgetAnimation
{
    void Play();

    // Stops and puts the widget back to its normal scale.
    void Stop();
}
