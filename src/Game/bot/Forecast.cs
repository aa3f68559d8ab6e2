namespace BubbleForest.Bot;

// What the bot expects one shot to do: balls cleared and dropped, goal progress, and how well an
// unmatched ball sits among its own colour.
public readonly record struct Forecast(int Cleared, int Dropped, int Goals, bool Matched, int SameNeighbours);
