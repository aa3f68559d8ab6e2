namespace BubbleForest.Tests.Audio;

using BubbleForest.Audio;
using BubbleForest.Engine.Audio;

// Recordings of the game's mix, music at full volume under its effects: the sum alone clips where effects land on
// the music's loud moments; through the mix bus nothing reaches full scale, and what did not clip is left alone.
public class MixTests : IClassFixture<RegisteredSounds>
{
    private const int SampleRate = 44100;

    // Every effect, and four voices of each (quick repeats overlap), started so its loudest sample meets the
    // music's loudest: the worst a session can bring.
    [Theory]
    [InlineData("music0")]
    [InlineData("music1")]
    [InlineData("music2")]
    public void Effects_on_the_music_s_loudest_moment_never_clip_through_the_bus(string track)
    {
        var music = AudioLibrary.Get(track)!;
        double loudest = PeakAt(music.Samples) / (double)SampleRate;
        var placed = new List<PlacedSound> { new(0, music, 1f) };
        foreach (var effect in GameSounds.EffectNames.Select(name => AudioLibrary.Get(name)!))
        {
            double start = loudest - PeakAt(effect.Samples) / (double)SampleRate;
            placed.AddRange(Enumerable.Range(0, 4).Select(voice => new PlacedSound(start + voice * 0.01, effect, 1f)));
        }

        var summed = MixRecording.Render(placed, music.Seconds, SampleRate, limited: false);
        var limited = MixRecording.Render(placed, music.Seconds, SampleRate, limited: true);

        Assert.True(MixRecording.PeakDecibels(summed) > 0, "the case does not clip without the bus");
        Assert.InRange(MixRecording.PeakDecibels(limited), -20, 20 * Math.Log10(MixBus.Ceiling) + 1e-4);
    }

    // A loop of play: taps and shots every fraction of a second over the level's music.
    [Fact]
    public void A_loop_of_taps_and_shots_over_the_music_stays_under_full_scale()
    {
        var music = AudioLibrary.Get("music0")!;
        var placed = new List<PlacedSound> { new(0, music, 1f) };
        string[] plays = ["newshoot", "newclear", "newtap", "newshoot", "newbomb", "newcoin", "newshoot", "newline"];
        for (int i = 0; i * 0.35 < music.Seconds; i++)
        {
            placed.Add(new PlacedSound(i * 0.35, AudioLibrary.Get(plays[i % plays.Length])!, 1f));
        }

        var limited = MixRecording.Render(placed, music.Seconds, SampleRate, limited: true);

        Assert.DoesNotContain(limited, sample => MathF.Abs(sample) >= 1f);
        Assert.True(MixRecording.PeakDecibels(limited) <= 20 * Math.Log10(MixBus.Ceiling) + 1e-4);
    }

    // Music alone peaks well under the ceiling: the bus passes it sample for sample.
    [Fact]
    public void Music_alone_goes_through_the_bus_unchanged()
    {
        var music = AudioLibrary.Get("music1")!;
        var placed = new[] { new PlacedSound(0, music, 1f) };

        Assert.Equal(MixRecording.Render(placed, music.Seconds, SampleRate, limited: false),
            MixRecording.Render(placed, music.Seconds, SampleRate, limited: true));
    }

    private static int PeakAt(float[] samples)
    {
        int at = 0;
        for (int i = 1; i < samples.Length; i++)
        {
            if (MathF.Abs(samples[i]) > MathF.Abs(samples[at]))
            {
                at = i;
            }
        }
        return at;
    }
}
