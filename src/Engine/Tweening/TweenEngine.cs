namespace BubbleForest.Engine.Tweening;

using System.Numerics;
using BubbleForest.Engine.Context;
using BubbleForest.Engine.Timing;

/// <summary>
/// Advances every running tween once per frame, after late update. Tweens made during that pass (in their
/// callbacks) first move in the next frame; tweens killed during it are dropped at its end.
/// </summary>
public sealed class TweenEngine
{
    private readonly List<Tween> tweens = new();
    private readonly List<CustomYieldInstruction> releasedWaits = new();

    /// <summary>Top-level tweens still alive.</summary>
    public int Count => tweens.Count(IsLive);

    /// <summary>Tweens a number from its current value to <paramref name="end"/>.</summary>
    public Tweener To(Func<float> getter, Action<float> setter, float end, float duration) =>
        Start(new ValueChannel<float>(getter, setter, end, TweenMaths.Float), duration);

    public Tweener To(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration) =>
        Start(new ValueChannel<Vector2>(getter, setter, end, TweenMaths.Vector2), duration);

    public Tweener To(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration) =>
        Start(new ValueChannel<Vector3>(getter, setter, end, TweenMaths.Vector3), duration);

    /// <summary>An empty sequence, playing as soon as the next tween pass.</summary>
    public Sequence Sequence() => Add(new Sequence());

    /// <summary>
    /// <paramref name="kept"/> played again from its start, with the tweens placed in it, when it is
    /// <see cref="Tween.Reusable"/>; otherwise null. It joins the pass as a sequence made now would.
    /// </summary>
    public Sequence? Replay(Sequence? kept)
    {
        if (kept is not { Reusable: true })
        {
            return null;
        }
        kept.Revive();
        return Add(kept);
    }

    /// <summary>A punch of a value read and set by the given functions (see the transform punches), not yet targeted.</summary>
    public Tweener Punch(Func<Vector3> getter, Action<Vector3> setter, Vector3 punch, float duration, int vibrato, float elasticity) =>
        Start(new PunchChannel<Vector3>(getter, setter, punch, vibrato, elasticity, TweenMaths.Vector3), duration).SetEase(Ease.Linear);

    /// <summary>Kills the tweens whose target or id is <paramref name="targetOrId"/>; returns how many.</summary>
    public int Kill(object targetOrId, bool complete = false) => KillWhere(t => Matches(t, targetOrId), complete);

    public int KillAll(bool complete = false) => KillWhere(_ => true, complete);

    /// <summary>True while a live tween has <paramref name="targetOrId"/> as target or id.</summary>
    public bool IsTweening(object targetOrId) => tweens.Exists(t => IsLive(t) && Matches(t, targetOrId));

    internal Tweener Start(TweenChannel channel, float duration) => Add(new Tweener(channel, duration));

    internal void OnWaitReleased(CustomYieldInstruction wait) => releasedWaits.Add(wait);

    internal void Update(float deltaTime, float unscaledDeltaTime)
    {
        var runtime = AmbientRuntime.Get<ITweeningRuntime>();
        int count = tweens.Count;
        for (int i = 0; i < count; i++)
        {
            var tween = tweens[i];
            if (IsLive(tween))
            {
                Advance(runtime, tween, tween.IsUnscaled ? unscaledDeltaTime : deltaTime);
            }
        }
        tweens.RemoveAll(Dropped);
        ReleaseWaits(runtime);
    }

    private static bool IsLive(Tween tween) => tween.IsActive && tween.Owner is null;

    private static bool Dropped(Tween tween)
    {
        if (IsLive(tween))
        {
            return false;
        }
        tween.Held = false;
        return true;
    }

    private static bool Matches(Tween tween, object targetOrId) => Equals(tween.Target, targetOrId) || Equals(tween.Id, targetOrId);

    private static void Advance(ITweeningRuntime runtime, Tween tween, float deltaTime)
    {
        try
        {
            tween.Advance(deltaTime);
        }
        catch (Exception e) when (!runtime.RethrowErrors)
        {
            runtime.Log.Error($"Tween on '{tween.Target ?? tween.Id ?? "(none)"}' failed: {e}");
            tween.KillSilently();
        }
    }

    private T Add<T>(T tween) where T : Tween
    {
        tween.Engine = this;
        tweens.Add(tween);
        tween.Held = true;
        return tween;
    }

    private int KillWhere(Predicate<Tween> match, bool complete)
    {
        var doomed = tweens.FindAll(t => IsLive(t) && match(t));
        foreach (var tween in doomed)
        {
            tween.Kill(complete);
        }
        return doomed.Count;
    }

    // A sequence waiting on a tween that finished in this pass resumes in this frame, not the next.
    private void ReleaseWaits(ITweeningRuntime runtime)
    {
        if (releasedWaits.Count == 0)
        {
            return;
        }
        var waits = releasedWaits.ToArray();
        releasedWaits.Clear();
        foreach (var wait in waits)
        {
            runtime.Scheduler.ResumeWaitingOn(wait);
        }
    }
}
