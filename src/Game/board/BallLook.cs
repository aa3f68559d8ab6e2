/*
 * Puts a ball's code on screen. SetColor(BallColor) stores the raw code on this component and on
 * the BoardBall, then works with the shown code, in which open and closed balls collapse to their
 * base colour. From there ShowCode picks the image and animator, ShowMarker picks the obstacle
 * marker, and TagFor gives the tag. Marker and tag are read from the BoardBall's kind flags, so
 * those must be set before SetColor is called.
 */
namespace BubbleForest.Board;

using System.Collections;
using BubbleForest.Engine.Randomness;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Timing;
using BubbleForest.Engine.Tweening;
using static BallCodes;

// Shows a ball's code: its image, animators, obstacle marker and tag.
public sealed partial class BallLook : LevelComponent
{
    /// <summary>
    /// SetColor(int) relies on this order, with code k at index k - 1.
    /// </summary>
    public List<string> sprites = BallImages.InCodeOrder();
    public BallColor mainColor;
    public SpriteRenderer? MainSpriteRenderer;
    public SpriteRenderer? SubSpriteRenderer;
    public GameObject? _effectTransform;
    public Renderer? _renderer;
    public BoardBall? _ballComponent;
    public Tweener? _rotationTweener;

    // The image the ball shows now, by name.
    public string? MainSpriteName
    {
        get => MainSpriteRenderer?.SpriteName;
        set => MainSpriteRenderer?.SpriteName = value;
    }

    public void SetColor(BallColor code)
    {
        var shown = ShownCode(code);
        // True for plain codes too; it matters only to balls with closeBall set, whose marker
        // receives it.
        bool closed = !IsOpenBall(code);
        mainColor = code;
        _ballComponent ??= GetComponent<BoardBall>();
        if (_ballComponent is not null)
        {
            _ballComponent.ball_color = code;
        }
        string wanted = BallImages.NameOf(shown);
        // A code whose image name is not in the list leaves image, marker and tag as they were,
        // though the code itself is already stored.
        foreach (var image in sprites.Where(name => name == wanted))
        {
            ShowCode(shown, image);
            ShowMarker(closed);
            Tag = TagFor(code, _ballComponent?.twoColorBall ?? false);
        }
    }

    // By image index; nothing in the game calls it.
    public void SetColor(int index)
    {
        mainColor = (BallColor)(index + 1);
        MainSpriteName = sprites[index];
    }

    public void ShowAddMinus(bool showAdd)
    {
        // Finds nothing until ShowMarker has looked up the Effect child.
        var marker = Marker<MarkAddMinus>();
        marker?.Show(showAdd, _ballComponent?.isAddMinusSwitchBall ?? false);
    }

    // The endless wobble of a kill/metal switch ball, started once.
    public void ShowRotation() => _rotationTweener ??= Wobble.Start(Transform);

    public static BallColor ShownCode(BallColor code) => IsCloseBall(code) || IsOpenBall(code) ? GetBaseColor(code) : code;

    /// <summary>
    /// The animal test comes first, so an animal code is tagged with its base colour even when
    /// twoColor is set.
    /// </summary>
    public static string TagFor(BallColor code, bool twoColor)
    {
        if (IsAnimalColorBall(code))
        {
            return GetBaseColor(code).ToString();
        }
        return twoColor ? "twoColor" : ShownCode(code).ToString();
    }

    private void ShowCode(BallColor shown, string image)
    {
        var animators = GameObject.GetComponents<BallAnimator>();
        // Switched off before one is chosen, so the animator of the former code stops.
        animators.ForEach(a => a.Enabled = false);
        var animator = animators.FirstOrDefault(a => a.Shows(shown));
        // These three codes leave the current image alone, but a matching animator still starts
        // below.
        if (shown != BallColor.line && shown != BallColor.bomb && shown != BallColor.up)
        {
            MainSpriteName = image;
        }
        if (animator is null)
        {
            return;
        }
        animator.variant = IsAnimalColorBall(shown) ? (int)GetBaseColor(shown) : 0;
        if (animator.kind == BallAnimatorKind.Animal)
        {
            StartCoroutine(BlinkDelay(animator));
        }
        else
        {
            animator.Enabled = true;
        }
    }

    // Caged creatures start blinking at random moments so they never blink in step.
    private static IEnumerator BlinkDelay(BallAnimator animator)
    {
        // Dividing by 2^32 scales the draw to between 0 and 1 second: 2147483648 waits 0.5
        // seconds.
        yield return new WaitForSeconds((float)(Rng.Cosmetic.NextUInt() / 4294967296.0));
        animator.Enabled = true;
    }

    private void ShowMarker(bool closed)
    {
        _effectTransform ??= Transform.Find("Effect")?.GameObject;
        var b = _ballComponent;
        if (_effectTransform is null || b is null)
        {
            return;
        }
        foreach (var marker in _effectTransform.GetComponents<Marker>())
        {
            marker.Enabled = false;
        }
        _effectTransform.GetComponent<SpriteRenderer>()?.SpriteName = null;
        // The first flag that is set wins, so a ball with both changeball and chainBall gets
        // MarkChange alone.
        if (b.changeball) { Enable<MarkChange>(); }
        else if (b.minusBall) { ShowAddMinus(false); }
        else if (b.closeBall) { Enable<MarkClose>()?.CloseFlag = closed; }
        else if (b.addBall) { ShowAddMinus(true); }
        else if (b.chainBall) { Enable<MarkChain>(); }
        else if (b.lockCoreBall) { Enable<MarkLockCore>(); }
        else if (b.cloudBall) { Enable<MarkCloud>(); }
        else if (b.glassBall) { Enable<MarkGlass>(); }
        else if (b.IskillMetalSwitch) { ShowRotation(); }
    }

    private T? Marker<T>() where T : Marker => _effectTransform?.GetComponent<T>();

    /// <summary>
    /// Returns the marker so the caller can set it up further, or null when the Effect object has
    /// none of that type.
    /// </summary>
    private T? Enable<T>() where T : Marker
    {
        var marker = Marker<T>();
        marker?.Enabled = true;
        return marker;
    }
}
