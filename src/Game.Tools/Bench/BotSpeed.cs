namespace BubbleForest.Bench;

// The bot's pace on one level: shots fired over the wall-clock seconds its runs took, and what they allocated.
public sealed record BotSpeed(int Level, int Mode, int Runs, int Shots, double Seconds, long BytesPerShot, int Gen0)
{
    public double ShotsPerSecond => Seconds <= 0 ? 0 : Shots / Seconds;
}
