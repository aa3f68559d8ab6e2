namespace BubbleForest.Board;

using System.Numerics;
using BubbleForest.Engine.Scene;

// The flight of a collected goal item to the goal icon.
public static class BallSpriteManager
{
    public static FlyingTarget? ShowTargetFly(LevelRun run, string image, Vector3 position)
    {
        if (!Resources.HasTemplate(EffectTemplates.FlyingTarget))
        {
            return null;
        }
        var flyer = run.Adopt(Resources.Spawn(EffectTemplates.FlyingTarget)).GetComponent<FlyingTarget>();
        flyer?.Fly(image, position);
        return flyer;
    }
}
