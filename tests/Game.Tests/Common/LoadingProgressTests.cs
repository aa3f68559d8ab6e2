/*
 * Runs LoadingProgress as a component in a headless engine, where host frames move it on. In a
 * level it chases the value given to SetProgress; outside one it fills by elapsed time alone.
 */
namespace BubbleForest.Tests.Common;

using BubbleForest.Common;
using BubbleForest.Engine.Hosting;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.UI;

public class LoadingProgressTests
{
    private readonly HeadlessHost host = new();

    private LoadingProgress Bar(bool inGame)
    {
        var image = new GameObject("Fill").AddComponent<UIImage>();
        var bar = image.GameObject.AddComponent<LoadingProgress>();
        (bar.Target, bar.InGame) = (image, inGame);
        // Target and InGame are set before this step, so the component has them in its first
        // frame.
        host.Step();
        return bar;
    }

    [Theory]
    [InlineData(0.6f)]
    [InlineData(0.2f)]
    public void A_set_value_is_reached_in_about_a_tenth_of_a_second_either_way(float goal)
    {
        var bar = Bar(inGame: true);
        bar.SetProgress(0.4f);
        host.RunSeconds(0.2f);
        bar.SetProgress(goal);
        host.RunFrames(3);
        // Three frames in, the bar must still be on its way: 0.41 to 0.59 when rising to 0.6, 0.21
        // to 0.39 when falling to 0.2.
        Assert.InRange(bar.Current, Math.Min(0.4f, goal) + 0.01f, Math.Max(0.4f, goal) - 0.01f);
        host.RunFrames(4);
        Assert.Equal(goal, bar.Current);
        Assert.Equal(goal, bar.Target!.FillAmount);
    }

    [Fact]
    public void Outside_a_level_it_fills_itself_over_its_time()
    {
        var bar = Bar(inGame: false);
        host.RunSeconds(1.5f);
        Assert.InRange(bar.Current, 0.2f, 0.8f);
        host.RunSeconds(1.7f);
        Assert.Equal(1f, bar.Current);
    }
}
