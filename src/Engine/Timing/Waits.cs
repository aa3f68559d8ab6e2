namespace BubbleForest.Engine.Timing;

using BubbleForest.Engine.Context;

/// <summary>
/// Waits that allocate nothing: the running scheduler's kept wait, armed with the seconds. A sequence reads
/// them as it yields, so `yield return Waits.Seconds(x)` is safe; a wait kept in a variable is not.
/// </summary>
public static class Waits
{
    private static Scheduler Scheduler => AmbientRuntime.Get<ITimingRuntime>().Scheduler;

    public static WaitForSeconds Seconds(float seconds) => Scheduler.Seconds(seconds);

    public static WaitForSecondsRealtime RealSeconds(float seconds) => Scheduler.RealSeconds(seconds);

    public static WaitForFixedUpdate FixedStep() => Scheduler.FixedStep();

    public static WaitForEndOfFrame EndOfFrame() => Scheduler.EndOfFrame();
}
