/*
 * Plays scripted shots and compares the score, the combo count and the place of the bonus popup
 * with hand-worked values. The shots go through PlayFixture and the totals are read from Run
 * afterwards. BonusWatch is a scene component that runs along with the shot and notes where popups
 * appear, so it must be in the scene before the shot is played.
 */
namespace BubbleForest.Tests.Play;

using static BubbleForest.Tests.Board.TestRun;
using System.Numerics;
using BubbleForest.Engine.Scene;

// Points of matched groups: ten a ball, the group bonus for more than three, the combo bonus from the second in a row.
public sealed class ShotScoreTests
{
    private const string Vertical = "MODE 0\nLIMIT 0/40";
    private const string Top = "5 5 5 5 5 5 5 5 5 5 5";

    /// <summary>
    /// Four balls give 40 + 50 and six give 60 + 100. Two matches in a row reach combo 1 with no
    /// extra points, and the third reaches combo 2 and adds 50. In the last case the shot of colour
    /// 2 matches nothing, so the run starts over and the final match is back at combo 0.
    /// </summary>
    [Theory]
    [InlineData("3 1 1 3 4 4 3 1 1 3", new[] { "load 1", "shoot-at 2 1" }, 30, 0)]
    [InlineData("3 1 1 1 3 4 3 4 3 4", new[] { "load 1", "shoot-at 2 1" }, 40 + 50, 0)]
    [InlineData("3 1 1 1 1 1 3 4 3 4", new[] { "load 1", "shoot-at 2 1" }, 60 + 100, 0)]
    [InlineData("3 1 1 3 4 4 3 1 1 3", new[] { "load 1", "shoot-at 2 1", "load 4", "shoot-at 2 4" }, 60, 1)]
    [InlineData("3 1 1 3 4 4 3 1 1 3", new[] { "load 1", "shoot-at 2 1", "load 4", "shoot-at 2 4", "load 1", "shoot-at 2 7" }, 90 + 50, 2)]
    [InlineData("3 1 1 3 4 4 3 1 1 3", new[] { "load 1", "shoot-at 2 1", "load 2", "shoot-at 2 9", "load 1", "shoot-at 2 7" }, 60, 0)]
    public void GroupsAndCombosScoreByTheirSizeAndRun(string row, string[] script, int score, int combo)
    {
        var level = new PlayFixture(Vertical, Top, row);
        level.Play(script);
        Assert.Equal(score, Run.Score);
        Assert.Equal(combo, Run.Combo);
    }

    [Fact]
    public void DroppedBallsFallIntoThePotsAndScoreTheirValues()
    {
        // The shot clears the two blues at the top, and the two balls below them lose their hold
        // and fall. The wait gives them time to reach the pots before the score is read.
        var level = new PlayFixture(Vertical, "2 2 2 2 1 1 2 2 2 2 2", "0 0 0 0 3 0 0 0 0 0", "0 0 0 0 3 0 0 0 0 0 0");
        level.Play("load 1", "shoot-at 1 5", "wait 3");
        // The top-row balls are goals and score nothing; the shot ball scores ten.
        int caught = Run.Score - 10;
        // Which pot a ball lands in is left open, so the sum of any two pot values is accepted,
        // the same pot twice included.
        int[] pairs = [.. Scenes.GameScene.PotValues.SelectMany(a => Scenes.GameScene.PotValues.Select(b => a + b))];
        Assert.True(pairs.Contains(caught), $"the pots caught {caught}");
        Assert.Empty(GameObject.FindGameObjectsWithTag("Ball"));
    }

    [Fact]
    public void TheGroupBonusShowsOneBallBelowTheShotBallUnderTheMiddleOfTheGroup()
    {
        var level = new PlayFixture(Vertical, Top, "3 1 1 1 3 4 3 4 3 4");
        var creator = Run.Creator!;
        var shotAt = creator.GetBubblePositionByYX(2, 1);
        // The mean runs over all four balls of the group, the shot ball among them.
        float middle = (shotAt.X + creator.GetBubblePositionByYX(1, 1).X + creator.GetBubblePositionByYX(1, 2).X + creator.GetBubblePositionByYX(1, 3).X) / 4;
        var watch = new GameObject("BonusWatch").AddComponent<BonusWatch>();
        level.Play("load 1", "shoot-at 2 1");
        var shown = Assert.Single(watch.FirstPositions);
        Assert.Equal(middle, shown.X, 0.05f);
        Assert.Equal(shotAt.Y - Run.BallDiameter, shown.Y, 0.05f);
    }

    // Where each bonus popup is first seen.
    private sealed class BonusWatch : Component
    {
        /// <summary>
        /// Add returns true only for a popup not yet in the set, so later frames of the same popup
        /// record nothing.
        /// </summary>
        private readonly HashSet<GameObject> seen = [];

        public List<Vector3> FirstPositions { get; } = [];

        protected internal override void LateUpdate()
        {
            foreach (var popup in GameObject.Find("CanvasScore")!.Transform.Children.Select(t => t.GameObject))
            {
                if (popup.Name.StartsWith("PopupBonusScore", StringComparison.Ordinal) && seen.Add(popup))
                {
                    FirstPositions.Add(popup.Transform.Position);
                }
            }
        }
    }
}
