namespace BubbleForest.Board;

/// <summary>The level's score and its combo: successful shots in a row, which a miss ends.</summary>
public sealed class ScoreState
{
    public int Points { get; private set; }

    public int Combo { get; private set; } = -1;

    // The win beat the best score this level had before.
    public bool BrokeRecord { get; private set; }

    /// <summary>Raised with the combo count after every shot, the fire ball and the win: the combo bar follows it.</summary>
    public event Action<int>? ComboCounted;

    public void Add(int points) => Points += points;

    // A won level's score when it fell short of the first star.
    public void RaiseTo(int points) => Points = points;

    public void CountCombo(int value)
    {
        Combo = value;
        ComboCounted?.Invoke(value);
    }

    public void ExtendCombo() => CountCombo(Combo + 1);

    // A miss.
    public void EndCombo() => CountCombo(-1);

    // The combo bar gave its reward ball: the count starts again without telling the bar.
    public void RestartCombo() => Combo = 0;

    public void RecordWin(int bestBefore) => BrokeRecord = Points > bestBefore;
}
