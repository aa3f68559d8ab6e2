namespace BubbleForest.Engine.Tweening;

using System.Numerics;
using BubbleForest.Engine.Context;

/// <summary>The running game's tween engine, the way game code reaches it.</summary>
public static class Tweens
{
    private static TweenEngine Engine => AmbientRuntime.Get<ITweeningRuntime>().Tweens;

    /// <summary>Top-level tweens still alive.</summary>
    public static int Count => Engine.Count;

    public static Tweener To(Func<float> getter, Action<float> setter, float end, float duration) => Engine.To(getter, setter, end, duration);

    public static Tweener To(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration) => Engine.To(getter, setter, end, duration);

    public static Tweener To(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration) => Engine.To(getter, setter, end, duration);

    public static Sequence Sequence() => Engine.Sequence();

    /// <summary>A kept sequence played again as new when it can be, or null (see <see cref="TweenEngine.Replay"/>).</summary>
    public static Sequence? Replay(Sequence? kept) => Engine.Replay(kept);

    public static Tweener Punch(Func<Vector3> getter, Action<Vector3> setter, Vector3 punch, float duration, int vibrato, float elasticity) =>
        Engine.Punch(getter, setter, punch, duration, vibrato, elasticity);

    /// <summary>Kills the tweens whose target or id is <paramref name="targetOrId"/>; returns how many.</summary>
    public static int Kill(object targetOrId, bool complete = false) => Engine.Kill(targetOrId, complete);

    public static int KillAll(bool complete = false) => Engine.KillAll(complete);

    public static bool IsTweening(object targetOrId) => Engine.IsTweening(targetOrId);
}
