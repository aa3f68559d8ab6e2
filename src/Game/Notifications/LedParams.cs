namespace BubbleForest.Notifications;

using BubbleForest.Engine.Rendering;

// The notification light: its colour and how long it stays on and off.
public sealed record LedParams(Color LedColorArgb, int OffTimeInMilliseconds, int OnTimeInMilliseconds);
