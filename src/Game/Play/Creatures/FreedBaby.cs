namespace BubbleForest.Play.Creatures;

using System.Numerics;
using BubbleForest.Board;
using BubbleForest.Engine.Randomness;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;

// A baby freed from its cage comes down from where its ball was to a resting place by the launcher.
public static class FreedBaby
{
    public const string Template = "Prefabs/BabyDown";
    public const string Parent = "Main Camera/FaSheParent";
    public const float MinSeconds = 2f;
    public const float BabySize = 0.75f;
    public const int SortingOrder = LauncherBehind + 3;

    // The babies sit with the launcher's pictures, in front of the squirrel that works it.
    private const int LauncherBehind = -10;

    public static void Register() => Resources.RegisterTemplate(Template, Create);

    // The baby with its glow behind it; the jump frames' first is the standing baby.
    private static GameObject Create()
    {
        var go = new GameObject("BabyDown(Clone)");
        go.AddComponent<BabyDown>();
        var glow = new GameObject(BabyDown.GlowName, go.Transform);
        var light = glow.AddComponent<SpriteRenderer>();
        (light.SpriteName, light.SortingOrder) = (CreatureFrames.Glow, SortingOrder - 1);
        var baby = new GameObject(BabyDown.BabyName, go.Transform);
        var picture = baby.AddComponent<SpriteRenderer>();
        (picture.SpriteName, picture.SortingOrder) = (CreatureFrames.BabyJump + 0, SortingOrder);
        go.Transform.LocalScale = new Vector3(BabySize, BabySize, 1);
        go.SetActive(false);
        return go;
    }

    public static BabyDown? Descend(LevelRun run, Vector3 from)
    {
        var places = run.Creator?.BabyPlaces;
        if (places is not { Count: > 0 } || GameObject.FindIncludingInactive(Parent) is not { } parent || !Resources.HasTemplate(Template))
        {
            return null;
        }
        var place = places[TakePlace(run, places.Count)].Transform.Position;
        var baby = run.Adopt(Resources.Spawn(Template, parent.Transform));
        baby.Transform.Position = new Vector3(from.X, from.Y, place.Z);
        baby.SetActive(true);
        var down = baby.GetComponent<BabyDown>()!;
        down.MoveTo(place, MinSeconds + Rng.Cosmetic.Value);
        return down;
    }

    // Each free place once, in the run's shuffled order; when all are taken, babies share places at random.
    private static int TakePlace(LevelRun run, int count)
    {
        var free = run.BabyPlaceOrder;
        if (free.Count == 0)
        {
            return Rng.Cosmetic.Range(0, count);
        }
        int i = Rng.Cosmetic.Range(0, free.Count);
        int place = free[i];
        free.RemoveAt(i);
        return place;
    }
}
