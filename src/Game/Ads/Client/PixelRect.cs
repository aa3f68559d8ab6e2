namespace BubbleForest.Ads.Client;

// A screen area in whole pixels measured from the top left, as the host places its views.
public readonly record struct PixelRect(int Left, int Top, int Width, int Height);
