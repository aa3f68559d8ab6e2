/*
 * Synthesises the clips for buttons, popups, rewards and the level's start and end. As with
 * BoardSounds, the list hands out names and makers, and GameSounds runs the makers later and in
 * parallel. Makers share only the read-only voices below, which are immutable values, and mix into
 * private buffers. Families of similar clips go through one parameterised method, such as Star or
 * Boost.
 */
namespace BubbleForest.Audio;

using BubbleForest.Engine.Audio;

/// <summary>Sounds of buttons, dialogs, rewards and the level's start and end.</summary>
internal static class UiSounds
{
    /// <summary>
    /// Louder and with expressions return changed copies, so a maker can vary a shared voice
    /// without affecting the others.
    /// </summary>
    private static readonly Voice Blip = new(Wave.Sine, 0.5f, Attack: 0.003, Release: 0.04, Decay: 18);
    private static readonly Voice Chime = new(Wave.Bell, 0.3f, Attack: 0.004, Release: 0.15, Decay: 5);
    private static readonly Voice Flute = new(Wave.Triangle, 0.35f, Attack: 0.02, Release: 0.12, Decay: 2);

    /// <summary>
    /// Lambdas bind the arguments of the shared makers; the name passed inside must equal the name
    /// beside it, because the clip is registered under the inner one.
    /// </summary>
    public static IEnumerable<(string Name, Func<AudioClipData> Make)> All =>
    [
        ("newtap", Tap),
        ("newswitch", Switch),
        ("newpopupin", () => Swoosh("newpopupin", 420, 900)),
        ("newpopupout", () => Swoosh("newpopupout", 900, 420)),
        ("newcoin", Coin),
        ("newstar1", () => Star("newstar1", "C6", "E6", "G6")),
        ("newstar2", () => Star("newstar2", "E6", "G6", "C7")),
        ("newstar3", () => Star("newstar3", "G6", "C7", "E7", "G7")),
        ("newwin", Win),
        ("newfail", Fail),
        ("newboostup", () => Boost("newboostup", 330, 990, "E5", "A5", "C#6")),
        ("newboostdown", () => Boost("newboostdown", 880, 300, "A5", "F5", "D5")),
        ("newboostreward", BoostReward),
        ("newtenleft", TenLeft),
        ("newreadygo", ReadyGo),
        ("newlock", Lock),
    ];

    private static AudioClipData Tap()
    {
        // The buffer is exactly as long as the tone, whose release lies inside its length, so the
        // tap still fades out.
        var b = new SoundBuffer(0.09);
        b.Tone(0, 0.09, 1050, Blip, endFreq: 760);
        return b.ToClip("newtap");
    }

    private static AudioClipData Switch()
    {
        var b = new SoundBuffer(0.22);
        // Glides up a fourth, and the next tone glides back down after a gap of 0.01 s.
        b.Tone(0, 0.09, Pitch.Hz("G5"), Blip.Louder(0.8f), endFreq: Pitch.Hz("C6"));
        b.Tone(0.1, 0.11, Pitch.Hz("C6"), Blip.Louder(0.8f), endFreq: Pitch.Hz("G5"));
        return b.ToClip("newswitch");
    }

    private static AudioClipData Swoosh(string name, double from, double to)
    {
        var b = new SoundBuffer(0.22);
        b.Tone(0, 0.22, from, new Voice(Wave.Sine, 0.5f, Attack: 0.02, Release: 0.08), endFreq: to);
        // The cut-off follows the tone at twice its frequency, so swapping the two arguments
        // reverses both glides: 420 to 900 Hz sweeps the noise from 840 to 1800 Hz.
        b.Noise(0, 0.2, 0.15f, from * 2, endCutoff: to * 2);
        return b.ToClip(name);
    }

    private static AudioClipData Coin()
    {
        var b = new SoundBuffer(0.4);
        var ring = new Voice(Wave.Triangle, 0.45f, Attack: 0.002, Release: 0.12, Decay: 7);
        b.Tone(0, 0.08, Pitch.Hz("B5"), ring);
        // Starts 0.01 s before the first note ends, so the two join without a gap.
        b.Tone(0.07, 0.33, Pitch.Hz("E6"), ring);
        return b.ToClip("newcoin");
    }

    private static AudioClipData Star(string name, params string[] notes)
    {
        // The length grows with the note count: three notes give 0.87 s, and the last one sounds
        // from 0.18 to 0.78 s.
        var b = new SoundBuffer(0.09 * notes.Length + 0.6);
        b.Sequence(0, 0.09, 0.6, Chime, notes);
        b.Noise(0.05, 0.4, 0.05f, 9000, endCutoff: 4000, decay: 6);
        return b.ToClip(name);
    }

