namespace BubbleForest.Audio;

/// <summary>The three background tracks: the calm forest, the playful food levels, the tense boss fights.</summary>
internal static class ForestMusic
{
    public static IReadOnlyList<MusicTrack> All => [Forest, Food, Boss];

    // C major, slow and airy: held pads, a gently rolling arpeggio and a sparse flute line.
    private static MusicTrack Forest => new(
        "music0", 84, 8,
        ["C", "Am", "F", "G", "C", "Am", "Dm", "G"],
        [
            new MusicPart(new Voice(Wave.Warm, 0.07f, Attack: 0.4, Release: 0.8), 3, "c-------"),
            new MusicPart(new Voice(Wave.Triangle, 0.12f, Attack: 0.01, Release: 0.25, Decay: 3), 4, "01210121", "01232101"),
            new MusicPart(new Voice(Wave.Sine, 0.25f, Attack: 0.02, Release: 0.3), 2, "0---2---"),
            new MusicPart(new Voice(Wave.Sine, 0.2f, Attack: 0.06, Release: 0.3, Vibrato: 0.12), 5,
                "1---2---", "3---21--", "1-2-3---", "2---....", "4---3-2-", "3---1---", "2-1-2-3-", "1-------"),
        ],
        ["........"]);

    // G major, bouncy: plucked bass, off-beat chord stabs, a hopping melody and a light shaker.
    private static MusicTrack Food => new(
        "music1", 120, 8,
        ["G", "Em", "C", "D", "G", "Em", "C", "D", "C", "D", "G", "Em", "C", "D", "G", "G"],
        [
            new MusicPart(new Voice(Wave.Triangle, 0.3f, Attack: 0.005, Release: 0.08, Decay: 6), 2, "0.2.3.2.", "0.0.2.3."),
            new MusicPart(new Voice(Wave.Warm, 0.1f, Attack: 0.005, Release: 0.06, Decay: 8), 4, ".c.c.c.c"),
            new MusicPart(new Voice(Wave.Triangle, 0.2f, Attack: 0.008, Release: 0.08, Decay: 2), 5,
                "0.2.3.2.", "4.3.2-1.", "0.0.2.4-", "3.2.1---", "2.3.4.3.", "2.1.0-1.", "0.2.4.5-", "4.3.2---"),
        ],
        ["..s...s.", "..s.s.s."]);

    // A minor with the major dominant: a low pulsing bass, dark pads, a restless line and a steady drum.
    private static MusicTrack Boss => new(
        "music2", 110, 8,
        ["Am", "F", "Dm", "E", "Am", "F", "Dm", "E", "Am", "Dm", "F", "E"],
        [
            new MusicPart(new Voice(Wave.Warm, 0.08f, Attack: 0.3, Release: 0.6), 3, "c-------"),
            new MusicPart(new Voice(Wave.Triangle, 0.22f, Attack: 0.005, Release: 0.06, Decay: 5), 2, "00000000", "00003333"),
            new MusicPart(new Voice(Wave.Triangle, 0.18f, Attack: 0.01, Release: 0.1, Decay: 1.5, Vibrato: 0.1), 4,
                "0--1-2--", "2-1-0-1-", "3--2-1--", "1-2-0---", "3--4-3--", "2-3-4-3-", "2--1-0--", "0---...."),
        ],
        ["k...k...", "k...k.k."]);
}
