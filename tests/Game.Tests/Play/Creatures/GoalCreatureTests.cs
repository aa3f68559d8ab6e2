/*
 * Builds small levels whose goals or bosses hang from a group of equal balls, drops them with a
 * scripted shot and checks what the run counted, played, scored and left in the scene. Release
 * makes the level with two goals and frees the left one, while Shoot steps the shot frame by frame
 * so that pictures seen just during the flight can be gathered in a set. Other tests go on from
 * there: the babies' landing places, and the mother by the launcher. Flying pictures and babies
 * are found through scene-wide lookups, so a level must be built before they are asked for.
 */
namespace BubbleForest.Tests.Play.Creatures;

using System.Numerics;
using BubbleForest.Board;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;
using BubbleForest.Play;
using BubbleForest.Play.Creatures;
using BubbleForest.Scripting;
using BubbleForest.Tests.Play;

// A goal hangs from two blue balls at the top left; a second goal hangs apart on the right so the level goes on.
public sealed class GoalCreatureTests
{
    // The shot is played frame by frame to see the pictures that fly to the goal icon on the way.
    private static PlayFixture Release(int mode, BallColor goal) => Release(mode, goal, []);

    /// <summary>
    /// The caller's set is filled while the shot runs. Names are added after each frame, since a
    /// look at the end would miss pictures that have already gone.
    /// </summary>
    private static PlayFixture Release(int mode, BallColor goal, HashSet<string> flights)
    {
        // The goal sits in the second row at columns 0 and 9. The left one hangs from the two 1
        // balls, the right one from the 2 at column 10, which this shot does not match.
        var level = new PlayFixture($"MODE {mode}\nLIMIT 0/20", "1 1 0 0 0 0 0 0 0 0 2", $"{(int)goal} 0 0 0 0 0 0 0 0 {(int)goal}");
        // The launcher gets a 1, so landing at row 1, column 1 makes a group of three with the two
        // 1 balls above.
        level.Play("load 1");
        Shoot(level, "shoot-at 1 1", () => flights.UnionWith(GameObject.FindObjectsOfType<FlyingTarget>().Select(f => f.GetComponent<SpriteRenderer>()!.SpriteName!)));
        return level;
    }

    private static void Shoot(PlayFixture level, string shot, Action eachFrame)
    {
        var (commands, _) = ScriptCommand.Parse([shot]);
        var player = new ScriptPlayer(commands!);
        // Each turn of the loop is one frame. The pointer has to be set before the step for that
        // step to see it, and eachFrame comes after the step to see what it did.
        foreach (var _ in player.Execute(commands![0]))
        {
            level.Host.Runtime.Input.SetPointer(player.Pointer, player.Held);
            level.Host.Step();
            eachFrame();
        }
    }

    /// <summary>
    /// Mode, goal code, expected sound, expected flying picture and number of babies. A null means
    /// that none may appear: the colourless creature still counts as a goal but brings no sound,
    /// picture or baby.
    /// </summary>
    public static TheoryData<int, BallColor, string?, string?, int> Goals() => new()
    {
        { 2, BallColor.animalgreen, "newanimal", GoalFlight.AnimalPicture, 1 },
        { 2, BallColor.animal, null, null, 0 },
        { 3, BallColor.food, "newfood", GoalFlight.FoodPicture, 0 },
    };

    [Theory]
    [MemberData(nameof(Goals))]
    public void AReleasedGoalCountsAtOnceWithItsSoundPictureAndBaby(int mode, BallColor goal, string? sound, string? picture, int babies)
    {
        var flights = new HashSet<string>();
        var level = Release(mode, goal, flights);
        // One and not two, because the goal on the right still hangs.
        Assert.Equal(1, level.Run.TargetsReached);
        Assert.Null(level.At(1, 0));
        if (sound is not null)
        {
            Assert.Contains(sound, level.Run.Sounds.Played);
        }
        // The or belongs to the pattern, so the inequality applies to all three names. With
        // "newanimal" expected, "newfood" and "newboss" are refused; with a null sound all three
        // are.
        Assert.DoesNotContain(level.Run.Sounds.Played, s => s is "newanimal" or "newfood" or "newboss" && s != sound);
        // A set holds a name once however many frames showed it, so this checks which pictures
        // flew, not how many.
        Assert.Equal(picture is null ? [] : [picture], flights);
        Assert.Equal(babies, GameObject.FindObjectsOfType<BabyDown>().Count);
    }

