/*
 * Turns a finished choice of balls into timed routines that run on the Mainscript instance. The
 * destroy method takes the balls off the board, then DestroyCor starts a GrowUpDelay for each,
 * which calls explode and shows the points a little later. DestroySingle does the same for one
 * ball without waiting. Other methods recolour or uncover balls that stay, or delay a sound or a
 * change of moves.
 */
namespace BubbleForest.Play;

using System.Collections;
using System.Numerics;
using BubbleForest.Board;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Timing;
using static BubbleForest.Board.BallColorExtrendUtil;

// What a resolved shot does to the balls it chose: they leave the board at once and explode one after another,
// with their points and the group bonus. Runs on the level controller so a destroyed shot ball stops nothing.
public static class ShotEffects
{
    /// <summary>
    /// Has to stay below RemoveDelay: GrowUpDelay reads the ball's position this long after
    /// explode, which schedules the object's removal.
    /// </summary>
    public const float PointsDelay = 0.3f;
    public const float RemoveDelay = 1f;
    public const int BallPoints = 10;

    public static void destroy(List<ball> balls, float step)
    {
        // A ball listed twice would explode and score twice without Distinct. The copy also keeps
        // the routine apart from later changes to the caller's list.
        var copy = balls.Distinct().ToList();
        copy.ForEach(ball.ResetFlagOnBoard);
        Run(DestroyCor(copy, step));
    }

    public static void DestroySingle(ball b, float delay)
    {
        ball.ResetFlagOnBoard(b);
        ToDestroyedLayer(b);
        explode(b);
        Mainscript.Instance?.PopupScore(BallPoints, b.Transform.Position);
    }

    public static void explode(ball b)
    {
        b.excludeColorChecking = true;
        BallBody.Disable(b.GameObject);
        // A target keeps its object and is not marked destroyed here; in Vertical mode a star is
        // spawned at its place.
        if (!b.isTarget)
        {
            b.Destroyed = true;
            EngineObject.Destroy(b.GameObject, RemoveDelay);
        }
        else if (LevelData.mode == ModeGame.Vertical)
        {
            TargetStar.SpawnAt(b.Transform.Position);
        }
        Destroy(b.Transform.Find("Effect")?.GameObject);
        LevelSounds.Play("newclear");
    }

    public static void ShowBoosterEffect(string sound, float delay) => Run(SoundAfter(sound, delay));

    // A two-colour ball that lost the shot's colour keeps the other one.
    public static void ChangeTwoColorBallToNormal(ball b, BallColor color)
    {
        b.twoColorBall = false;
        b.GetComponent<ColorBallScript>()?.SetColor(color);
    }

    // Ice takes the colour of the neighbour that went; a creature's colour gives its base colour.
    public static void ChangeIceballColors(List<(ball Ice, BallColor Color)> iced)
    {
        if (iced.Count == 0)
        {
            return;
        }
        LevelSounds.Play("newice");
        foreach (var (ice, color) in iced)
        {
            // A colour that is neither a base nor a creature colour is replaced by a random one
            // from colorsDict.
            var next = IsBaseColor(color) || IsAnimalColorBall(color) ? GetBaseColor(color) : BallCodeTable.RandomColor(Mainscript.colorsDict);
            ice.GetComponent<ColorBallScript>()?.SetColor(next);
        }
    }

    // The moves change when the icons reach the counter; only then is the shot finished.
    public static void ShowMinusAddEffect(int total) => Run(MovesChange(total));

    public static void showDeadBallEffect(ball dead)
    {
        var smoke = new GameObject("DeadSmoke(Clone)");
        smoke.Transform.Position = dead.Transform.Position;
        Mainscript.Instance?.DestoryDeadSmoke();
    }

    // Removes the cloud of every neighbour of the ball.
    public static void updateAroundCloudState(ball b)
    {
        foreach (var neighbour in BoardSearch.OccupiedNeighbours(b.layout_row, b.layout_col).Where(n => n.cloudBall))
        {
            RemoveCloud(neighbour);
        }
    }

    public static void RemoveCloud(ball b)
    {
        // The flag is cleared even when the ball has no MarkCloud; the mark is switched off, not
        // removed.
        b.cloudBall = false;
        if (b.Transform.Find("Effect")?.GameObject.GetComponent<MarkCloud>() is { } cloud)
        {
            cloud.Enabled = false;
        }
    }

    public static int GroupBonus(int n) => ball.GroupBonus(n);

    public static int ComboBonus(int combo) => ball.ComboBonus(combo);

    private static IEnumerator DestroyCor(List<ball> balls, float step)
    {
        float y = float.MaxValue, xSum = 0;
        int c = 0;
        foreach (var b in balls.Where(b => !b.IsDestroyed))
        {
            ToDestroyedLayer(b);
            bool creature = IsAnimalColorBall(b.ball_color) || b.ball_color is BallColor.animal or BallColor.food;
            // Only balls with normalexplode move the count on. With step 0.1, three plain ones
            // wait 0, 0.1 and 0.2 seconds, while a creature or a ball without normalexplode waits
            // 0.
            Run(GrowUpDelay(b, creature || !b.normalexplode ? 0 : step * c));
            c += b.normalexplode ? 1 : 0;
            xSum += b.Transform.Position.X;
            y = Math.Min(y, b.Transform.Position.Y);
        }
        int n = balls.Count;
        int bonus = n > 0 ? GroupBonus(n) + ComboBonus(Mainscript.Instance?.ComboCount ?? -1) : 0;
        if (bonus > 0)
        {
            // The bonus follows the explosions but waits ten steps at most: 14 counted balls at
            // step 0.1 give 1 second, not 1.4. It appears one ball diameter below the lowest ball.
            yield return new WaitForSeconds(step * Math.Min(c, 10));
            Mainscript.Instance?.PopupBonusScore(bonus, new Vector3(xSum / n, y - BallCreator.ballDiameter, 0));
        }
        yield return null;
    }

    private static IEnumerator GrowUpDelay(ball b, float seconds)
    {
        yield return new WaitForSeconds(seconds);
        explode(b);
        yield return new WaitForSeconds(PointsDelay);
        // Targets get no ball points on this path.
        if (!b.isTarget)
        {
            Mainscript.Instance?.PopupScore(BallPoints, b.Transform.Position);
        }
    }

    private static IEnumerator SoundAfter(string sound, float delay)
    {
        yield return new WaitForSeconds(delay);
        LevelSounds.Play(sound);
    }

    private static IEnumerator MovesChange(int total)
    {
        yield return null;
        yield return new WaitForSeconds(1.3f);
        // The limit changes before new balls are handled, and checking is cleared last, after
        // both.
        LevelData.LimitAmount = LevelData.limitAmount + total;
        Mainscript.Instance?.handleAddNewBalls(true);
        BallCreator.checking = false;
    }

    private static void ToDestroyedLayer(ball b)
    {
        // The match is case-sensitive; an object with another name keeps its layer.
        if (b.GameObject.Name.StartsWith("ball", StringComparison.Ordinal))
        {
            b.GameObject.Layer = 0;
        }
    }

    /// <summary>
    /// Differs from destroy only by its capital: this one removes a single scene object, not a list
    /// of balls.
    /// </summary>
    private static void Destroy(GameObject? go) => EngineObject.Destroy(go);

    /// <summary>
    /// Without a Mainscript instance the routine never starts, so its explosions, sounds and points
    /// do not happen.
    /// </summary>
    private static void Run(IEnumerator routine) => Mainscript.Instance?.StartCoroutine(routine);
}
