/*
 * Tests the check that follows a drop in a ring level. Clearing the two blue balls drops the red
 * one and puts the status at WaitForTarget2; after FreeCheckSeconds the level returns to Playing
 * if a ball is left, or frees the creature and wins if none is. The Run helper sends commands one
 * at a time, so the tests can look at the status before that wait is over. Since the helper has
 * that name, the current level is read as TestRun.Run.
 */
namespace BubbleForest.Tests.Play;

using BubbleForest.Tests.Board;
using System.Numerics;
using BubbleForest.Board;
using BubbleForest.Scripting;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Timing;
using BubbleForest.Play;
using BubbleForest.Progress;

// A small ring level: two blue balls in the top row hold a red one below them; a green one may hang apart.
// A level starts with five moves fewer than its file gives.
public sealed class RoundedFreeTests
{
    private const string Held = "3 0 0 0 0 0 0 0 0 0";

    [Fact]
    public void ADropThatLeavesOneBoardBallReturnsToPlayingAfterTheCheck()
    {
        var level = new PlayFixture("MODE 1\nLIMIT 0/10", "1 1 0 0 0 0 0 0 0 0 2", Held);
        float shotAt = Time.GameTime;
        Run(level, "load 1", "shoot-at 1 1");
        Assert.Equal(GameState.WaitForTarget2, TestRun.Run.Status);
        float resolved = Time.GameTime;
        Assert.True(level.Host.RunUntil(() => TestRun.Run.Status != GameState.WaitForTarget2, 60 * 5));
        Assert.Equal(GameState.Playing, TestRun.Run.Status);
        // The check begins somewhere between the shot and its end, so the time from the shot lies
        // between FreeCheckSeconds and that plus the length of the shot.
        Assert.InRange(Time.GameTime - shotAt, LevelController.FreeCheckSeconds, LevelController.FreeCheckSeconds + (resolved - shotAt));
        // The green ball still hangs, so the creature stays and no target is counted.
        Assert.Equal(0, TestRun.Run.TargetsReached);
        Assert.NotNull(GameObject.FindWithTag(CenterBall.Tag));
        // The colours the launcher may offer follow the one ball left.
        Assert.Equal([BallColor.green], TestRun.Run.Colors.InPlay.Values);
    }

    [Fact]
    public void TheLastDropFreesTheCreatureWhichFliesToTheGoalIconAndWins()
    {
        var level = new PlayFixture("MODE 1\nLIMIT 0/10", "1 1 0 0 0 0 0 0 0 0 0", Held);
        var creature = GameObject.FindWithTag(CenterBall.Tag)!;
        Assert.Equal("-Ball", creature.Transform.Parent?.GameObject.Name);
        Run(level, "load 1", "shoot-at 1 1");
        Assert.Equal(GameState.WaitForTarget2, TestRun.Run.Status);
        Assert.True(level.Host.RunUntil(() => TestRun.Run.TargetsReached > 0, 60 * 5));
        Assert.Equal(SortingLayers.UI, creature.GetComponent<SpriteRenderer>()!.SortingLayerName);
        var last = creature.Transform.Position;
        float rotation = creature.Transform.Rotation;
        while (!creature.IsDestroyed)
        {
            // Read before each step, since the creature is destroyed within the last one; this
            // leaves its final position.
            last = creature.Transform.Position;
            level.Host.Step();
        }
        Assert.True(creature.Transform.Rotation < rotation, "the creature turns clockwise as it flies");
        var icon = GameObject.Find("Target_Icon")!.Transform.Position;
        Assert.True(Vector2.Distance(new Vector2(icon.X, icon.Y), new Vector2(last.X, last.Y)) < 1e-3f, "the creature ends at the goal icon");
        Assert.Equal(GameState.Win, TestRun.Run.Status);
        Assert.Equal(1, TestRun.Run.TargetsReached);
        Assert.True(level.Host.RunUntil(() => ScriptPlayer.EndFinished, 60 * 30), "the win never showed its result");
    }

    [Fact]
    public void DuringTheCheckShotsGoOnWhileBoostsAndTheLossWait()
    {
        // Two moves: one for the drop and one to run out during the check.
        var level = new PlayFixture("MODE 1\nLIMIT 0/7", "1 1 0 0 0 0 0 0 0 0 2", Held);
        Run(level, "load 1", "shoot-at 1 1");
        Assert.Equal(GameState.WaitForTarget2, TestRun.Run.Status);
        Assert.False(ProgressHooks.Level.IsPlaying, "boosts are offered only while playing");
        Run(level, "load 4", "shoot-at 1 9");
        Assert.Equal(2, TestRun.Run.Steps);
        Assert.Equal(0, TestRun.Run.Parameters.MoveLimit);
        // No moves are left, yet the loss waits until the check is over.
        Assert.Equal(GameState.WaitForTarget2, TestRun.Run.Status);
        Assert.True(level.Host.RunUntil(() => TestRun.Run.Status != GameState.WaitForTarget2, 60 * 5));
        // One more step lets the loss follow once the status is no longer waiting.
        level.Host.Step();
        Assert.Equal(GameState.GameOver, TestRun.Run.Status);
    }

    [Fact]
    public void OutsideRoundedModeADropStartsNoCheckAndNoCreatureIsMade()
    {
        // The same rows as in the first test but in mode 0, so the missing check and creature come
        // from the mode.
        var level = new PlayFixture("MODE 0\nLIMIT 0/10", "1 1 0 0 0 0 0 0 0 0 2", Held);
        Assert.Null(GameObject.FindWithTag(CenterBall.Tag));
        Run(level, "load 1", "shoot-at 1 1");
        Assert.Equal(GameState.Playing, TestRun.Run.Status);
    }

    // Each command alone, so no settling time runs after the last one.
    private static void Run(PlayFixture level, params string[] lines)
    {
        var (commands, error) = ScriptCommand.Parse(lines);
        Assert.Null(error);
        var script = new HeadlessScript(level.Host);
        foreach (var command in commands!)
        {
            // A shot still resolving holds input back, so the next command waits for it instead of
            // failing.
            Assert.True(level.Host.RunUntil(() => ScriptPlayer.AcceptsInput, 60 * 10), "the level stopped taking input");
            Assert.True(script.RunCommand(command), "the level stopped taking input");
        }
    }
}