    private static AudioClipData Win()
    {
        var b = new SoundBuffer(2.0);
        b.Sequence(0, 0.12, 0.3, Flute, "C5", "E5", "G5", "C6", "E6");
        foreach (var note in new[] { "C5", "E5", "G5", "C6" })
        {
            // The chord enters while the last note of the run, 0.48 to 0.78 s, is still sounding,
            // and lasts to the end of the buffer.
            b.Tone(0.62, 1.38, Pitch.Hz(note), new Voice(Wave.Warm, 0.18f, Attack: 0.03, Release: 0.6, Decay: 1.2));
        }
        b.Sequence(0.7, 0.08, 0.5, Chime.Louder(0.5f), "G6", "C7", "E7", "G7");
        return b.ToClip("newwin");
    }

    private static AudioClipData Fail()
    {
        var b = new SoundBuffer(1.6);
        var sad = new Voice(Wave.Triangle, 0.4f, Attack: 0.03, Release: 0.15, Decay: 1.5, Vibrato: 0.15);
        b.Sequence(0, 0.28, 0.3, sad, "G4", "F4", "E4");
        // Takes over as the third note fades, at 0.84 s, and sinks a semitone; the longer release
        // lets the ending die away slowly.
        b.Tone(0.84, 0.76, Pitch.Hz("C4"), sad with { Release = 0.4 }, endFreq: Pitch.Hz("B3"));
        return b.ToClip("newfail");
    }

    private static AudioClipData Boost(string name, double from, double to, params string[] notes)
    {
        var b = new SoundBuffer(0.55);
        b.Tone(0, 0.3, from, new Voice(Wave.Sine, 0.3f, Attack: 0.02, Release: 0.1), endFreq: to);
        // Three notes fill the buffer exactly, as the last runs from 0.30 to 0.55 s. A fourth
        // would be shortened to 0.16 s by Span.
        b.Sequence(0.12, 0.09, 0.25, Chime.Louder(0.8f), notes);
        return b.ToClip(name);
    }

    private static AudioClipData BoostReward()
    {
        var b = new SoundBuffer(1.1);
        // The chords last 0.8 s but start 0.3 s apart, so F still rings under C for half a second.
        foreach (var (at, chord) in new[] { (0.0, "F"), (0.3, "C") })
        {
            foreach (int midi in Pitch.Triad(chord, 5))
            {
                b.Tone(at, 0.8, Pitch.Hz(midi), new Voice(Wave.Warm, 0.15f, Attack: 0.01, Release: 0.3, Decay: 3));
            }
        }
        b.Sequence(0.3, 0.07, 0.4, Chime.Louder(0.6f), "C6", "E6", "G6", "C7");
        return b.ToClip("newboostreward");
    }

    private static AudioClipData TenLeft()
    {
        var b = new SoundBuffer(0.5);
        // With no decay the beep holds its level until the release.
        var beep = new Voice(Wave.Sine, 0.45f, Attack: 0.01, Release: 0.06);
        b.Tone(0, 0.16, Pitch.Hz("A5"), beep);
        b.Tone(0.24, 0.2, Pitch.Hz("A5"), beep);
        return b.ToClip("newtenleft");
    }

    private static AudioClipData ReadyGo()
    {
        var b = new SoundBuffer(1.3);
        var call = new Voice(Wave.Warm, 0.3f, Attack: 0.01, Release: 0.1, Decay: 3);
        b.Tone(0, 0.25, Pitch.Hz("G4"), call);
        b.Tone(0.35, 0.25, Pitch.Hz("G4"), call);
        foreach (var note in new[] { "C5", "E5", "G5" })
        {
            // Three notes sound at once and their levels add up, so each is quieter than the
            // single calls before.
            b.Tone(0.7, 0.6, Pitch.Hz(note), call with { Amp = 0.2f, Release = 0.3, Decay = 2 });
        }
        return b.ToClip("newreadygo");
    }

    private static AudioClipData Lock()
    {
        var b = new SoundBuffer(0.2);
        // A 0.04 s noise click marks the strike; the two short tones that follow supply the
        // metallic ring.
        b.Noise(0, 0.04, 0.6f, 5000, decay: 60);
        b.Tone(0.005, 0.19, 2100, new Voice(Wave.Bell, 0.2f, Attack: 0.002, Release: 0.08, Decay: 25));
        b.Tone(0.05, 0.12, 1400, new Voice(Wave.Sine, 0.2f, Attack: 0.002, Release: 0.05, Decay: 30));
        return b.ToClip("newlock");
    }
}
