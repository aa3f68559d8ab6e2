/*
 * Tests what happens when balls leave the board: how explosions are spaced in time, what they
 * score, how the look and its particle bursts are reused, and which balls the single and fire
 * destructions take. Each scene test opens a SceneBoard from a grid text, starts a destruction and
 * then steps or runs the host, because much of the effect arrives over later frames. ExplodeTimes
 * samples the balls once per frame, so its times are exact only to about one Frame.
 */
namespace BubbleForest.Tests.Board;

using static BubbleForest.Tests.Board.TestRun;
using System.Numerics;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;
using BubbleForest.Board;
using BubbleForest.Play;

// Staggered explosions, points and bonuses, single and fire destruction, over real scenes.
public class DestructionTests
{
    private const float Frame = 1f / 60f;
    /// <summary>
    /// Seconds between the explosions of neighbouring balls in a set, passed to DestroyBalls.
    /// </summary>
    private const float Step = 0.05f;

    /// <summary>
    /// Groups of up to three earn nothing. Four earn 50, and each further ball adds a little more,
    /// from 20 for the fifth up to 50 for the tenth and later ones shown.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(3, 0)]
    [InlineData(4, 50)]
    [InlineData(5, 70)]
    [InlineData(6, 100)]
    [InlineData(7, 130)]
    [InlineData(8, 170)]
    [InlineData(9, 210)]
    [InlineData(10, 260)]
    [InlineData(11, 310)]
    [InlineData(12, 360)]
    public void The_group_bonus_grows_with_the_group(int n, int bonus) => Assert.Equal(bonus, BoardBall.GroupBonus(n));

    /// <summary>
    /// Nothing up to a counter of 1, then 50, doubling to 400 at 5, where it stays: 9 still gives
    /// 400.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(1, 0)]
    [InlineData(2, 50)]
    [InlineData(3, 100)]
    [InlineData(4, 200)]
    [InlineData(5, 400)]
    [InlineData(9, 400)]
    public void The_combo_bonus_follows_the_combo_counter(int combo, int bonus) => Assert.Equal(bonus, BoardBall.ComboBonus(combo));

    [Fact]
    public void A_match_of_three_explodes_in_turn_and_scores_thirty_without_a_bonus()
    {
        using var board = new SceneBoard("2 2 2 2\n1 1 1");
        var set = new List<BoardBall> { SceneBoard.At(1, 0), SceneBoard.At(1, 1), SceneBoard.At(1, 2) };

        var times = ExplodeTimes(board, set[0], set, Step);

        // Destroyed is looked at once per frame, so a gap may be off by one frame either way.
        Assert.InRange(times[1] - times[0], Step - Frame, Step + Frame);
        Assert.InRange(times[2] - times[0], 2 * Step - Frame, 2 * Step + Frame);
        board.Host.RunSeconds(1);
        // Three balls at ten points; a group of three has no bonus.
        Assert.Equal(30, Run.Score);
        Assert.All(set, b => Assert.Null(Run.BallAt(b.Row, b.Column)));
        // Exploded balls have moved from the ball layer to layer 0.
        Assert.All(set, b => Assert.Equal(0, b.GameObject.Layer));
        Assert.Equal(3, Run.Sounds.Played.Count(s => s == "newclear"));
    }

    [Fact]
    public void Twelve_balls_on_a_third_combo_earn_the_bonus_after_half_a_second()
    {
        using var board = new SceneBoard("2 2 2 2 2 2\n1 1 1 1 1 1\n1 1 1 1 1 1");
        Run.Combo = 3;
        var set = Run.Balls.Where(b => b.Row > 0).ToList();
        int before = 0;
        // Stays at -1 if no bonus arrives, which fails the range check below.
        float bonusAt = -1;
        float start = board.Now;

        set[0].DestroyBalls(set, Step);
        while (board.Now - start < 1.5f)
        {
            board.Host.Step();
            // 460 is the group bonus of 360 for twelve balls plus 100 for a combo of 3. The balls'
            // own points come to 120 in all, so only the bonus can raise the score this much in
            // one frame.
            if (Run.Score - before >= 460)
            {
                bonusAt = board.Now - start;
            }
            before = Run.Score;
        }

        Assert.InRange(bonusAt, 0.5f - Frame, 0.5f + 2 * Frame);
        Assert.Equal(120 + 460, Run.Score);
    }

