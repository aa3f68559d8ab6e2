/*
 * Synthesises the short clips for shots, pops, specials and creatures. The list pairs a clip name
 * with a maker, and nothing is computed until GameSounds calls the maker, which it does in
 * parallel; each maker therefore mixes into a SoundBuffer of its own. Tones and noise bursts add
 * up in that buffer, and ToClip then scales the loudest sample to 0.8, so amplitudes here set only
 * the balance inside one clip.
 */
namespace BubbleForest.Audio;

using BubbleForest.Engine.Audio;

/// <summary>Sounds of shots, balls, specials and the creatures on the board.</summary>
internal static class BoardSounds
{
    /// <summary>
    /// The name is written twice, here and in the maker's ToClip call, and the two must match:
    /// GameSounds.EffectNames reads this one, while the registered clip carries the other.
    /// </summary>
    public static IEnumerable<(string Name, Func<AudioClipData> Make)> All =>
    [
        ("newshoot", Shoot),
        ("newclear", Clear),
        ("newbomb", Bomb),
        ("newline", Line),
        ("newup", Up),
        ("newice", Ice),
        ("newcolor", Color),
        ("newground", Ground),
        ("newfood", Food),
        ("newanimal", Animal),
        ("newboss", Boss),
    ];

    // A bubble pop: a short upward blip with a breath of noise.
    private static void Pop(SoundBuffer b, double at, double freq, float amp)
    {
        // The pitch glides to 2.2 times its start, so a pop at 520 Hz ends near 1144 Hz.
        b.Tone(at, 0.07, freq, new Voice(Wave.Sine, amp, Attack: 0.002, Release: 0.04, Decay: 25), endFreq: freq * 2.2);
        b.Noise(at, 0.03, amp * 0.4f, 6000, decay: 80);
    }

    private static AudioClipData Shoot()
    {
        var b = new SoundBuffer(0.18);
        b.Tone(0, 0.18, 1200, new Voice(Wave.Sine, 0.5f, Attack: 0.004, Release: 0.08, Decay: 8), endFreq: 480);
        b.Noise(0, 0.1, 0.12f, 3000, endCutoff: 800);
        return b.ToClip("newshoot");
    }

    private static AudioClipData Clear()
    {
        // Four pops start at 0, 0.07, 0.14 and 0.21 s and last 0.07 s, so they follow without
        // overlap and the last ends at 0.28 s, inside the buffer.
        var b = new SoundBuffer(0.36);
        double[] pitches = [520, 660, 590, 780];
        for (int i = 0; i < pitches.Length; i++)
        {
            Pop(b, i * 0.07, pitches[i], 0.5f);
        }
        return b.ToClip("newclear");
    }

    private static AudioClipData Bomb()
    {
        var b = new SoundBuffer(0.8, noiseSeed: 7);
        // The falling sine gives the thump, while the noise above it darkens as its cut-off sinks
        // from 1800 to 150 Hz.
        b.Tone(0, 0.7, 130, new Voice(Wave.Sine, 0.7f, Attack: 0.004, Release: 0.35, Decay: 4), endFreq: 38);
        b.Noise(0, 0.75, 0.9f, 1800, endCutoff: 150, decay: 5);
        return b.ToClip("newbomb");
    }

    private static AudioClipData Line()
    {
        var b = new SoundBuffer(0.5, noiseSeed: 3);
        // The cut-off rises here, so the noise brightens along with the climbing tone.
        b.Noise(0, 0.5, 0.6f, 400, endCutoff: 6000);
        b.Tone(0.02, 0.45, 300, new Voice(Wave.Triangle, 0.25f, Attack: 0.05, Release: 0.15), endFreq: 1500);
        return b.ToClip("newline");
    }

    private static AudioClipData Up()
    {
        var b = new SoundBuffer(0.5);
        // Notes start 0.07 s apart but last 0.22 s, so they ring into each other; the last ends at
        // 0.43 s.
        b.Sequence(0, 0.07, 0.22, new Voice(Wave.Triangle, 0.4f, Attack: 0.005, Release: 0.1, Decay: 6), "C5", "E5", "G5", "C6");
        return b.ToClip("newup");
    }

    private static AudioClipData Ice()
    {
        var b = new SoundBuffer(0.55, noiseSeed: 5);
        var glass = new Voice(Wave.Bell, 0.22f, Attack: 0.002, Release: 0.2, Decay: 9);
        b.Tone(0, 0.55, 2093, glass);
        // A factor below 1 makes the copy quieter: 0.22 becomes 0.154 here and 0.11 for the
        // highest partial.
        b.Tone(0.03, 0.5, 3136, glass.Louder(0.7f));
        b.Tone(0.06, 0.45, 4186, glass.Louder(0.5f));
        b.Noise(0, 0.12, 0.3f, 8000, decay: 30);
        return b.ToClip("newice");
    }

    private static AudioClipData Color()
    {
        var b = new SoundBuffer(0.75);
        // Seven notes 0.06 s apart put the last start at 0.36 s and its end at 0.71 s, just within
        // 0.75 s.
        b.Sequence(0, 0.06, 0.35, new Voice(Wave.Bell, 0.25f, Attack: 0.004, Release: 0.15, Decay: 6),
            "C6", "D6", "E6", "G6", "A6", "C7", "D7");
        return b.ToClip("newcolor");
    }

    private static AudioClipData Ground()
    {
        var b = new SoundBuffer(0.22, noiseSeed: 9);
        b.Tone(0, 0.22, 190, new Voice(Wave.Sine, 0.6f, Attack: 0.003, Release: 0.1, Decay: 14), endFreq: 85);
        b.Noise(0, 0.06, 0.3f, 900, decay: 40);
        return b.ToClip("newground");
    }

    private static AudioClipData Food()
    {
        var b = new SoundBuffer(0.4, noiseSeed: 11);
        b.Noise(0, 0.07, 0.6f, 2500, decay: 35);
        b.Noise(0.12, 0.07, 0.5f, 2000, decay: 35);
        // Follows the two noise bites and ends exactly with the buffer; a longer tone would be cut
        // by Span.
        b.Tone(0.2, 0.2, Pitch.Hz("E6"), new Voice(Wave.Triangle, 0.3f, Attack: 0.003, Release: 0.1, Decay: 12));
        return b.ToClip("newfood");
    }

    private static AudioClipData Animal()
    {
        var b = new SoundBuffer(0.42);
        var chirp = new Voice(Wave.Sine, 0.4f, Attack: 0.01, Release: 0.06, Vibrato: 0.6);
        b.Tone(0, 0.16, 900, chirp, endFreq: 1700);
        b.Tone(0.2, 0.2, 1000, chirp, endFreq: 1900);
        return b.ToClip("newanimal");
    }

    private static AudioClipData Boss()
    {
        var b = new SoundBuffer(1.3, noiseSeed: 13);
        // Gives MIDI 45, 48 and 52, an A minor chord on 110 Hz.
        foreach (int midi in Pitch.Triad("Am", 2))
        {
            b.Tone(0, 1.3, Pitch.Hz(midi), new Voice(Wave.Warm, 0.25f, Attack: 0.02, Release: 0.5, Decay: 1.5, Vibrato: 0.08));
        }
        b.Tone(0, 0.5, 90, new Voice(Wave.Sine, 0.5f, Attack: 0.004, Release: 0.2, Decay: 6), endFreq: 45);
        b.Noise(0, 0.3, 0.3f, 600, endCutoff: 120, decay: 8);
        return b.ToClip("newboss");
    }
}
