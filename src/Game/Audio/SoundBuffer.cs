namespace BubbleForest.Audio;

using BubbleForest.Engine.Audio;
using BubbleForest.Engine.Randomness;

/// <summary>A mono mixing buffer that tones and noise bursts are added into, then levelled into a clip.</summary>
internal sealed class SoundBuffer(double seconds, int noiseSeed = 1)
{
    public const int SampleRate = 44100;

    private const float Peak = 0.8f;
    private const double EdgeFade = 0.003;

    private readonly float[] samples = new float[(int)Math.Ceiling(seconds * SampleRate)];
    private readonly RandomStream noise = new(noiseSeed);

    public double Seconds => samples.Length / (double)SampleRate;

    /// <summary>Adds a tone that glides from <paramref name="freq"/> to <paramref name="endFreq"/> (0 = no glide).</summary>
    public void Tone(double start, double length, double freq, Voice voice, double endFreq = 0)
    {
        var (first, count) = Span(start, length);
        if (count <= 0)
        {
            return;
        }
        double glide = Math.Pow((endFreq > 0 ? endFreq : freq) / freq, 1.0 / count);
        double decay = Math.Exp(-voice.Decay / SampleRate);
        double f = freq, level = voice.Amp, phase = 0;
        for (int i = 0; i < count; i++)
        {
            double t = i / (double)SampleRate;
            // 2^(v/12) is close enough to 1 + v·ln2/12 for the fraction of a semitone a vibrato spans.
            double wobble = voice.Vibrato > 0 ? 1 + voice.Vibrato * (Math.Log(2) / 12) * Math.Sin(2 * Math.PI * 5.5 * t) : 1;
            samples[first + i] += (float)(level * Envelope(i, count, voice) * Shape(voice.Wave, phase));
            phase += 2 * Math.PI * f * wobble / SampleRate;
            f *= glide;
            level *= decay;
        }
    }

    /// <summary>Plays <paramref name="notes"/> one after another, <paramref name="step"/> seconds apart.</summary>
    public void Sequence(double start, double step, double length, Voice voice, params string[] notes)
    {
        for (int i = 0; i < notes.Length; i++)
        {
            Tone(start + i * step, length, Pitch.Hz(notes[i]), voice);
        }
    }

    /// <summary>Adds low-passed noise whose cut-off moves from <paramref name="cutoff"/> to <paramref name="endCutoff"/>.</summary>
    public void Noise(double start, double length, float amp, double cutoff, double endCutoff = 0, double decay = 0)
    {
        var (first, count) = Span(start, length);
        var voice = new Voice(Wave.Sine, amp, Attack: 0.003, Release: Math.Min(0.05, length / 2), Decay: decay);
        double sweep = Math.Pow((endCutoff > 0 ? endCutoff : cutoff) / cutoff, 1.0 / Math.Max(1, count));
        double fc = cutoff, level = amp, filtered = 0;
        double fade = Math.Exp(-decay / SampleRate);
        for (int i = 0; i < count; i++)
        {
            double a = 1 - Math.Exp(-2 * Math.PI * fc / SampleRate);
            filtered += a * (noise.Range(-1f, 1f) - filtered);
            samples[first + i] += (float)(level * Envelope(i, count, voice) * filtered);
            fc *= sweep;
            level *= fade;
        }
    }

    /// <summary>Scales the loudest sample to 0.8 and fades the very edges, so no clip starts or ends with a click.</summary>
    public AudioClipData ToClip(string name)
    {
        float loudest = samples.Max(MathF.Abs);
        float gain = loudest > 0 ? Peak / loudest : 0;
        int edge = (int)(EdgeFade * SampleRate);
        for (int i = 0; i < samples.Length; i++)
        {
            float fade = Math.Min(1f, Math.Min(i, samples.Length - 1 - i) / (float)edge);
            samples[i] *= gain * fade;
        }
        return new AudioClipData(name, samples, SampleRate);
    }

    private (int First, int Count) Span(double start, double length)
    {
        int first = Math.Clamp((int)(start * SampleRate), 0, samples.Length);
        int count = Math.Min((int)(length * SampleRate), samples.Length - first);
        return (first, count);
    }

    // Raised-cosine attack and release, both inside the tone's length, so every tone starts and ends at zero.
    private static double Envelope(int i, int count, Voice voice)
    {
        double attack = Math.Max(1, voice.Attack * SampleRate);
        double release = Math.Max(1, Math.Min(voice.Release * SampleRate, count - attack));
        return Smooth(i / attack) * Smooth((count - 1 - i) / release);
    }

    private static double Smooth(double x) => x >= 1 ? 1 : 0.5 - 0.5 * Math.Cos(Math.PI * Math.Max(0, x));

    private static double Shape(Wave wave, double phase) => wave switch
    {
        Wave.Triangle => Triangle(phase),
        Wave.Warm => Warm(Math.Sin(phase), Math.Cos(phase)),
        Wave.Bell => Math.Sin(phase) + 0.4 * Math.Sin(2.76 * phase) + 0.2 * Math.Sin(5.4 * phase),
        _ => Math.Sin(phase),
    };

    // sin 2x = 2 sin x cos x and sin 3x = 3 sin x - 4 sin³ x: one sine and one cosine instead of three sines.
    private static double Warm(double sin, double cos) => sin + 0.35 * 2 * sin * cos + 0.12 * (3 * sin - 4 * sin * sin * sin);

    private static double Triangle(double phase)
    {
        double x = phase / (2 * Math.PI);
        x -= Math.Floor(x);
        return 4 * Math.Abs(x - 0.5) - 1;
    }
}
