/*
 * Flies a star from where it stands to the object "Target_Icon" along the StarPath curves. Start
 * counts the goal, reads both end points once and sets moving; Update then places the star each
 * frame until t reaches 1, when it destroys the parent holder and the star with it.
 */
namespace BubbleForest.Play;

using BubbleForest.Board;
using System.Numerics;
using BubbleForest.Engine.Randomness;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Timing;

// The flying goal star of Vertical mode: up a little, then to the goal icon, counting one goal as it leaves.
public sealed class SmoothMove : LevelComponent
{
    public Vector3 TargetPos;

    private Vector2 from;
    private Vector2 to;
    private float speed;
    private float start;
    private bool moving;

    // Counted as a goal yet: a star counts on its first frame.
    public bool Counted { get; private set; }

    protected override void Start()
    {
        var holder = Transform.Parent;
        holder?.SetParent(GameObject.Find("-Meshes")?.Transform);
        var main = Run.Controller();
        // With play over or no icon to fly to, the goal still counts and the star goes at once;
        // moving stays false.
        if (Run.Status != GameState.Playing || GameObject.Find("Target_Icon") is not { } icon)
        {
            CountGoal(main);
            Destroy(holder?.GameObject ?? GameObject);
            return;
        }
        CountGoal(main);
        from = new Vector2(Transform.Position.X, Transform.Position.Y);
        to = new Vector2(icon.Transform.Position.X, icon.Transform.Position.Y);
        // Progress per second of game time: at 0.5 the star is on the icon after 1 second and
        // destroyed after 2.
        speed = Rng.Range(0.4f, 0.6f);
        start = Time.GameTime;
        moving = true;
    }

    private void CountGoal(LevelController? main)
    {
        Counted = true;
        if (main is not null)
        {
            Run.TargetsReached++;
        }
    }

    protected override void Update()
    {
        if (!moving)
        {
            return;
        }
        float t = (Time.GameTime - start) * speed;
        Transform.Position = new Vector3(StarPath.X(from.X, to.X, t), StarPath.Y(from.Y, to.Y, t), 0);
        if (t >= 1)
        {
            Destroy(Transform.Parent?.GameObject ?? GameObject);
        }
    }
}
