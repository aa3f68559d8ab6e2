/*
 * Gives the level its sprites: a backdrop object of its own, and pictures hung on objects the
 * scene has already created. Build finds those by name, so the launcher, the switch and the second
 * slot must exist first. Draw orders are counted up from LauncherOrder, which keeps the
 * overlapping launcher and switch pictures in a fixed stack above the backdrop.
 */
namespace BubbleForest.Scenes;

using System.Numerics;
using BubbleForest.Board;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;
using BubbleForest.Play.Boosts;

// The world pictures of the level: the forest behind the board, the catapult with its squirrel, the slots and the switch.
public static class GameWorld
{
    public const string Backdrop = "bg_forest";
    public const int BackdropOrder = -100;
    /// <summary>
    /// The base of the stack: catapult and ring at -10, squirrel and switch hint at -9, switch icon
    /// at -8.
    /// </summary>
    public const int LauncherOrder = -10;

    public static void Build(GameObject camera, GameObject launcher)
    {
        AddBackdrop();
        // The catapult hangs on paoli, the object with LauncherTurn, and follows its transform;
        // the squirrel hangs on the launcher itself and does not.
        var catapult = Picture(launcher.Transform.Find("paoli")!.GameObject, "Catapult", "launcher_catapult", LauncherOrder);
        catapult.Transform.LocalPosition = new Vector3(0, -0.35f, 0);
        var squirrel = Picture(launcher, "Squirrel", "launcher_squirrel", LauncherOrder + 1);
        squirrel.Transform.LocalPosition = new Vector3(1.55f, -0.55f, 0);
        squirrel.Transform.LocalScale = new Vector3(0.75f, 0.75f, 1);
        var ring = Picture(GameObject.Find("boxSecond")!, "Ring", "fx_ring", LauncherOrder);
        ring.GetComponent<SpriteRenderer>()!.Alpha = 0.55f;
        // Change is still inactive here, so it is reached through the camera's transform.
        var change = camera.Transform.Find("Change")!;
        var icon = Picture(change.Find("Switch")!.GameObject, "Icon", "icon_boost_switch", LauncherOrder + 2);
        icon.Transform.LocalScale = new Vector3(0.55f, 0.55f, 1);
        var hint = Picture(change.GameObject, "Hint", "fx_switch_hint", LauncherOrder + 1);
        hint.Transform.LocalScale = new Vector3(0.6f, 0.6f, 1);
        var arrows = hint.GetComponent<SpriteRenderer>()!;
        arrows.Ambient = true;
        hint.AddComponent<SwitchHint>().Picture = arrows;
    }

    // The forest fills the view's height; it is drawn behind everything.
    private static void AddBackdrop()
    {
        var backdrop = new GameObject("Backdrop");
        var picture = backdrop.AddComponent<SpriteRenderer>();
        picture.SpriteName = Backdrop;
        picture.SortingOrder = BackdropOrder;
        var (halfWidth, halfHeight) = BoardLayout.ViewExtent();
        // Without a loaded sprite a size of one by one stands in, which keeps the division below
        // valid.
        var size = picture.Sprite?.Size ?? Vector2.One;
        // The larger ratio wins, so both directions are covered. For a view of 10 by 20 and a
        // picture of 10 by 16 the ratios are 1 and 1.25; at 1.25 the picture is 12.5 by 20 and
        // overhangs the sides.
        float scale = Math.Max(2 * halfWidth / size.X, 2 * halfHeight / size.Y);
        backdrop.Transform.Position = new Vector3(0, 0, 5);
        backdrop.Transform.LocalScale = new Vector3(scale, scale, 1);
    }

    /// <summary>
    /// Returns the object, not the renderer; callers that need the renderer fetch it, and it is
    /// sure to be there.
    /// </summary>
    private static GameObject Picture(GameObject parent, string name, string sprite, int order)
    {
        var go = new GameObject(name, parent.Transform);
        var picture = go.AddComponent<SpriteRenderer>();
        picture.SpriteName = sprite;
        picture.SortingOrder = order;
        return go;
    }
}
