/*
 * Turns a mouse press near this object into a swap of the balls. Update tests the pointer against
 * a circle, and OnPress then checks UI cover, object name and Allowed before it calls SwitchBalls.
 */
namespace BubbleForest.Play;

using BubbleForest.Board;
using BubbleForest.Engine.Input;
using BubbleForest.Engine.Scene;

// The switch control: a press on "Change" or "Change2" swaps the waiting balls.
public sealed class SwitchButton : LevelComponent
{
    // Width in world units of the switch picture at scale 1.
    public const float PictureWidth = 1f;

    public float Radius = 0.8f;

    /// <summary>
    /// Rounded mode permits the swap in any status, but an open guide or a shown PreTutorial still
    /// blocks it.
    /// </summary>
    public static bool Allowed(LevelRun run)
    {
        bool stateAllows = run.Status == GameState.Playing || run.Parameters.Mode == ModeGame.Rounded;
        return stateAllows && run.OpenGuide is null && !SceneObjects.IsShown("Canvas", "PreTutorial");
    }

    public void OnPress()
    {
        if (PointerWorld.IsOverUI() || GameObject.Name is not ("Change" or "Change2") || !Allowed(Run))
        {
            return;
        }
        Run.Controller().SwitchBalls(true);
    }

    protected override void Update()
    {
        if (!Input.GetMouseButtonDown(0))
        {
            return;
        }
        var p = PointerWorld.Current();
        var centre = Transform.Position;
        // A scale below 1 does not shrink the reach: at 0.5 it stays 0.8, at 2 it becomes 1.6.
        float reach = Radius * Math.Max(Transform.LossyScale.X, 1f);
        if ((p.X - centre.X) * (p.X - centre.X) + (p.Y - centre.Y) * (p.Y - centre.Y) <= reach * reach)
        {
            OnPress();
        }
    }
}
