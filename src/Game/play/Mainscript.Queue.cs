/*
 * Keeps the launcher's slots supplied with balls; a slot's busy field holds its ball, and null
 * means empty. After a shot the waiting balls slide forward and a new one enters behind them, or
 * the slots are filled afresh when the second is empty too. The move limit decides how many balls
 * are made. Run.IsSwapping marks a change in progress, and SwitchBalls refuses to start while it
 * is set.
 */
namespace BubbleForest.Play;

using System.Collections;
using BubbleForest.Engine.Timing;

// The launcher queue: refill after a shot, the swap of the waiting balls, and balls added with moves.
public sealed partial class Mainscript
{
    /// <summary>
    /// Leaves the slots alone while the first still holds a ball, so a repeated call does not
    /// double the queue.
    /// </summary>
    public void PrepareNextBubbles(bool animflag)
    {
        Run.IsSwapping = true;
        if (_firstBallForShoot is { busy: null })
        {
            if (_secondBallForShoot?.busy is not null)
            {
                StartCoroutine(TwoToOne(animflag));
            }
            else if (Run.Parameters.MoveLimit >= 1)
            {
                // A single move left still gets its ball: an empty catapult with a move to spend would block the level.
                CreateInSlot(_firstBallForShoot, animflag);
                // Each further slot needs one more move: with MoveLimit 2 the first and second are
                // filled and the third stays empty.
                if (Run.Parameters.MoveLimit > 1)
                {
                    CreateInSlot(_secondBallForShoot, false);
                }
                if (Run.ThirdSlot && Run.Parameters.MoveLimit > 2)
                {
                    CreateInSlot(_thirdBallForShoot, false);
                }
            }
        }
        Run.IsSwapping = false;
    }

    public IEnumerator TwoToOne(bool showAnim)
    {
        var second = _secondBallForShoot!;
        var moving = second.busy!;
        second.busy = null;
        MoveToSlot(moving, _firstBallForShoot!, BallPath.Path21, showAnim);
        // Counts the balls queued after the slide, so a new one is made only for a move they do
        // not cover. With two queued, MoveLimit 2 adds none and MoveLimit 3 puts one in the third
        // slot.
        int waiting = 1;
        if (Run.ThirdSlot && _thirdBallForShoot?.busy is { } third)
        {
            _thirdBallForShoot.busy = null;
            MoveToSlot(third, second, BallPath.Path32, false);
            waiting = 2;
        }
        if (Run.Parameters.MoveLimit > waiting)
        {
            yield return new WaitForSeconds(Run.SwapSeconds * 0.5f);
            CreateInSlot(waiting == 2 ? _thirdBallForShoot : second, false);
        }
        yield return new WaitForEndOfFrame();
    }

    public void SwitchBalls(bool animflag)
    {
        if (Run.IsResolvingShot || Run.IsSwapping)
        {
            return;
        }
        Run.IsSwapping = true;
        StartCoroutine(SwitchCor(animflag));
    }

    public IEnumerator SwitchCor(bool animflag)
    {
        // All balls are read before the first move, because the moves refill these same slots.
        // Three balls rotate (second to first, first to third, third to second); two trade places.
        var (a, b) = (_firstBallForShoot?.busy, _secondBallForShoot?.busy);
        var c = Run.ThirdSlot ? _thirdBallForShoot?.busy : null;
        bool moved = a is not null && b is not null;
        if (moved)
        {
            Run.Sounds.Play("newswitch");
            MoveToSlot(b!, _firstBallForShoot!, BallPath.Path21, animflag);
            if (c is not null)
            {
                MoveToSlot(a!, _thirdBallForShoot!, BallPath.Path13, false);
                MoveToSlot(c, _secondBallForShoot!, BallPath.Path32, false);
            }
            else
            {
                MoveToSlot(a!, _secondBallForShoot!, BallPath.Path12, false);
            }
            yield return new WaitForSeconds(Run.SwapSeconds);
        }
        Run.IsSwapping = false;
        yield return new WaitForEndOfFrame();
        Run.IsSwapping = false;
    }

    public void EnableThirdBall()
    {
        if (Run.Parameters.MoveLimit > 2 && _thirdBallForShoot is { busy: null } third && CreateInSlot(third, false) is { } go)
        {
            Pulse(go);
        }
        lanzibu?.SetActive(false);
    }

    public void handleAddNewBalls(bool animflag) => StartCoroutine(HandleAddNewBallsCor(animflag));

    public IEnumerator HandleAddNewBallsCor(bool animflag)
    {
        Run.IsSwapping = true;
        // The pattern also drops null slots, such as the third while ThirdSlot is off. The list is
        // fixed before any ball is made, and taking its first n entries fills the front slot
        // first.
        var empty = new[] { _firstBallForShoot, _secondBallForShoot, Run.ThirdSlot ? _thirdBallForShoot : null }
            .Where(slot => slot is { busy: null })
            .ToList();
        int n = (int)Math.Min(Run.Parameters.MoveLimit, empty.Count);
        foreach (var slot in empty.Take(n))
        {
            CreateInSlot(slot, animflag);
        }
        yield return new WaitForSeconds(Run.SwapSeconds);
        Run.IsSwapping = false;
    }
}
