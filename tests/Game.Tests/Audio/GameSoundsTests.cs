namespace BubbleForest.Tests.Audio;

using BubbleForest.Audio;
using BubbleForest.Engine.Audio;

public class GameSoundsTests(RegisteredSounds sounds) : IClassFixture<RegisteredSounds>
{
    private const int SampleRate = 44100;

    // The names the game plays; written out here so a misspelt registration cannot match a misspelt test.
    private static readonly string[] EffectList =
    [
        "newtap", "newclear", "newbomb", "newline", "newup", "newice", "newswitch", "newshoot", "newstar1",
        "newstar2", "newstar3", "newwin", "newfail", "newpopupin", "newpopupout", "newcoin", "newfood",
        "newanimal", "newboss", "newground", "newcolor", "newboostup", "newboostdown", "newboostreward",
        "newtenleft", "newreadygo", "newlock",
    ];

    private static readonly string[] MusicList = ["music0", "music1", "music2"];

    // Effects are short; music tracks are loops of twenty to forty seconds.
    public static TheoryData<string, float, float> Clips()
    {
        var data = new TheoryData<string, float, float>();
        foreach (var name in EffectList)
        {
            data.Add(name, 0.05f, 2.5f);
        }
        foreach (var name in MusicList)
        {
            data.Add(name, 20f, 40f);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Clips))]
    public void Every_clip_is_levelled_click_free_and_of_a_sensible_length(string name, float minSeconds, float maxSeconds)
    {
        Assert.NotNull(sounds);
        var clip = AudioLibrary.Get(name);

        Assert.NotNull(clip);
        Assert.Equal(name, clip.Name);
        Assert.Equal(SampleRate, clip.SampleRate);
        Assert.InRange(clip.Seconds, minSeconds, maxSeconds);
        AssertLevelledAndClickFree(clip.Samples);
        // A clip that sits off zero on average thumps when it starts, and a loop at every restart.
        Assert.InRange(clip.Samples.Average(), -0.01, 0.01);
    }

    [Fact]
    public void The_lists_name_exactly_the_registered_clips()
    {
        Assert.Equal(EffectList.Order(), GameSounds.EffectNames.Order());
        Assert.Equal(MusicList.Order(), GameSounds.MusicNames.Order());
    }

    private static void AssertLevelledAndClickFree(float[] samples)
    {
        float peak = samples.Max(MathF.Abs);
        Assert.InRange(peak, 0.5f, 0.8f + 1e-6f);
        Assert.All(samples, s => Assert.True(float.IsFinite(s)));
        // Both ends at rest, and still quiet half a millisecond in: a sound that starts or stops at full level clicks.
        Assert.InRange(samples[0], -1e-3f, 1e-3f);
        Assert.InRange(samples[^1], -1e-3f, 1e-3f);
        int halfMs = SampleRate / 2000;
        Assert.True(samples[..halfMs].Max(MathF.Abs) < 0.1f, "starts with a click");
        Assert.True(samples[^halfMs..].Max(MathF.Abs) < 0.1f, "ends with a click");
    }
}
