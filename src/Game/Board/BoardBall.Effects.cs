/*
 * Plays the effects of a shot as coroutines and tweens started from this ball. Lists handed in are
 * copied before a routine starts, because it goes on reading them after its waits, when the caller
 * may have changed them. Not all of it is decoration: the icon flight ends in ApplyMoveChange,
 * which alters the move limit and ends the shot, the ice change gives balls new codes, and
 * UpdateAroundCloudState clears flags on neighbours.
 */
namespace BubbleForest.Board;

using System.Collections;
using System.Globalization;
using System.Numerics;
using BubbleForest.Engine.Randomness;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Timing;
using BubbleForest.Engine.Tweening;
using static BallCodes;

// The looks of a shot: booster effects, move-change icons, ice melting, the two-colour pop and the dead-ball smoke.
public sealed partial class BoardBall
{
    public const float IconPulseSeconds = 0.25f;
    public const float IconFlightSeconds = 0.8f;
    public const float IceSoundDelay = 0.025f;
    public const float PopStep = 0.05f;

    /// <summary>
    /// The position is passed as a function so that it is read after the delay, from wherever the
    /// ball is by then.
    /// </summary>
    public void ShowBombEffect(GameObject ballObject, float delay) =>
        StartRoutine(BoosterLook("newbomb", Run.Host?.BombEffect, EffectTemplates.Bomb, () => ballObject.Transform.Position, delay));

    // The line beam runs across the whole screen at the ball's height.
    public void ShowLineEffect(GameObject ballObject, float delay) =>
        StartRoutine(BoosterLook("newline", Run.Host?.LineEffect, EffectTemplates.Line, () => ballObject.Transform.Position with { X = 0 }, delay));

    /// <summary>
    /// The path is copied now, but the starting point is read from the ball after the delay.
    /// </summary>
    public void ShowUpEffect(GameObject ballObject, List<Vector3> positions, float delay) =>
        StartRoutine(UpLook(ballObject, [.. positions], delay));

    // The icons fly to the moves counter; the moves change, and the shot ends, when the first arrives.
    public void ShowMinusAddEffect(List<AddMinusEffect> icons, int total) => StartRoutine(MinusAddFlight([.. icons], total));

    /// <summary>
    /// The lists are matched by index: colour i belongs to ball i.
    /// </summary>
    public void ChangeIceballColors(List<BoardBall> iceBalls, List<BallColor> colors) => StartRoutine(IceChange([.. iceBalls], [.. colors]));

    // The pop of two-colour balls that lost a colour: they stay, at full size and opaque.
    public void ShowExplodeEffect(List<BoardBall> balls) => StartRoutine(PopInTurn([.. balls]));

    // Touching a dead ball loses the level once its smoke has risen.
    public void ShowDeadBallEffect()
    {
        var smoke = EffectTemplates.SpawnAt(Run, EffectTemplates.DeadSmoke, Transform.Position);
        // The host is told even if no smoke could be spawned, so losing does not depend on the
        // effect.
        Run.Host?.LoseAfterSmoke(smoke);
    }

    public void UpdateAroundCloudState()
    {
        var clouded = Run.Board.Search.Clouded;
        clouded.Clear();
        // Here next carries the direction to resume from, and the walk ends when no neighbour
        // comes back. Clouded balls are collected first, so no flag changes during the walk.
        for (var (n, next) = BoardSearch.NextOccupiedNeighbour(Run, Row, Column, 0); n is not null; (n, next) = BoardSearch.NextOccupiedNeighbour(Run, Row, Column, next))
        {
            if (n.CloudBall)
            {
                clouded.Add(n);
            }
        }
        foreach (var neighbour in clouded)
        {
            neighbour.GetComponent<BallLook>()?.RemoveCloudBlocker();
            // The flag is cleared at once, while the cloud's look takes another second to fade.
            neighbour.CloudBall = false;
        }
    }

    // The colour an ice ball takes from the neighbour it remembers; other kinds give a random board colour.
    public static BallColor? IceColorFor(BallColor remembered) =>
        IsBaseColor(remembered) || IsAnimalColorBall(remembered) ? GetBaseColor(remembered) : null;

    /// <summary>
    /// The total is added as it comes, so a negative one lowers the limit. The limit changes before
    /// AddNewBalls and EndShot, so both run with the new value in place.
    /// </summary>
    public void ApplyMoveChange(int total)
    {
        Run.Parameters.MoveLimit = Run.Parameters.MoveLimit + total;
        Run.Host?.AddNewBalls();
        Run.Shot.EndShot();
    }

    private IEnumerator BoosterLook(string sound, GameObject? original, string template, Func<Vector3> where, float delay)
    {
        yield return Waits.Seconds(delay);
        // The sound plays even when CopyOf then finds nothing to show.
        Run.Sounds.Play(sound);
        CopyOf(original, template, where());
    }

