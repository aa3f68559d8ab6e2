/*
 * Creates launcher balls and moves them between the slots. Each slot is a Grid whose Busy holds
 * its ball, or null when empty, and the queue code decides from that what to refill. New balls
 * come through CreateInSlot, which has CreateFirstBall pick the colour and build the ball; waiting
 * balls travel through MoveToSlot, and ShootOne frees the catapult after a shot.
 */
namespace BubbleForest.Play;

using System.Collections;
using System.Numerics;
using BubbleForest.Board;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Timing;
using BubbleForest.Engine.Tweening;

// The launcher slots: which colour a new ball gets, and how balls enter the slots.
public sealed partial class LevelController
{
    public Grid? CatapultSlot;
    public Grid? SecondSlot;
    public Grid? ThirdSlotCell;
    public GameObject? BoxCatapult;
    public GameObject? BoxSecond;
    public GameObject? BoxThird;

    public BallFlight? CatapultBall => CatapultSlot?.Busy?.GetComponent<BallFlight>();

    public GameObject? CreateFirstBall(Vector3 position)
    {
        var creator = Run.Creator;
        if (creator is null)
        {
            return null;
        }
        BoardColors.GetColorsInGame(Run);
        var color = LauncherColor.Choose(BoardColors.FindEachColorBallCount(Run), Run.Colors.Candidates, LastBallColor);
        if (Run.FirstBall)
        {
            // The flag is spent on the first ball even when the level forces no colour. On level 6
            // that ball is red whatever was drawn; on level 7 the drawn colour stands.
            Run.FirstBall = false;
            color = LauncherColor.ForcedFirstColor(Run.Parameters.LevelNumber) ?? color;
        }
        // Stored after any forced colour, so the next draw is weighed against the ball really
        // made.
        LastBallColor = color;
        var go = creator.CreateBall(position, color, true, -1, -1);
        go.AddComponent<BallFlight>().Run = Run;
        return go;
    }

    // Empties the catapult once its ball has been fired.
    public void ShootOne()
    {
        var slot = CatapultSlot;
        if (slot?.Busy?.GetComponent<BallFlight>() is { } flight)
        {
            flight.NewBall = false;
        }
        // Cleared last because the flight above is found through Busy. PrepareNextBubbles refills
        // only when this is null.
        slot?.Busy = null;
    }

    public static void Pulse(GameObject ballObject)
    {
        var t = ballObject.Transform;
        var scale = t.LocalScale;
        float half = LoadScaleSeconds * 0.5f;
        Tweens.Sequence()
            .Append(t.DoScale(scale * LoadScale, half).SetEase(Ease.Linear))
            .Append(t.DoScale(scale, half).SetEase(Ease.Linear));
    }

    /// <summary>
    /// Returns null and leaves the slot as it was when there is no slot or no creator. The pulse
    /// flag counts only for the catapult; a caller wanting it elsewhere must call Pulse itself.
    /// </summary>
    private GameObject? CreateInSlot(Grid? slot, bool pulse)
    {
        if (slot is null)
        {
            return null;
        }
        var go = CreateFirstBall(slot.Transform.Position);
        if (go is null)
        {
            return null;
        }
        slot.Busy = go;
        if (slot == CatapultSlot)
        {
            go.GetComponent<BallFlight>()!.NewBall = true;
            if (pulse)
            {
                Pulse(go);
            }
        }
        return go;
    }

    // Moves a waiting ball to another slot along one of the scene's slot paths.
    private void MoveToSlot(GameObject ballObject, Grid to, string pathName, bool pulse)
    {
        // The new slot owns the ball at once, before the movement ends. The old slot is not
        // cleared here, so the caller must empty it or give it another ball.
        to.Busy = ballObject;
        // Copying the points into a new list keeps the slot's own position, added as the last
        // stop, out of the path's points.
        var points = new List<Vector3>(BallPath.PointsOf(pathName)) { to.Transform.Position };
        ballObject.Transform.DoPath(points, Run.SwapSeconds).SetEase(Ease.Linear);
        var flight = ballObject.GetComponent<BallFlight>();
        flight?.NewBall = to == CatapultSlot;
        if (pulse)
        {
            Pulse(ballObject);
        }
    }

    /// <summary>
    /// Boxes already assigned are kept and only missing ones are looked up by name, while the Grids
    /// are read again on each call.
    /// </summary>
    private void TakeSlots()
    {
        BoxCatapult ??= GameObject.Find("boxCatapult");
        BoxSecond ??= GameObject.Find("boxSecond");
        BoxThird ??= GameObject.Find("boxThird");
        CatapultSlot = BoxCatapult?.GetComponent<Grid>();
        SecondSlot = BoxSecond?.GetComponent<Grid>();
        ThirdSlotCell = BoxThird?.GetComponent<Grid>();
    }

    // The switch control sits between the two front slots, sized to the gap between them.
    private void PlaceSwitchControl()
    {
        var second = GameObject.Find("boxSecond")?.Transform.Position;
        var catapult = GameObject.Find("boxCatapult")?.Transform.Position;
        if (second is not Vector3 s || catapult is not Vector3 c)
        {
            return;
        }
        if (SceneObjects.Child("Main Camera", "Change2") is { } change2)
        {
            change2.Transform.Position = new Vector3(s.X, s.Y, change2.Transform.Position.Z);
        }
        if (SceneObjects.Child("Main Camera", "Change") is { } change)
        {
            // X is the midpoint times 1.1, Y the plain midpoint: with slots at X -2 and 0 the
            // control lands at -1.1.
            change.Transform.Position = new Vector3((s.X + c.X) / 2 * 1.1f, (s.Y + c.Y) / 2, change.Transform.Position.Z);
            // Scales the picture to 40% of the distance between the slots.
            float size = 0.4f * Vector3.Distance(s, c) / SwitchButton.PictureWidth;
            change.Transform.LocalScale = new Vector3(size, size, 1);
            change.SetActive(false);
        }
    }

    // Waiting balls whose colour has left the board take one that is still there, checked every frame.
    private IEnumerator ColorKeeping()
    {
        BoardColors.GetColorsInGame(Run);
        // One wait for every frame of the level: it holds no state.
        var endOfFrame = new WaitForEndOfFrame();
        while (true)
        {
            yield return endOfFrame;
            // Recolouring comes before the rescan, so the colour data is read again after waiting
            // balls may have changed.
            BoardColors.UpdateColorsForNewBall(Run);
            BoardColors.GetColorsInGame(Run);
        }
    }
}
