namespace BubbleForest.Audio;

/// <summary>Note names and chords to frequencies (equal temperament, A4 = 440 Hz, MIDI numbering).</summary>
internal static class Pitch
{
    private static readonly int[] Letters = [9, 11, 0, 2, 4, 5, 7]; // A B C D E F G

    public static double Hz(int midi) => 440.0 * Math.Pow(2, (midi - 69) / 12.0);

    public static double Hz(string note) => Hz(Midi(note));

    /// <summary>"C5", "F#4", "Bb3" to a MIDI number (C4 = 60).</summary>
    public static int Midi(string note)
    {
        int i = 1;
        int semitone = Letters[note[0] - 'A'];
        if (note[i] == '#')
        {
            semitone++;
            i++;
        }
        else if (note[i] == 'b')
        {
            semitone--;
            i++;
        }
        int octave = note[i] - '0';
        return 12 * (octave + 1) + semitone;
    }

    /// <summary>The triad named "C", "Am" or "F#m" with its root in <paramref name="octave"/>.</summary>
    public static int[] Triad(string chord, int octave)
    {
        bool minor = chord.EndsWith('m');
        int root = Midi(chord.TrimEnd('m') + octave);
        return [root, root + (minor ? 3 : 4), root + 7];
    }
}
