namespace BubbleForest.Audio;

/// <summary>
/// A looping track: tempo, one chord per bar, the instruments, and a percussion pattern per bar
/// ('k' a soft low drum, 's' a shaker, '.' nothing). Every note ends inside the loop, so the loop joins cleanly.
/// </summary>
internal sealed record MusicTrack(string Name, double Bpm, int StepsPerBar, string[] Chords, MusicPart[] Parts, string[] Drums)
{
    public double StepSeconds => 60.0 / Bpm * 4 / StepsPerBar;

    public double BarSeconds => StepSeconds * StepsPerBar;

    public double Seconds => BarSeconds * Chords.Length;
}