    [Fact]
    public void Balls_that_do_not_explode_normally_go_at_once_for_ten_points_each()
    {
        using var board = new SceneBoard("2 2 2 2\n1 1 1 1");
        var set = Enumerable.Range(0, 4).Select(c => SceneBoard.At(1, c)).ToList();
        // Without NormalExplode the step is ignored, and the whole set goes in the same frame.
        set.ForEach(b => b.NormalExplode = false);

        var times = ExplodeTimes(board, set[0], set, Step);

        Assert.All(times, t => Assert.Equal(times[0], t));
        Assert.InRange(times[0], 0, Frame);
        board.Host.RunSeconds(1);
        // Four balls at ten points plus the group bonus of 50 for four.
        Assert.Equal(40 + 50, Run.Score);
    }

    [Fact]
    public void An_exploded_ball_is_removed_a_second_after_its_look()
    {
        using var board = new SceneBoard("2 2\n1");
        var b = SceneBoard.At(1, 0);

        b.Explode();

        board.Host.Step();
        Assert.True(b.Destroyed && b.ExcludeColorChecking);
        Assert.Null(b.Transform.Find("Effect"));
        // The look lasts PunchSeconds plus VanishSeconds. At 0.9 s after it the object still
        // exists, though faded out; 0.2 s later the one-second wait is over and it is gone.
        board.Host.RunSeconds(ExplosionLook.PunchSeconds + ExplosionLook.VanishSeconds + 0.9f);
        Assert.False(b.GameObject.IsDestroyed);
        Assert.Equal(0, b.GetComponent<BallLook>()!.MainSpriteRenderer!.Alpha, 3);
        board.Host.RunSeconds(0.2f);
        Assert.True(b.GameObject.IsDestroyed);
    }

    // The second pop plays the first one's kept tweens again: on the second ball, from its own scale, and it
    // removes the second ball a second after its own look.
    [Fact]
    public void A_pop_played_again_moves_only_the_next_ball_from_its_own_scale()
    {
        using var board = new SceneBoard("2 2\n1 1");
        var (first, second) = (SceneBoard.At(1, 0), SceneBoard.At(1, 1));
        first.Explode();
        board.Host.RunSeconds(ExplosionLook.PunchSeconds + ExplosionLook.VanishSeconds + 0.1f);
        Assert.Equal(0, first.Transform.LocalScale.X, 3);

        // Doubling the scale sets the second ball apart from the first: a tween still starting
        // from the first ball's scale would fall short of the 1.3 times checked below.
        second.Transform.LocalScale *= 2;
        var start = second.Transform.LocalScale.X;
        second.Explode();
        board.Host.RunSeconds(ExplosionLook.PunchSeconds / 2);

        Assert.True(second.Transform.LocalScale.X > start * 1.3f, $"punched to {second.Transform.LocalScale.X} from {start}");
        Assert.Equal(0, first.Transform.LocalScale.X, 3);
        board.Host.RunSeconds(ExplosionLook.PunchSeconds / 2 + ExplosionLook.VanishSeconds + 0.05f);
        Assert.Equal(0, second.Transform.LocalScale.X, 3);
        Assert.Equal(0, second.GetComponent<BallLook>()!.MainSpriteRenderer!.Alpha, 3);
        // The second look ended only 0.05 s ago. The first ball is still there too, since its
        // second of waiting is not over; much longer punch or vanish times would upset this check.
        Assert.False(first.GameObject.IsDestroyed || second.GameObject.IsDestroyed);
        board.Host.RunSeconds(1f);
        Assert.Equal((true, true), (first.GameObject.IsDestroyed, second.GameObject.IsDestroyed));
    }

    // The level's bursts are made as it opens and kept: a pop takes a free one, never one still flying, and a
    // burst whose particles are gone bursts again where the next ball pops.
    [Fact]
    public void Pops_burst_from_the_kept_bursts_and_a_burst_still_flying_is_not_taken()
    {
        using var board = new SceneBoard("2 2\n1 1 1");
        var bursts = GameObject.FindObjectsOfType<ParticleEmitter>();
        Assert.Equal(ExplosionLook.KeptAtStart, bursts.Count);

        SceneBoard.At(1, 0).Explode();
        board.Host.RunSeconds(0.1f);
        // Only 0.1 s after the first pop its particles are still in the air, so this one must use
        // another burst, and two emitters are active.
        SceneBoard.At(1, 1).Explode();
        board.Host.Step();
        Assert.Equal(2, bursts.Count(b => b.ParticleCount > 0));
        board.Host.RunSeconds(1f);
        Assert.All(bursts, b => Assert.Equal(0, b.ParticleCount));

        var last = SceneBoard.At(1, 2);
        last.Explode();
        board.Host.Step();

        // The same emitters in the same order: the third pop made no new one.
        Assert.Equal(bursts, GameObject.FindObjectsOfType<ParticleEmitter>());
        var burst = Assert.Single(bursts, b => b.ParticleCount > 0);
        // Only x and y are compared; depth may differ.
        Assert.Equal(new Vector2(last.Transform.Position.X, last.Transform.Position.Y), new Vector2(burst.Transform.Position.X, burst.Transform.Position.Y));
    }

