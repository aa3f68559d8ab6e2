namespace BubbleForest.Bot;

// What the bot expects one shot to do: balls cleared and dropped, goal progress, how well an unmatched
// ball sits among its own colour, moves won or lost with add and minus balls, and a dead ball touched.
public readonly record struct Forecast(int Cleared, int Dropped, int Goals, bool Matched, int SameNeighbours, int MoveChange = 0, bool TouchesDead = false);
