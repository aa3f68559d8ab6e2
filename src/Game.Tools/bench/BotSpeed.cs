namespace BubbleForest.Bench;

// The bot's pace on one level: shots fired over the wall-clock seconds its runs took.
public sealed record BotSpeed(int Level, int Mode, int Runs, int Shots, double Seconds)
{
    public double ShotsPerSecond => Seconds <= 0 ? 0 : Shots / Seconds;
}
