namespace BubbleForest.Play;

using System.Collections;
using System.Numerics;
using BubbleForest.Board;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Timing;
using BubbleForest.Play.Creatures;

// A freed goal of Animals, Food or Boss mode: it leaves the board, counts at once, and its picture flies to
// the goal icon while a freed baby comes down to the launcher and the mother smiles.
public static class GoalFlight
{
    public const int GoalPoints = 500;
    public const int BossPoints = 5000;
    public const int SmileLoops = 3;

    // What flies to the icon: the creature out of its cage, the pinecone, the wolf.
    public const string AnimalPicture = "anim_animal_0_0";
    public const string FoodPicture = "creature_pinecone";
    public const string BossPicture = "creature_wolf";

    public static void FlyToTarget(BoardBall b, float delay)
    {
        var run = b.Run;
        BoardBall.ResetFlagOnBoard(b);
        b.ExcludeColorChecking = true;
        if (run.Controller() is { } main)
        {
            run.GoalsOnTheWay.Add(b);
            main.StartCoroutine(Fly(b, delay));
        }
    }

    public static bool AnyOnTheWay(LevelRun run)
    {
        run.GoalsOnTheWay.RemoveWhere(b => b.IsDestroyed || b.GameObject.IsDestroyed);
        return run.GoalsOnTheWay.Count > 0;
    }

    public static string? PictureOf(BallColor code) => code switch
    {
        >= BallColor.animalblue and <= BallColor.animalyellow => AnimalPicture,
        BallColor.food => FoodPicture,
        BallColor.boss => BossPicture,
        _ => null,
    };

    private static IEnumerator Fly(BoardBall b, float delay)
    {
        var run = b.Run;
        yield return Waits.Seconds(delay);
        run.GoalsOnTheWay.Remove(b);
        if (b.IsDestroyed || b.GameObject.IsDestroyed)
        {
            yield break;
        }
        b.IsTarget = false;
        var at = b.Transform.Position;
        if (PictureOf(b.Code) is { } picture)
        {
            BallSpriteManager.ShowTargetFly(run, picture, at);
        }
        if (run.TargetsReached < run.TotalTargets)
        {
            run.TargetsReached++;
        }
        Reward(run, b.Code, at);
        if (run.Creator?.Mother?.GetComponent<MotherSquirrel>() is { } mother)
        {
            mother.Smile(SmileLoops);
        }
        EngineObject.Destroy(b.GameObject);
    }

    // A colourless creature only counts; a coloured one also sends its baby down to the launcher.
    private static void Reward(LevelRun run, BallColor code, Vector3 at)
    {
        var main = run.Controller();
        switch (code)
        {
            case >= BallColor.animalblue and <= BallColor.animalyellow:
                run.Sounds.Play("newanimal");
                main.PopupScore(GoalPoints, at);
                FreedBaby.Descend(run, at);
                break;
            case BallColor.food:
                run.Sounds.Play("newfood");
                main.PopupScore(GoalPoints, at);
                break;
            case BallColor.boss:
                run.Sounds.Play("newboss");
                main.PopupScore(BossPoints, at);
                break;
        }
    }
}
