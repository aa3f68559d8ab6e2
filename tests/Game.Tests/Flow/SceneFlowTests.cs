/*
 * Checks the passage from one scene to another through SceneFlow on a headless host. The
 * constructor registers three scenes that only note their names when built, registers the
 * transition itself and loads the first. TransTo answers whether it took the request; while one
 * transition runs it refuses others, and RunTransition steps the host until Transing falls.
 */
namespace BubbleForest.Tests.Flow;

using BubbleForest.Engine.Hosting;
using BubbleForest.Engine.Scene;
using BubbleForest.Flow;

public class SceneFlowTests
{
    private readonly HeadlessHost host = new();
    private readonly List<string> built = new();

    public SceneFlowTests()
    {
        foreach (var name in (string[])["first", "second", "third"])
        {
            // Noting the name on each build lets a test see the order of scenes and that none was
            // built twice.
            SceneManager.RegisterScene(name, () => built.Add(name));
        }
        TransitionScene.Register();
        SceneManager.LoadScene("first");
        host.Step();
    }

    /// <summary>
    /// Gives up after 600 frames and returns false, so a stuck transition fails the test and does
    /// not hang it.
    /// </summary>
    private bool RunTransition() => host.RunUntil(() => !SceneFlow.Current.Transing, 600);

    [Fact]
    public void A_second_request_within_one_transition_is_dropped()
    {
        int revealed = 0;
        SceneFlow.Current.LoadedDone += () => revealed++;
        Assert.True(SceneFlow.Current.TransTo("second"));
        // Refused at once, before a frame has run, and again ten frames later: the flow is busy
        // from the call itself.
        Assert.False(SceneFlow.Current.TransTo("third"));
        host.RunFrames(10);
        Assert.False(SceneFlow.Current.TransTo("third"));
        Assert.True(RunTransition());
        Assert.Equal("second", SceneManager.GetActiveScene().Name);
        // "third" is missing, so the refused requests were dropped and not kept for later.
        Assert.Equal(["first", "second"], built);
        Assert.Equal(1, revealed);
        Assert.True(SceneFlow.Current.IsSettledOn("second"));
        // The transition's own object must be gone once the new scene is revealed.
        Assert.Null(GameObject.Find("TransScene"));
    }

    [Fact]
    public void The_next_request_after_a_finished_transition_goes_through()
    {
        SceneFlow.Current.TransTo("second");
        RunTransition();
        Assert.True(SceneFlow.Current.TransTo("third"));
        Assert.True(RunTransition());
        Assert.Equal("third", SceneManager.GetActiveScene().Name);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(7)]
    [InlineData(-1)]
    public void Every_kind_finishes_and_an_unknown_one_falls_back_to_the_iris(int kind)
    {
        SceneFlow.Current.Kind = kind;
        SceneFlow.Current.TransTo("second");
        Assert.True(RunTransition());
        Assert.Equal("second", SceneManager.GetActiveScene().Name);
        bool warned = host.Runtime.Log.Lines.Any(l => l.Contains("Unknown transition kind", StringComparison.Ordinal));
        // Kinds 0, 1 and 2 are known; 7 and -1 must log the warning and still arrive.
        Assert.Equal(kind is < 0 or > 2, warned);
        // Whatever the kind, the flow must be free for a new request afterwards.
        Assert.True(SceneFlow.Current.TransTo("third"));
    }
}
