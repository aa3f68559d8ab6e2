/*
 * Carries one scene change from start to end as a chain of callbacks: Start closes the cover,
 * LoadNext loads the target under it and opens it again, Finish reports to SceneFlow and destroys
 * the overlay. SceneFlow refuses new requests until Finish runs, so a broken link in the chain
 * would block later changes. The builder fills the public fields before Start uses them.
 */
namespace BubbleForest.Flow;

using System.Globalization;
using System.Numerics;
using BubbleForest.Engine.Hosting;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Timing;
using BubbleForest.Engine.Tweening;
using BubbleForest.Engine.UI;

/// <summary>
/// The "trans" overlay: covers the screen (doors, iris or corners), loads the next scene underneath, then
/// uncovers it, tells <see cref="SceneFlow.LoadedDone"/> and goes away. It is kept across the load it makes.
/// </summary>
public sealed class SceneTransition : Component
{
    public const float FullIrisScale = 20f;

    /// <summary>
    /// Length of one half of the change, for each kind and not just the doors: closing and opening
    /// take 0.5 s each, so a change lasts 1 s plus the loading.
    /// </summary>
    public float DoorSeconds = 0.5f;
    public int Kind = (int)TransitionKind.Iris;
    /// <summary>
    /// Where a closed corner piece rests, as a fraction of its own size away from the centre.
    /// </summary>
    public float CornerOffsetX = 0.118f;
    public float CornerOffsetY = 0.26f;

    public RectTransform? LeftLeaf;
    public RectTransform? RightLeaf;
    public RectTransform? IrisHole;
    public GameObject? Iris;
    public RectTransform[] Corners = [];

    /// <summary>
    /// Start positions recorded by PlaceOutside; the opening half slides the pieces back to them.
    /// The array runs parallel to Corners.
    /// </summary>
    private Vector2 leftOutside;
    private Vector2 rightOutside;
    private Vector2[] outside = [];

    protected override void Start()
    {
        DontDestroyOnLoad(GameObject);
        Runtime.Current.Log.Info("[TimeScale]" + Time.TimeScale.ToString(CultureInfo.InvariantCulture));
        var kind = ValidKind();
        // Has to come before Cover, whose slides start from wherever the pieces are at that
        // moment.
        PlaceOutside();
        Show(kind);
        Cover(kind, closing: true).OnComplete(LoadNext);
    }

    // A kind the overlay does not know would leave every later scene change ignored; the iris does.
    private TransitionKind ValidKind()
    {
        if (Enum.IsDefined((TransitionKind)Kind))
        {
            return (TransitionKind)Kind;
        }
        Runtime.Current.Log.Warning($"Unknown transition kind {Kind}; using the iris");
        // Stored back so that the second check, in LoadNext, finds a known kind and does not warn
        // again.
        Kind = (int)TransitionKind.Iris;
        return TransitionKind.Iris;
    }

    private void LoadNext()
    {
        var kind = ValidKind();
        // The cover opens only from the load's completion, so the old scene is not uncovered
        // halfway. TargetScene cannot change meanwhile, as TransTo returns early while a
        // transition runs.
        SceneManager.LoadSceneAsync(SceneFlow.Current.TargetScene).Completed += _ => Cover(kind, closing: false).OnComplete(Finish);
    }

    private void Finish()
    {
        // Clears the running flag before raising LoadedDone, so a listener may already start the
        // next transition.
        SceneFlow.Current.Finish();
        Destroy(GameObject);
    }

    // The pieces start just outside the canvas, each beyond its own edge or corner.
    private void PlaceOutside()
    {
        var canvas = GetComponent<Canvas>()!.Size;
        // Distance from the canvas centre at which a piece just touches the edge from outside: on
        // a canvas 1080 wide, a piece 544 wide gets (1080 + 544) / 2 = 812, and its inner edge
        // lies at 812 - 272 = 540.
        float Half(RectTransform piece, int axis) => (axis == 0 ? canvas.X + piece.SizeDelta.X : canvas.Y + piece.SizeDelta.Y) / 2f;
        if (LeftLeaf is not null && RightLeaf is not null)
        {
            leftOutside = LeftLeaf.AnchoredPosition = new Vector2(-Half(LeftLeaf, 0), 0f);
            rightOutside = RightLeaf.AnchoredPosition = new Vector2(Half(RightLeaf, 0), 0f);
        }
        outside = new Vector2[Corners.Length];
        for (int i = 0; i < Corners.Length; i++)
        {
            var (sx, sy) = CornerSigns(i);
            outside[i] = new Vector2(sx * Half(Corners[i], 0), sy * Half(Corners[i], 1));
            Corners[i].AnchoredPosition = outside[i];
        }
    }

    // Corners 1 to 4: top left, top right, bottom left, bottom right.
    private static (float X, float Y) CornerSigns(int index) => (index % 2 == 0 ? -1f : 1f, index < 2 ? 1f : -1f);

    private void Show(TransitionKind kind)
    {
        LeftLeaf?.GameObject.SetActive(kind == TransitionKind.Doors);
        RightLeaf?.GameObject.SetActive(kind == TransitionKind.Doors);
        Iris?.SetActive(kind == TransitionKind.Iris);
        foreach (var corner in Corners)
        {
            corner.GameObject.SetActive(kind == TransitionKind.Corners);
        }
    }

    /// <summary>
    /// Closing and opening share this method and differ only in the end values. Each tween is
    /// inserted at time 0, so the pieces move together and not one after another.
    /// </summary>
    private Sequence Cover(TransitionKind kind, bool closing)
    {
        var sequence = Tweens.Sequence().SetTarget(this).SetUpdate(true);
        switch (kind)
        {
            case TransitionKind.Doors when LeftLeaf is not null && RightLeaf is not null:
                sequence.Insert(0f, Slide(LeftLeaf, closing ? Vector2.Zero : leftOutside));
                sequence.Insert(0f, Slide(RightLeaf, closing ? Vector2.Zero : rightOutside));
                break;
            case TransitionKind.Iris when IrisHole is not null:
                float scale = closing ? 0f : FullIrisScale;
                sequence.Insert(0f, IrisHole.Transform.DoScale(scale, DoorSeconds).SetEase(Ease.Flash));
                break;
            case TransitionKind.Corners:
                for (int i = 0; i < Corners.Length; i++)
                {
                    var (sx, sy) = CornerSigns(i);
                    var size = Corners[i].SizeDelta;
                    // For a piece of 1296 x 2304, the top left one rests at (-152.9, 599.0). Its
                    // rectangle then reaches about 495 past the centre to the right and 553 below
                    // it, so the four overlap in the middle.
                    var covered = new Vector2(sx * size.X * CornerOffsetX, sy * size.Y * CornerOffsetY);
                    sequence.Insert(0f, Slide(Corners[i], closing ? covered : outside[i]));
                }
                break;
        }
        return sequence;
    }

    private Tweener Slide(RectTransform piece, Vector2 to) =>
        Tweens.To(() => piece.AnchoredPosition, p => piece.AnchoredPosition = p, to, DoorSeconds).SetEase(Ease.Linear);
}
