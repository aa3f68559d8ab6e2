/*
 * Adds the mother squirrel and the babies' resting places to the launcher and hands both to the
 * board through Mother and BabyPlaces. Everything is placed in the launcher's local space, so it
 * moves with the launcher, which must therefore exist before Build is called.
 */
namespace BubbleForest.Scenes;

using System.Numerics;
using BubbleForest.Board;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;
using BubbleForest.Play.Creatures;

// The mother squirrel beside the catapult and the places in the grass where freed babies rest and hop.
public static class GoalCreaturesBuilder
{
    public const float MotherScale = 0.6f;
    public const float PlacesAbove = 1.85f;
    public const float PlaceGap = 0.85f;
    public const float FirstPlaceOut = 2.05f;
    public const int PlacesEachSide = 4;

    public static readonly Vector3 MotherAt = new(-1.45f, 0.95f, 0);

    public static void Build(LevelBoard creator, GameObject launcher)
    {
        FreedBaby.Register();
        launcher.AddComponent<BabyJumps>();
        creator.Mother = Mother(launcher);
        // Places creates its objects only while it is being enumerated, and AddRange does that
        // once. Enumerating it a second time would create another full set.
        creator.BabyPlaces.AddRange(Places(launcher));
    }

    private static GameObject Mother(GameObject launcher)
    {
        var go = new GameObject("MaMa", launcher.Transform);
        go.Transform.LocalPosition = MotherAt;
        go.Transform.LocalScale = new Vector3(MotherScale, MotherScale, 1);
        var picture = go.AddComponent<SpriteRenderer>();
        // Adding 0 to the name picks frame 0 as the picture to start with.
        picture.SpriteName = CreatureFrames.MotherTail + 0;
        picture.SortingOrder = GameWorld.LauncherOrder + 1;
        picture.Ambient = true;
        go.AddComponent<MotherSquirrel>().Picture = picture;
        return go;
    }

    // Outward from the catapult on both sides, clear of the boost buttons below.
    private static IEnumerable<GameObject> Places(GameObject launcher)
    {
        // Places come in pairs, left before right, from the inside out: x is -2.05, 2.05, -2.9,
        // 2.9 and so on to 4.6, and the list keeps that order.
        for (int i = 0; i < PlacesEachSide; i++)
        {
            foreach (var side in (float[])[-1f, 1f])
            {
                var place = new GameObject("BabyPlace", launcher.Transform);
                place.Transform.LocalPosition = new Vector3(side * (FirstPlaceOut + i * PlaceGap), PlacesAbove, 0);
                yield return place;
            }
        }
    }
}
