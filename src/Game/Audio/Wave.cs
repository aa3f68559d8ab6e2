namespace BubbleForest.Audio;

/// <summary>Tone colours, all soft: no square or saw waves, whose edges sound harsh on small speakers.</summary>
internal enum Wave
{
    Sine,
    Triangle,

    /// <summary>Sine with a little of the 2nd and 3rd harmonic: a rounder, reed-like tone.</summary>
    Warm,

    /// <summary>Sine with two inharmonic partials, for chimes and sparkles.</summary>
    Bell,
}
