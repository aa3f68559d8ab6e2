/*
 * Keeps a ball's image, animators, obstacle marker, tag and stored code in step. SetColor is the
 * way in: it writes the code to the BoardBall, then ShowCode picks image and animator, ShowMarker
 * picks a marker, and TagFor gives the tag. The ball's kind flags have to be set before SetColor
 * runs, for instance by BallSetup.ApplyTo, because the marker and the two-colour tag are read from
 * them and not from the code.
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
    public List<string> Sprites = BallImages.InCodeOrder();
    public BallColor MainColor;
    public SpriteRenderer? MainSpriteRenderer;
    public SpriteRenderer? SubSpriteRenderer;
    public GameObject? EffectTransform;
    public Renderer? Renderer;
    public BoardBall? BallComponent;
    /// <summary>
    /// Null until ShowRotation first runs, which is how a second start is prevented.
    /// </summary>
    public Tweener? RotationTweener;

    // The image the ball shows now, by name.
    public string? MainSpriteName
    {
        get => MainSpriteRenderer?.SpriteName;
        set => MainSpriteRenderer?.SpriteName = value;
    }

    public void SetColor(BallColor code)
    {
        var shown = ShownCode(code);
        // True for any code but an open one; it matters only when ShowMarker finds the CloseBall
        // flag set.
        bool closed = !IsOpenBall(code);
        // The full code is stored while the picture may use a simpler one: a ball holding 30 shows
        // the image of colour 3.
        MainColor = code;
        BallComponent ??= GetComponent<BoardBall>();
        if (BallComponent is not null)
        {
            BallComponent.Code = code;
        }
        string wanted = BallImages.NameOf(shown);
        // A code whose image name is not in Sprites leaves image, marker and tag as they were,
        // although MainColor and Code have already changed.
        foreach (var image in Sprites.Where(name => name == wanted))
        {
            ShowCode(shown, image);
            ShowMarker(closed);
            Tag = TagFor(code, BallComponent?.TwoColorBall ?? false);
        }
    }


    public void ShowAddMinus(bool showAdd)
    {
        var marker = Marker<MarkAddMinus>();
        marker?.Show(showAdd, BallComponent?.IsAddMinusSwitchBall ?? false);
    }

    // The endless wobble of a kill/metal switch ball, started once.
    public void ShowRotation() => RotationTweener ??= Wobble.Start(Transform);

    /// <summary>
    /// Codes 30 and 65 both show colour 3; the MarkClose marker carries the difference between
    /// closed and open.
    /// </summary>
    public static BallColor ShownCode(BallColor code) => IsCloseBall(code) || IsOpenBall(code) ? GetBaseColor(code) : code;

    /// <summary>
    /// The animal test comes first, so an animal code is tagged with its base colour whatever the
    /// two-colour flag says.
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
        // All animators go off before one is chosen, so a ball that changes kind does not keep the
        // old one running.
        animators.ForEach(a => a.Enabled = false);
        var animator = animators.FirstOrDefault(a => a.Shows(shown));
        // These three codes leave the current image untouched.
        if (shown != BallColor.line && shown != BallColor.bomb && shown != BallColor.up)
        {
            MainSpriteName = image;
        }
        if (animator is null)
        {
            return;
        }
        // An animal code passes its colour, 1 to 5, as the variant, so code 10 gives 3; other
        // codes use 0.
        animator.Variant = IsAnimalColorBall(shown) ? (int)GetBaseColor(shown) : 0;
        if (animator.Kind == BallAnimatorKind.Animal)
        {
            animator.PickFrameSet();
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
        // Dividing a 32-bit draw by 2 to the power 32 gives a delay between 0 and 1 second.
        yield return Waits.Seconds((float)(Rng.Cosmetic.NextUInt() / 4294967296.0));
        animator.Enabled = true;
    }

    private void ShowMarker(bool closed)
    {
        EffectTransform ??= Transform.Find("Effect")?.GameObject;
        var b = BallComponent;
        if (EffectTransform is null || b is null)
        {
            return;
        }
        // Everything is cleared first, so a ball that has lost its obstacle ends up with no
        // marker.
        foreach (var marker in EffectTransform.GetComponents<Marker>())
        {
            marker.Enabled = false;
        }
        EffectTransform.GetComponent<SpriteRenderer>()?.SpriteName = null;
        // The first flag that is set wins. An add/minus switch ball carries two flags but lands in
        // the branch of its current sign, where ShowAddMinus passes the switch flag on. A
        // two-colour ball has no branch here and so gets no marker.
        if (b.ChangeBall) { Enable<MarkChange>(); }
        else if (b.MinusBall) { ShowAddMinus(false); }
        else if (b.CloseBall) { Enable<MarkClose>()?.CloseFlag = closed; }
        else if (b.AddBall) { ShowAddMinus(true); }
        else if (b.ChainBall) { Enable<MarkChain>(); }
        else if (b.LockCoreBall) { Enable<MarkLockCore>(); }
        else if (b.CloudBall) { Enable<MarkCloud>(); }
        else if (b.GlassBall) { Enable<MarkGlass>(); }
        else if (b.IskillMetalSwitch) { ShowRotation(); }
    }

    private T? Marker<T>() where T : Marker => EffectTransform?.GetComponent<T>();

    private T? Enable<T>() where T : Marker
    {
        var marker = Marker<T>();
        marker?.Enabled = true;
        return marker;
    }
}
