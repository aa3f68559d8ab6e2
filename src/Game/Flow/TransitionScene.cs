/*
 * Builds the overlay when SceneFlow.TransTo loads "trans" on top of the current scene, and hands
 * its pieces to a SceneTransition, which animates them. The pieces of every kind are made
 * whichever one is chosen: SceneTransition.Show picks the set to display, and its fallback for an
 * unknown kind needs the iris to be there.
 */
namespace BubbleForest.Flow;

using System.Numerics;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.UI;

// Builds "trans": an overlay canvas above everything with the door leaves, the iris and the four corner pieces, all hidden.
public static class TransitionScene
{
    /// <summary>
    /// Other canvases have to stay below this number to be covered.
    /// </summary>
    public const int SortingOrder = 100;
    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    public static void Register() => SceneManager.RegisterScene(SceneNames.Trans, Build);

    public static void Build()
    {
        var root = new GameObject("TransScene");
        var canvas = root.AddComponent<Canvas>();
        canvas.SortingOrder = SortingOrder;
        // The sizes of all the pieces derive from canvas.Size, so the layout is brought up to date
        // before it is read.
        canvas.UpdateLayout();
        var size = canvas.Size;
        var transition = root.AddComponent<SceneTransition>();
        // Copied once per transition; a later change of SceneFlow.Kind counts from the next one.
        transition.Kind = SceneFlow.Current.Kind;
        transition.LeftLeaf = Piece(root, "leftleaf", "trans_door_left", new Vector2(size.X / 2f + 4f, size.Y + 8f));
        transition.RightLeaf = Piece(root, "rightleaf", "trans_door_right", new Vector2(size.X / 2f + 4f, size.Y + 8f));
        (transition.Iris, transition.IrisHole) = Iris(root, size);
        // The order matters: SceneTransition.CornerSigns derives each piece's corner from its
        // index here.
        transition.Corners =
        [
            Piece(root, "yt1", "trans_corner", size * 1.2f),
            Piece(root, "yt2", "trans_corner", size * 1.2f),
            Piece(root, "yt3", "trans_corner", size * 1.2f),
            Piece(root, "yt4", "trans_corner", size * 1.2f),
        ];
    }

    private static RectTransform Piece(GameObject root, string name, string sprite, Vector2 size)
    {
        var piece = new GameObject(name, root.Transform);
        var rect = piece.AddComponent<RectTransform>();
        rect.Place(Centre, Vector2.Zero, size);
        var image = piece.AddComponent<UIImage>();
        image.SpriteName = sprite;
        image.Type = UIImageType.Sliced;
        // Until PlaceOutside moves it, the piece lies at the centre of the screen, so it stays
        // hidden until Show.
        piece.SetActive(false);
        return rect;
    }

    // The hole starts wide open (scale 20 of a tenth of the diagonal spans the screen) and closes to a point.
    private static (GameObject Mask, RectTransform Hole) Iris(GameObject root, Vector2 size)
    {
        var mask = new GameObject("maskObj", root.Transform);
        mask.AddComponent<RectTransform>().Stretch();
        var iris = mask.AddComponent<UIIris>();
        iris.Sprite = SpriteRegistry.Get("trans_iris");
        iris.Color = Color.FromHex("#1d3b2a");
        var hole = new GameObject("masedObj", mask.Transform);
        var holeRect = hole.AddComponent<RectTransform>();
        // On a 1080 x 1920 canvas the diagonal is about 2203, so the hole is 220 wide, and about
        // 4406 at full scale.
        float diameter = size.Length() / 10f;
        holeRect.Place(Centre, Vector2.Zero, new Vector2(diameter, diameter));
        // The closing tween starts from the current scale and the opening one ends at
        // FullIrisScale, so both ends use the same constant.
        hole.Transform.LocalScale = new Vector3(SceneTransition.FullIrisScale, SceneTransition.FullIrisScale, 1f);
        iris.Hole = holeRect;
        mask.SetActive(false);
        return (mask, holeRect);
    }
}
