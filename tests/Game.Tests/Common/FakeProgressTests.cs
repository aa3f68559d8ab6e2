/*
 * Drives FakeProgress by hand with fixed time steps. One test pins when profile 2 passes each
 * node, the other bounds the number of frames that the listed profiles need from empty to done.
 */
namespace BubbleForest.Tests.Common;

using BubbleForest.Common;

public class FakeProgressTests
{
    // Profile 2 over 3 s: segments of 0.6 s; the bar starts at 0.08 and passes its nodes at these times.
    [Fact]
    public void Profile_two_passes_its_nodes_on_time_and_ends_just_before_three_seconds()
    {
        var progress = new FakeProgress(2, 3f);
        float[] nodes = [0.2f, 0.6f, 0.75f, 0.8f, 0.95f, 1f];
        // From 0.08 to 0.2 takes 0.12 / 0.2 × 0.6 = 0.36 s; four whole segments of 0.6 s lead to
        // 2.76, and the last 0.05 takes 0.2 s more.
        float[] expected = [0.36f, 0.96f, 1.56f, 2.16f, 2.76f, 2.96f];
        var passed = new List<float>();
        const float frame = 1f / 600f;
        for (float t = frame; passed.Count < nodes.Length && t < 4f; t += frame)
        {
            progress.Advance(frame);
            // The comparison is strict, so the last node counts only once Fill goes above 1.
            if (progress.Fill > nodes[passed.Count])
            {
                passed.Add(t);
            }
        }
        Assert.Equal(expected.Length, passed.Count);
        for (int i = 0; i < expected.Length; i++)
        {
            Assert.InRange(passed[i], expected[i] - 0.01f, expected[i] + 0.01f);
        }
        Assert.True(progress.IsDone);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void Every_profile_fills_the_bar_within_its_time(int profile)
    {
        var progress = new FakeProgress(profile, 3f, start: 0f);
        int frames = 0;
        while (!progress.IsDone && frames < 1000)
        {
            progress.Advance(1f / 60f);
            frames++;
        }
        // 3 s at 60 frames a second is 180 frames, give or take 5; the cap of 1000 turns a bar
        // that does not finish into a failure.
        Assert.InRange(frames, 175, 185);
    }
}