    private IEnumerator UpLook(GameObject ballObject, List<Vector3> positions, float delay)
    {
        yield return Waits.Seconds(delay);
        Run.Sounds.Play("newup");
        // Without a copy there is nothing to move, so the routine ends after the sound.
        if (CopyOf(Run.Host?.UpEffect, EffectTemplates.Up, ballObject.Transform.Position) is not { } copy)
        {
            yield break;
        }
        // The copy visits the positions in list order, one ExplodeStepSeconds each at constant
        // speed, so five cells take five steps; it is destroyed at the end.
        var climb = Tweens.Sequence().SetTarget(copy.Transform);
        foreach (var position in positions)
        {
            climb.Append(copy.Transform.DoMove(position, BoardTuning.ExplodeStepSeconds).SetEase(Ease.Linear));
        }
        climb.OnComplete(() => Destroy(copy));
    }

    // A copy of a scene effect object: same parent and scale, active, its animation started.
    private GameObject? CopyOf(GameObject? original, string template, Vector3 position)
    {
        // The host's object is only a model for parent and scale, but without it nothing is
        // spawned, because it is tested first.
        if (original is null || EffectTemplates.SpawnAt(Run, template, position, original.Transform.Parent) is not { } copy)
        {
            return null;
        }
        copy.Transform.LocalScale = original.Transform.LocalScale;
        copy.GetComponent<FrameAnimation>()?.Play();
        return copy;
    }

    private IEnumerator MinusAddFlight(List<AddMinusEffect> icons, int total)
    {
        yield return null;
        // The moves counter the launcher holds, else the launcher's switch itself.
        var counter = Run.Hud?.MovesCounter;
        // Both cases have to finish the shot here, since the normal path does so only from the
        // completion of icon 0.
        if (counter is null || icons.Count == 0)
        {
            // Without a counter to fly to, the moves still change and the shot still ends.
            icons.ForEach(icon => Destroy(icon.GameObject));
            ApplyMoveChange(total);
            yield break;
        }
        // One factor is drawn for the whole group, so the icons share a target: a counter at x 2
        // gives a point between 1.8 and 2.2.
        float k = Rng.Cosmetic.Range(0.9f, 1.1f);
        var c = counter.Transform.Position;
        var target = new Vector3(c.X * k, c.Y, c.Z);
        for (int i = icons.Count - 1; i >= 0; i--)
        {
            var flight = IconFlight(icons[i], i, target);
            // Only icon 0 carries the completion, so the moves change once however many icons fly.
            // Each flight lasts 0.25 + 0.25 + 0.8 = 1.3 seconds, which is why its callback can
            // destroy all the icons.
            if (i == 0)
            {
                flight.OnComplete(() =>
                {
                    icons.ForEach(icon => Destroy(icon.GameObject));
                    ApplyMoveChange(total);
                });
            }
        }
    }

    private static Sequence IconFlight(AddMinusEffect icon, int index, Vector3 target)
    {
        var t = icon.Transform;
        icon.GameObject.Name = index.ToString(CultureInfo.InvariantCulture);
        // Read before the pulse starts, so the second tween returns to the icon's own size after
        // swelling to 1.2 times.
        var scale = t.LocalScale;
        return Tweens.Sequence().SetTarget(t)
            .Append(t.DoScale(scale * 1.2f, IconPulseSeconds))
            .Append(t.DoScale(scale, IconPulseSeconds))
            .Append(t.DoMove(target, IconFlightSeconds).SetEase(Ease.Linear));
    }

    private IEnumerator IceChange(List<BoardBall> iceBalls, List<BallColor> colors)
    {
        // The melt effects for all balls are placed first; the single sound and the colour changes
        // follow after the short wait and so happen beneath them.
        foreach (var ice in iceBalls)
        {
            var p = ice.Transform.Position;
            var melt = EffectTemplates.SpawnAt(Run, EffectTemplates.IcePo, new Vector3(p.X, p.Y, ExplosionLook.EffectZ));
            melt?.Transform.Find("PoObj")?.GameObject.GetComponent<FrameAnimation>()?.Play();
            if (melt is not null && Meshes is not null)
            {
                melt.Transform.SetParent(Meshes.Transform);
            }
        }
        yield return Waits.Seconds(IceSoundDelay);
        Run.Sounds.Play("newice");
        // Stops at the end of the shorter list, so a ball without a matching colour keeps its
        // code.
        for (int i = 0; i < iceBalls.Count && i < colors.Count; i++)
        {
            var script = iceBalls[i].GetComponent<BallLook>();
            if (IceColorFor(colors[i]) is { } color)
            {
                script?.SetColor(color);
            }
            else
            {
                // Also switches the ball's animators off, which SetColor alone does not.
                script?.ChangeRandomColor();
            }
        }
    }

    private static IEnumerator PopInTurn(List<BoardBall> balls)
    {
        foreach (var b in balls)
        {
            // The ball is kept, so Restore has to undo what the explosion does to its size and
            // colour.
            ExplosionLook.Play(b, remove: false, () => Restore(b));
            // Pops start 0.05 seconds apart without waiting for the one before to finish; four
            // balls start at 0, 0.05, 0.1 and 0.15.
            yield return Waits.Seconds(PopStep);
        }
    }

    private static void Restore(BoardBall b)
    {
        // Full size is the board's scale on all three axes, not 1.
        b.Transform.LocalScale = new Vector3(b.Run.Board.Scale);
        b.GetComponent<BallLook>()?.MainSpriteRenderer?.Color = Color.White;
    }
}
