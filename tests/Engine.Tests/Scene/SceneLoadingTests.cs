/*
 * Checks how SceneManager swaps, stacks and unloads scenes, using three registered scenes that
 * each create one root object. A test looks for those roots by name to tell which scenes are
 * loaded. Load requests take effect as the host is stepped, so each test requests a load, steps,
 * and then looks.
 */
namespace BubbleForest.Engine.Tests.Scene;

using BubbleForest.Engine.Hosting;
using BubbleForest.Engine.Scene;

public class SceneLoadingTests
{
    private readonly HeadlessHost host = new();

    /// <summary>
    /// Field initializers run before this body, so the host already exists when the scenes are
    /// registered.
    /// </summary>
    public SceneLoadingTests()
    {
        SceneManager.RegisterScene("menu", () => _ = new GameObject("MenuRoot"));
        SceneManager.RegisterScene("map", () => _ = new GameObject("MapRoot"));
        SceneManager.RegisterScene("trans", () => _ = new GameObject("TransRoot"));
    }

    [Fact]
    public void A_single_load_replaces_everything_but_objects_kept_across_loads()
    {
        SceneManager.LoadScene("menu");
        host.Step();
        var music = new GameObject("Music");
        EngineObject.DontDestroyOnLoad(music);
        // The child is not marked itself; it must survive the load because its parent is kept.
        var child = new GameObject("Track", music.Transform);

        SceneManager.LoadScene("map");
        host.Step();

        Assert.Null(GameObject.Find("MenuRoot"));
        Assert.NotNull(GameObject.Find("MapRoot"));
        Assert.False(music.IsDestroyed);
        Assert.False(child.IsDestroyed);
        Assert.Equal("map", SceneManager.GetActiveScene().Name);
    }

    [Fact]
    public void An_additive_load_sits_on_top_and_can_be_unloaded_alone()
    {
        SceneManager.LoadScene("menu");
        host.Step();
        SceneManager.LoadScene("trans", LoadSceneMode.Additive);
        host.Step();
        Assert.NotNull(GameObject.Find("MenuRoot"));
        Assert.NotNull(GameObject.Find("TransRoot"));
        // An additive load leaves the earlier scene as the active one.
        Assert.Equal("menu", SceneManager.GetActiveScene().Name);

        // The unload is checked without a step in between, so its objects must be out of searches
        // as soon as the call returns.
        SceneManager.UnloadScene("trans");

        Assert.Null(GameObject.Find("TransRoot"));
        Assert.NotNull(GameObject.Find("MenuRoot"));
    }

    [Fact]
    public void An_asynchronous_load_completes_on_a_later_frame()
    {
        var op = SceneManager.LoadSceneAsync("map");
        // Starts as null, and null > 1 is false, so the later check also fails if Completed was
        // never raised.
        int? doneFrame = null;
        op.Completed += _ => doneFrame = BubbleForest.Engine.Timing.Time.FrameCount;

        host.Step();
        Assert.False(op.IsDone);
        Assert.Null(GameObject.Find("MapRoot"));

        Assert.True(host.RunUntil(() => op.IsDone, 10));
        Assert.True(doneFrame > 1);
        Assert.Equal(1f, op.Progress);
    }

    [Fact]
    public void A_held_back_load_waits_at_ninety_percent()
    {
        var op = SceneManager.LoadSceneAsync("map");
        op.AllowSceneActivation = false;
        // Five frames are ample for an ordinary load to finish, so only the cleared flag can be
        // holding this one back.
        host.RunFrames(5);
        Assert.False(op.IsDone);
        Assert.Equal(0.9f, op.Progress);

        op.AllowSceneActivation = true;
        // With the flag set again, a single step has to finish the load.
        host.Step();
        Assert.True(op.IsDone);
    }

    [Fact]
    public void Loading_an_unknown_scene_is_refused_clearly()
    {
        var e = Assert.Throws<ArgumentException>(() => SceneManager.LoadScene("nowhere"));
        Assert.Contains("nowhere", e.Message);
    }
}