    [Fact]
    public void AColouredCreatureScoresItsPointsAtTheBallAndAColourlessOneNone()
    {
        // The two levels differ in the goal code alone, so the points for the balls cancel out in
        // the difference and what the creature itself brings remains.
        int coloured = Release(2, BallColor.animalgreen).Run.Score;
        int colourless = Release(2, BallColor.animal).Run.Score;
        Assert.Equal(GoalFlight.GoalPoints, coloured - colourless);
    }

    // Two wolves, each seven cells wide: the left one hangs from the blue top row, the right one from the red.
    [Fact]
    public void TheBossReachingTheGoalCountsWithItsSoundPictureAndPoints()
    {
        // The two 14 codes stand in the third row at columns 1 and 8. The shot lands at column 3
        // of the top row, next to the three 1 balls, and leaves the 2 balls holding the right
        // wolf.
        var level = new PlayFixture("MODE 4\nLIMIT 0/20", "1 1 1 0 0 0 0 2 2 2 0", "0 0 0 0 0 0 0 0 0 0", "0 14 0 0 0 0 0 0 14 0 0");
        level.Play("load 1");
        var flights = new HashSet<string>();
        int? pointsWhenCounted = null;
        int scoreBefore = 0;
        Shoot(level, "shoot-at 0 3", () =>
        {
            flights.UnionWith(GameObject.FindObjectsOfType<FlyingTarget>().Select(f => f.GetComponent<SpriteRenderer>()!.SpriteName!));
            // The null check keeps the first frame in which the count is 1. Later frames would mix
            // in points that came after.
            if (pointsWhenCounted is null && level.Run.TargetsReached == 1)
            {
                pointsWhenCounted = level.Run.Score - scoreBefore;
            }
            // This must stay after the check: updated before it, the difference would be 0 in the
            // frame that counts the boss.
            scoreBefore = level.Run.Score;
        });
        Assert.Equal(1, level.Run.TargetsReached);
        Assert.Equal(2, level.Run.TotalTargets);
        Assert.Contains("newboss", level.Run.Sounds.Played);
        Assert.DoesNotContain(level.Run.Sounds.Played, s => s is "newanimal" or "newfood");
        Assert.Equal([GoalFlight.BossPicture], flights);
        Assert.Equal(GoalFlight.BossPoints, pointsWhenCounted);
        Assert.Empty(GameObject.FindObjectsOfType<BabyDown>());
    }

    [Fact]
    public void AFreedBabyLandsOnARestingPlaceWithoutItsGlowAndHops()
    {
        var level = Release(2, BallColor.animalgreen);
        var baby = GameObject.FindObjectsOfType<BabyDown>().Single();
        Assert.True(baby.Transform.Find(BabyDown.GlowName)!.GameObject.ActiveSelf, "the baby glows on its way down");
        Assert.True(level.Host.RunUntil(() => baby.Landed, 60 * 4), "the baby never landed");
        var places = level.Run.Creator!.BabyPlaces.Select(p => p.Transform.Position).ToList();
        // Positions are floats reached by movement, so a place matches within a thousandth of a
        // unit instead of exactly.
        Assert.Contains(places, p => Vector3.Distance(p, baby.Transform.Position) < 1e-3f);
        Assert.False(baby.Transform.Find(BabyDown.GlowName)!.GameObject.ActiveSelf);
        Assert.Equal(0f, baby.Transform.LocalRotation);
        var picture = baby.Transform.Find(BabyDown.BabyName)!.GameObject.GetComponent<SpriteRenderer>()!;
        // BabyJump + 0 is the name of the first jump picture. Any other name within 480 steps
        // shows that the hop has begun.
        Assert.True(level.Host.RunUntil(() => picture.SpriteName != CreatureFrames.BabyJump + 0, 60 * 8), "the landed baby never hopped");
    }