    [Fact]
    public void A_goal_ball_of_a_vertical_level_stays_and_leaves_a_star()
    {
        using var board = new SceneBoard("2 2\n1");
        // The star must be registered before the goal ball explodes.
        TargetStar.Register();
        var goal = SceneBoard.At(0, 0);
        int counted = Run.TargetsReached;

        goal.Explode();
        board.Host.RunSeconds(2);

        Assert.Equal(counted + 1, Run.TargetsReached);
        Assert.True(goal.IsTarget);
        // The goal is counted, but the ball stays on as a target, even two seconds after the
        // explosion.
        Assert.False(goal.Destroyed);
        Assert.False(goal.GameObject.IsDestroyed);
    }

    [Fact]
    public void DestroySingle_takes_the_ball_at_once_and_scores_at_the_caller()
    {
        using var board = new SceneBoard("2 2 2\n1 1");
        var caller = SceneBoard.At(0, 2);
        var victim = SceneBoard.At(1, 0);

        // The host is not stepped afterwards, so the removal and the ten points have to come from
        // the call itself.
        caller.DestroySingle(victim, 0.1f);

        Assert.Null(Run.BallAt(1, 0));
        Assert.DoesNotContain(victim, Run.Balls);
        Assert.True(victim.Destroyed);
        Assert.Equal(10, Run.Score);
    }

    /// <summary>
    /// A full row 0 followed by two empty rows, so the text added after it begins at row 3.
    /// </summary>
    private const string Anchor = "1 1 1 1 1 1 1 1 1 1 1\n0 0 0 0 0 0 0 0 0 0\n0 0 0 0 0 0 0 0 0 0 0\n";

    // The fire boost at (4, 4) under rows 3 to 5: what it takes; a tag may be put on the ball at (4, 5).
    [Theory]
    [InlineData("1 1 1 1 1 1 1 1 1 1\n1 1 1 1 1 1 1 1 1 1 1\n1 1 1 1 1 1 1 1 1 1", null, 11)]
    [InlineData("0\n0 0 0 17 1 15", null, 1)]
    [InlineData("0\n0 0 0 8 1 13", null, 1)]
    [InlineData("0\n0 0 0 43 1 28", null, 2)]
    [InlineData("0\n0 0 0 1 1 1", "centerball", 2)]
    [InlineData("0\n0 0 0 1 1 1", "empty", 2)]
    [InlineData("0\n0 0 0 1 1 1", "animalred", 2)]
    [InlineData("0\n1 1 1 1 1 1", null, 3)]
    public void The_fire_boost_takes_the_plain_balls_it_touches(string rows, string? tag, int taken)
    {
        using var board = new SceneBoard(Anchor + rows);
        // A null tag leaves the ball's own tag in place, and an empty (4, 5) is skipped.
        Run.BallAt(4, 5)?.GameObject.Tag = tag ?? Run.BallAt(4, 5)!.GameObject.Tag;
        board.Host.RunFrames(2);
        var fire = SceneBoard.At(4, 4);
        // Starting at 0 lets the test see that the boost raises the combo by exactly one.
        Run.Combo = 0;
        int before = Run.Balls.Count;

        fire.DestroyAround();

        // The fire ball itself is included. With plain balls at (4, 3) and (4, 5) the count is 3;
        // when the tag shields (4, 5) it is 2. On the full board 11 go, more than the ball and its
        // six neighbours.
        Assert.Equal(taken, before - Run.Balls.Count);
        Assert.Equal(1, Run.Combo);
        Assert.Null(Run.BallAt(4, 4));
    }

    // When each ball of the set exploded, in seconds after DropBalls was called.
    private static List<float> ExplodeTimes(SceneBoard board, BoardBall runner, List<BoardBall> set, float step)
    {
        // -1 stands for a ball that has not exploded yet, and a ball that never does keeps it.
        var times = set.Select(_ => -1f).ToList();
        float start = board.Now;
        runner.DestroyBalls(set, step);
        // Gives up after 60 frames, so a set that never finishes can't hang the test.
        for (int frame = 0; frame < 60 && times.Contains(-1f); frame++)
        {
            for (int i = 0; i < set.Count; i++)
            {
                // Sampling comes before the step, so a ball destroyed inside the DestroyBalls call
                // itself gets time 0. The test on times[i] keeps the first sighting.
                if (times[i] < 0 && set[i].Destroyed)
                {
                    times[i] = board.Now - start;
                }
            }
            board.Host.Step();
        }
        return times;
    }
}
