namespace BubbleForest.Audio;

/// <summary>How a tone is played: colour, level and envelope (seconds), decay per second, vibrato in semitones.</summary>
internal readonly record struct Voice(Wave Wave, float Amp, double Attack = 0.005, double Release = 0.05, double Decay = 0, double Vibrato = 0)
{
    public Voice Louder(float factor) => this with { Amp = Amp * factor };
}
