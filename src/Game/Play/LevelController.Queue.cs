/*
 * Keeps the launcher slots filled without holding more balls than there are moves left.
 * PrepareNextBubbles either starts TwoToOne to shift waiting balls forward or fills an empty
 * launcher, SwitchBalls rotates the balls through SwitchCor, and HandleAddNewBallsCor fills gaps
 * after moves are added. They share Run.IsSwapping, which makes SwitchBalls refuse a swap while
 * another change is under way.
 */
namespace BubbleForest.Play;

using System.Collections;
using BubbleForest.Board;
using BubbleForest.Engine.Timing;

// The launcher queue: refill after a shot, the swap of the waiting balls, and balls added with moves.
public sealed partial class LevelController
{
    public void PrepareNextBubbles(bool animflag)
    {
        Run.IsSwapping = true;
        if (CatapultSlot is { Busy: null })
        {
            if (SecondSlot?.Busy is not null)
            {
                StartCoroutine(TwoToOne(animflag));
            }
            else if (Run.Parameters.MoveLimit >= 1)
            {
                // A single move left still gets its ball: an empty catapult with a move to spend would block the level.
                CreateInSlot(CatapultSlot, animflag);
                // Two moves fill the catapult and second slot; three also fill the third slot if
                // it is enabled.
                if (Run.Parameters.MoveLimit > 1)
                {
                    CreateInSlot(SecondSlot, false);
                }
                if (Run.ThirdSlot && Run.Parameters.MoveLimit > 2)
                {
                    CreateInSlot(ThirdSlotCell, false);
                }
            }
        }
        Run.IsSwapping = false;
    }

    /// <summary>
    /// Needs a ball in the second slot and an empty catapult, which PrepareNextBubbles checks
    /// before starting it.
    /// </summary>
    public IEnumerator TwoToOne(bool showAnim)
    {
        var second = SecondSlot!;
        var moving = second.Busy!;
        second.Busy = null;
        MoveToSlot(moving, CatapultSlot!, BallPath.Path21, showAnim);
        int waiting = 1;
        if (Run.ThirdSlot && ThirdSlotCell?.Busy is { } third)
        {
            ThirdSlotCell.Busy = null;
            MoveToSlot(third, second, BallPath.Path32, false);
            waiting = 2;
        }
        // Counts the balls already in the launcher: with two moves and one ball moved up, a new
        // one is made, but with two balls moved up none is.
        if (Run.Parameters.MoveLimit > waiting)
        {
            yield return Waits.Seconds(Run.SwapSeconds * 0.5f);
            CreateInSlot(waiting == 2 ? ThirdSlotCell : second, false);
        }
        yield return Waits.EndOfFrame();
    }

    public void SwitchBalls(bool animflag)
    {
        if (Run.IsResolvingShot || Run.IsSwapping)
        {
            return;
        }
        // Set before the coroutine starts, so a second request is refused until this swap clears
        // it.
        Run.IsSwapping = true;
        StartCoroutine(SwitchCor(animflag));
    }

    public IEnumerator SwitchCor(bool animflag)
    {
        // All balls are read before any move, because MoveToSlot overwrites Busy. With three
        // balls, second goes to catapult, catapult to third and third to second, so each slot gets
        // a new owner and none needs clearing.
        var (a, b) = (CatapultSlot?.Busy, SecondSlot?.Busy);
        var c = Run.ThirdSlot ? ThirdSlotCell?.Busy : null;
        bool moved = a is not null && b is not null;
        if (moved)
        {
            Run.Sounds.Play("newswitch");
            MoveToSlot(b!, CatapultSlot!, BallPath.Path21, animflag);
            if (c is not null)
            {
                MoveToSlot(a!, ThirdSlotCell!, BallPath.Path13, false);
                MoveToSlot(c, SecondSlot!, BallPath.Path32, false);
            }
            else
            {
                MoveToSlot(a!, SecondSlot!, BallPath.Path12, false);
            }
            yield return Waits.Seconds(Run.SwapSeconds);
        }
        Run.IsSwapping = false;
        yield return Waits.EndOfFrame();
        Run.IsSwapping = false;
    }

    public void EnableThirdBall()
    {
        if (Run.Parameters.MoveLimit > 2 && ThirdSlotCell is { Busy: null } third && CreateInSlot(third, false) is { } go)
        {
            // Pulsed here because CreateInSlot pulses only catapult balls.
            Pulse(go);
        }
        ThirdSlotCover?.SetActive(false);
    }

    public void AddBallsForNewMoves(bool animflag) => StartCoroutine(HandleAddNewBallsCor(animflag));

    public IEnumerator HandleAddNewBallsCor(bool animflag)
    {
        Run.IsSwapping = true;
        var empty = new[] { CatapultSlot, SecondSlot, Run.ThirdSlot ? ThirdSlotCell : null }
            .Where(slot => slot is { Busy: null })
            .ToList();
        // The catapult is listed first, so with one move left and two empty slots, one of them the
        // catapult, it gets the only ball.
        int n = (int)Math.Min(Run.Parameters.MoveLimit, empty.Count);
        foreach (var slot in empty.Take(n))
        {
            CreateInSlot(slot, animflag);
        }
        yield return Waits.Seconds(Run.SwapSeconds);
        // A pending combo reward recolours the catapult ball after the wait, replacing the colour
        // it was created with.
        if (Run.ComboReward is { } reward)
        {
            CatapultBall?.GetComponent<BallLook>()?.SetColor(reward);
        }
        Run.IsSwapping = false;
    }
}
