namespace BubbleForest.Bot;

// One bot run of a level: how it ended, the stars shown, the moves it spent (add and minus balls
// included), and the score and stars before a win's first-star guarantee.
public readonly record struct RunResult(bool Won, int MovesLeft, int Score, int Stars, int Shots, int EarnedScore, int EarnedStars, int MovesUsed);
