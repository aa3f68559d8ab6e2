/*
 * Checks the order of component callbacks by stepping a headless host frame by frame and comparing
 * what LifecycleRecorder wrote with an expected list. xUnit builds a new instance of the class for
 * each test, so each starts with its own host and an empty journal. Objects are created after the
 * host and act only when it is stepped, apart from callbacks that creation or activation runs at
 * once.
 */
namespace BubbleForest.Engine.Tests.Scene;

using BubbleForest.Engine.Hosting;
using BubbleForest.Engine.Scene;

public class LifecycleTests
{
    private readonly HeadlessHost host = new() { FrameTime = 0.02f };
    private readonly List<string> journal = new();

    /// <summary>
    /// Sink is static, so it has to be pointed at this instance's journal before a test adds its
    /// first recorder.
    /// </summary>
    public LifecycleTests() => LifecycleRecorder.Sink = journal;

    private static LifecycleRecorder Add(GameObject go, string label)
    {
        // The label must be set first, because the recorder reads it while AddComponent constructs
        // it.
        LifecycleRecorder.NextLabel = label;
        return go.AddComponent<LifecycleRecorder>();
    }

    [Fact]
    public void A_component_goes_awake_enable_start_then_updates_in_frame_order()
    {
        var go = new GameObject("a");
        Add(go, "a");

        host.Step();

        Assert.Equal(new[] { "a.Awake", "a.OnEnable", "a.Start", "a.FixedUpdate", "a.Update", "a.LateUpdate" }, journal);
    }

    [Fact]
    public void Destroy_happens_at_the_end_of_the_frame_with_disable_before_destroy()
    {
        var go = new GameObject("a");
        Add(go, "a");
        host.Step();
        // Drops the first frame's entries, so the later comparison covers only the frame in which
        // the object dies.
        journal.Clear();

        EngineObject.Destroy(go);
        // Destroy only schedules the removal: the object still counts as alive here and gets one
        // more full round of updates.
        Assert.False(go.IsDestroyed);
        host.Step();

        Assert.True(go.IsDestroyed);
        Assert.Equal(new[] { "a.FixedUpdate", "a.Update", "a.LateUpdate", "a.OnDisable", "a.OnDestroy" }, journal);
        Assert.Null(GameObject.Find("a"));
    }

    [Fact]
    public void Deactivating_a_parent_disables_children_but_keeps_their_own_flag()
    {
        var parent = new GameObject("parent");
        var child = new GameObject("child", parent.Transform);
        Add(child, "child");
        host.Step();
        journal.Clear();

        parent.SetActive(false);
        host.Step();
        Assert.Equal(new[] { "child.OnDisable" }, journal);
        Assert.True(child.ActiveSelf);
        Assert.False(child.ActiveInHierarchy);

        journal.Clear();
        parent.SetActive(true);
        // No step is needed for OnEnable, and Awake does not run a second time.
        Assert.Equal(new[] { "child.OnEnable" }, journal);
    }

    [Fact]
    public void A_component_added_to_an_inactive_object_wakes_when_the_object_is_activated()
    {
        var go = new GameObject("a");
        go.SetActive(false);
        Add(go, "c");
        host.Step();
        Assert.Empty(journal);

        go.SetActive(true);
        host.Step();

        Assert.Equal(new[] { "c.Awake", "c.OnEnable", "c.Start", "c.FixedUpdate", "c.Update", "c.LateUpdate" }, journal);
    }

    [Fact]
    public void Start_waits_until_a_disabled_component_is_enabled()
    {
        var go = new GameObject("a");
        var r = Add(go, "a");
        r.Enabled = false;
        host.RunFrames(2);
        Assert.DoesNotContain("a.Start", journal);

        r.Enabled = true;
        host.Step();
        Assert.Contains("a.Start", journal);
        Assert.Single(journal, "a.Start");
    }

    [Fact]
    public void Fixed_steps_catch_up_with_game_time()
    {
        // Each frame holds 2.5 physics steps, so the half step left over from the first must carry
        // into the second; dropping it would give four calls instead of five.
        host.FrameTime = 0.05f;
        Add(new GameObject("a"), "a");

        host.RunFrames(2);

        // 0.1 s of game time holds five 0.02 s physics steps.
        Assert.Equal(5, journal.Count(e => e == "a.FixedUpdate"));
    }
}
