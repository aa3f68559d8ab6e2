/*
 * Drives coroutines frame by frame through a headless host and checks when they resume, in which
 * order, and when they stop. Each test starts iterators on the Runner component, advances the host
 * and compares the recorded frame numbers or labels. Steps, Wait and Frames are the small
 * iterators the tests share. The last tests cover passing an ended sequence back to StartCoroutine
 * so that its object is used again.
 */
namespace BubbleForest.Engine.Tests.Timing;

using System.Collections;
using BubbleForest.Engine.Hosting;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Timing;

public class CoroutineTests
{
    /// <summary>
    /// Field initializers run before the constructor body, so the host exists by the time the
    /// runner's object is created.
    /// </summary>
    private readonly HeadlessHost host = new();
    private readonly Runner runner;
    private readonly List<string> stepsRun = new();

    public CoroutineTests() => runner = new GameObject("runner").AddComponent<Runner>();

    [Fact]
    public void A_wait_ends_on_the_first_frame_at_or_past_its_time()
    {
        // Null stands for not resumed, which keeps a wait that never ends apart from one that ends
        // on frame 0.
        int? resumedFrame = null;
        runner.StartCoroutine(Wait(new WaitForSeconds(0.4f), () => resumedFrame = Time.FrameCount));

        host.RunFrames(30);

        // 0.4 s at 60 frames a second is frame 24 exactly.
        Assert.Equal(24, resumedFrame);
    }

    // The scheduler's kept wait serves every sequence: each reads its seconds as it yields, so arming it again
    // for another sequence, or for the same one's next wait, moves no one else's resume.
    [Fact]
    public void Kept_waits_armed_again_keep_each_sequence_on_its_own_time()
    {
        var resumed = new List<(string, int)>();
        IEnumerator Twice(string name, float first, float second)
        {
            yield return Waits.Seconds(first);
            resumed.Add((name, Time.FrameCount));
            yield return Waits.Seconds(second);
            resumed.Add((name, Time.FrameCount));
        }
        runner.StartCoroutine(Twice("long", 0.5f, 0.1f));
        runner.StartCoroutine(Twice("short", 0.1f, 0.2f));

        host.RunFrames(40);

        // At 60 frames a second the short sequence waits 6 and then 12 frames, the long one 30 and
        // then 6. A wait that shared its seconds would shift at least one of these.
        Assert.Equal([("short", 6), ("short", 18), ("long", 30), ("long", 36)], resumed);
    }

    [Fact]
    public void A_real_time_wait_runs_while_game_time_is_frozen()
    {
        Time.TimeScale = 0;
        bool gameDone = false, realDone = false;
        runner.StartCoroutine(Wait(new WaitForSeconds(0.1f), () => gameDone = true));
        runner.StartCoroutine(Wait(new WaitForSecondsRealtime(0.1f), () => realDone = true));

        // Ten frames are about 0.167 s of real time, enough for the 0.1 s wait, while game time
        // stays at zero.
        host.RunFrames(10);

        Assert.True(realDone);
        Assert.False(gameDone);
    }

    [Fact]
    public void The_first_step_runs_at_once_and_yield_null_waits_one_frame()
    {
        var frames = new List<int>();
        runner.StartCoroutine(Frames(frames));
        // Checked before any frame has run: the first step must happen inside StartCoroutine
        // itself.
        Assert.Equal(new[] { 0 }, frames);

        host.RunFrames(2);

        Assert.Equal(new[] { 0, 1, 2 }, frames);
    }

    [Fact]
    public void End_of_frame_and_fixed_waits_resume_in_their_phases()
    {
        host.FrameTime = 0.02f;
        var order = new List<string>();
        runner.OnUpdate = () => order.Add("update");
        runner.StartCoroutine(Wait(new WaitForEndOfFrame(), () => order.Add("end")));
        runner.StartCoroutine(Wait(new WaitForFixedUpdate(), () => order.Add("fixed")));

        // A single step must pass through the fixed, update and end phases. The waits are started
        // in the reverse order, so the expected order cannot come from the order of starting.
        host.Step();

        Assert.Equal(new[] { "fixed", "update", "end" }, order);
    }

