namespace BubbleForest.Audio;

/// <summary>
/// One instrument of a track: a voice, the octave its chords sit in, and one step pattern per bar (cycling).
/// Pattern steps: a digit plays that tone of the bar's chord counting up from the root (0 root, 1 third,
/// 2 fifth, 3 root an octave up, ...), 'c' the whole chord, '-' holds the note before, '.' rests.
/// </summary>
internal sealed record MusicPart(Voice Voice, int Octave, params string[] Bars);