    [Fact]
    public void MoreBabiesThanPlacesTakeEveryPlaceOnceThenShare()
    {
        // Nine creatures hang from the blue top row, which the shot clears.
        var level = new PlayFixture("MODE 2\nLIMIT 0/20", "1 1 1 1 1 1 1 1 1 1 1", "8 8 8 8 8 8 8 8 8 1");
        // The 1 at the end of the second row joins the top row's group and gives the shot, landing
        // at row 2, column 10, something to touch.
        level.Play("load 1", "shoot-at 2 10");
        var babies = GameObject.FindObjectsOfType<BabyDown>();
        Assert.Equal(9, babies.Count);
        Assert.True(level.Host.RunUntil(() => babies.All(b => b.Landed), 60 * 4), "the babies never landed");
        var places = level.Run.Creator!.BabyPlaces.Select(p => p.Transform.Position).ToList();
        // FindIndex gives -1 for a baby that stands on no place, which is why -1 is refused below.
        var taken = babies.Select(b => places.FindIndex(p => Vector3.Distance(p, b.Transform.Position) < 1e-3f)).ToList();
        Assert.DoesNotContain(-1, taken);
        // As many different indexes as there are places means that none stayed empty; the babies
        // beyond that number share.
        Assert.Equal(places.Count, taken.Distinct().Count());
    }

    [Fact]
    public void TheMothersSmileAskedForDuringHerTailAnimationIsSkipped()
    {
        var level = new PlayFixture("MODE 2\nLIMIT 0/20", "1 1 0 0 0 0 0 0 0 0 2", "8 0 0 0 0 0 0 0 0 8");
        var mother = level.Run.Creator!.Mother!.GetComponent<MotherSquirrel>()!;
        Assert.True(level.Host.RunUntil(() => mother.IsAnimating, 60 * 6), "the mother never moved");
        // Asked for while she is still animating, this request has to be dropped, not kept for
        // later.
        mother.Smile(GoalFlight.SmileLoops);
        bool smiled = false;
        // Her picture is looked at just in steps where she is idle. The first such step without a
        // smile ends the wait, while |= keeps a seen smile, so that run goes on to its limit and
        // fails below.
        level.Host.RunUntil(() => !mother.IsAnimating && !(smiled |= mother.Picture!.SpriteName?.StartsWith(CreatureFrames.MotherSmile) == true), 60 * 6);
        Assert.False(smiled);
        mother.Smile(1);
        // No step runs in between, so a smile asked for while she is idle has to start within the
        // call; its picture may take up to ten steps.
        Assert.True(mother.IsAnimating);
        Assert.True(level.Host.RunUntil(() => mother.Picture!.SpriteName?.StartsWith(CreatureFrames.MotherSmile) == true, 10));
    }

    [Fact]
    public void TheMotherWaitsByTheLauncherOnlyWhereBabiesAreSaved()
    {
        var vertical = new PlayFixture("MODE 0\nLIMIT 0/20", "1 1 0 0 0 0 0 0 0 0 2");
        // The mother object exists in both modes. Here she is switched off herself; below, her
        // parents have to be active too.
        Assert.False(vertical.Run.Creator!.Mother!.ActiveSelf);
        var animals = new PlayFixture("MODE 2\nLIMIT 0/20", "1 1 0 0 0 0 0 0 0 0 2", "8 0 0 0 0 0 0 0 0 0");
        Assert.True(animals.Run.Creator!.Mother!.ActiveInHierarchy);
    }
}