    [Fact]
    public void Nested_sequences_and_handles_are_waited_for()
    {
        var log = new List<string>();
        IEnumerator Inner()
        {
            yield return new WaitForSeconds(0.1f);
            log.Add("inner");
        }
        IEnumerator Outer()
        {
            // A bare iterator and a started handle are both waited for to their end, so each
            // "after" entry must follow its own "inner".
            yield return Inner();
            log.Add("after nested");
            yield return runner.StartCoroutine(Inner());
            log.Add("after handle");
        }
        runner.StartCoroutine(Outer());

        host.RunSeconds(0.5f);

        Assert.Equal(new[] { "inner", "after nested", "inner", "after handle" }, log);
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("disable")]
    [InlineData("destroy")]
    public void Sequences_stop_by_handle_on_disable_and_on_destroy(string how)
    {
        int ticks = 0;
        IEnumerator Forever()
        {
            while (true)
            {
                ticks++;
                yield return null;
            }
        }
        var handle = runner.StartCoroutine(Forever());
        host.RunFrames(2);

        switch (how)
        {
            case "stop":
                runner.StopCoroutine(handle);
                break;
            case "disable":
                runner.GameObject.SetActive(false);
                break;
            default:
                EngineObject.Destroy(runner.GameObject);
                break;
        }
        // One more step lets the stop take effect before the count is read; a tick after that
        // fails the test.
        host.Step();
        int after = ticks;
        host.RunFrames(3);

        Assert.Equal(after, ticks);
        Assert.False(handle.IsRunning);
    }

    [Fact]
    public void Starting_on_an_inactive_object_does_nothing()
    {
        runner.GameObject.SetActive(false);
        bool ran = false;
        // With no wait, the callback would run in the first step, so a false flag shows that not
        // even that step was taken.
        var handle = runner.StartCoroutine(Wait(null, () => ran = true));

        Assert.False(handle.IsRunning);
        Assert.False(ran);
    }

    // A kept sequence runs again in the same object once it has ended, and as new: its first step at once.
    [Fact]
    public void A_kept_sequence_that_ended_runs_the_next_routine_in_the_same_object()
    {
        // Null means there is no earlier sequence to reuse. This one ends on frame 1, and the
        // three frames leave the clock at 3, where the second starts.
        var first = runner.StartCoroutine(Steps("first", 1), null);
        host.RunFrames(3);

        var second = runner.StartCoroutine(Steps("second", 2), first);
        host.RunFrames(3);

        Assert.Same(first, second);
        Assert.Equal(["first 0", "first 1", "second 3", "second 4", "second 5"], stepsRun);
        Assert.False(second.IsRunning);
    }

    // A sequence that ended in this pass is still held by it until the pass is over: reusing it then would
    // put it in the running list twice, and step it twice a frame.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_kept_sequence_still_running_or_still_held_is_not_reused(bool endedThisPass)
    {
        // With one wait the kept sequence ends on frame 1, in the same pass that then resumes
        // StartNextFrame, as it was started first. With five it is still running at that point.
        var kept = runner.StartCoroutine(Steps("kept", endedThisPass ? 1 : 5), null);
        Coroutine? started = null;
        IEnumerator StartNextFrame()
        {
            yield return null;
            started = runner.StartCoroutine(Steps("next", 2), kept);
        }
        runner.StartCoroutine(StartNextFrame());

        host.RunFrames(4);

        Assert.NotSame(kept, started);
        // One entry per frame from 1 to 3 shows the new sequence is stepped once a frame; a double
        // listing would repeat frames.
        Assert.Equal(["next 1", "next 2", "next 3"], stepsRun.Where(s => s.StartsWith("next", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Logs waits + 1 entries and does not yield after the last, so it ends on the frame of that
    /// entry: one wait started on frame 0 logs frames 0 and 1.
    /// </summary>
    private IEnumerator Steps(string name, int waits)
    {
        for (int i = 0; i <= waits; i++)
        {
            stepsRun.Add($"{name} {Time.FrameCount}");
            if (i < waits)
            {
                yield return null;
            }
        }
    }

    /// <summary>
    /// A null wait skips the yield altogether, so the callback runs in the first step and not a
    /// frame later.
    /// </summary>
    private static IEnumerator Wait(object? wait, Action then)
    {
        if (wait is not null)
        {
            yield return wait;
        }
        then();
    }

    private static IEnumerator Frames(List<int> frames)
    {
        while (true)
        {
            frames.Add(Time.FrameCount);
            yield return null;
        }
    }

    /// <summary>
    /// Gives the tests a component to start coroutines on, with an optional hook to see when Update
    /// runs.
    /// </summary>
    private sealed class Runner : Component
    {
        public Action? OnUpdate { get; set; }

        protected internal override void Update() => OnUpdate?.Invoke();
    }
}
