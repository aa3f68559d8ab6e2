namespace BubbleForest.Levels;

// Written by `levels calibrate` from the certification report; do not edit by hand.
public static class MeasuredScores
{
    public static readonly IReadOnlyDictionary<int, ScoreQuantiles> ByLevel = new Dictionary<int, ScoreQuantiles>
    {
    };
}
