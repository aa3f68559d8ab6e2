namespace BubbleForest.Bot;

// The share of runs the casual bot should win on the levels From..To.
public sealed record WinBand(int From, int To, double Low, double High);
