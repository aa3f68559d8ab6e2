namespace BubbleForest.Play;

using BubbleForest.Board;
using System.Numerics;
using BubbleForest.Engine.Scene;

// The star a goal ball of Vertical mode leaves behind; its move to the goal icon counts the goal.
public static class TargetStar
{
    public const string Template = "Prefabs/TargetStar";

    public static void Register() => Resources.RegisterTemplate(Template, Create);

    public static void SpawnAt(LevelRun run, Vector3 position)
    {
        var star = run.Adopt(Resources.Spawn(Template));
        star.Transform.Position = position;
    }

    private static GameObject Create()
    {
        var holder = new GameObject("TargetStar");
        new GameObject("Star", holder.Transform).AddComponent<SmoothMove>();
        return holder;
    }
}
