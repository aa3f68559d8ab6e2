namespace BubbleForest.Turntable;

using System.Collections;
using BubbleForest.Common;
using BubbleForest.Engine.Randomness;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Timing;
using BubbleForest.Engine.Tweening;
using BubbleForest.Progress;
using BubbleForest.Progress.Dialogs;

/// <summary>
/// "LuckyBonus", the prize wheel. Opened with one of the three prize sets, it waits for the spin: the slot is
/// drawn on the gameplay stream by the set's odds, the wheel turns five extra times onto it over three seconds,
/// and a second later the wheel closes and the prize is granted. Taps while it turns are ignored.
/// </summary>
public sealed class LuckyTurntable : Component
{
    public const float SpinSeconds = 3f;
    public const float AwardPause = 1f;
    public const float ExtraTurns = 1800f;
    public const int JitterBelow = -27;
    public const int JitterAbove = 26;

    public Transform? Wheel;
    public GameObject? Face;
    public GameObject? Caption;
    public GameObject? SpinBtn;
    public Ease SpinCurve = Ease.OutQuart;

    // Where a ball prize goes: the continue offer of the level under the wheel.
    public Action<int>? BallsWon;

    public PrizeSet Set { get; private set; }

    public int Chosen { get; private set; }

    public bool IsSpinning { get; private set; }

    public static LuckyTurntable? Find() => Panels.Find(PanelNames.LuckyBonus)?.GetComponent<LuckyTurntable>();

    /// <summary>
    /// Opens the wheel of this screen with the prize set; false when there is no wheel or it is already up, and
    /// then nothing was opened (callers charge for a spin only once this said yes).
    /// </summary>
    public static bool Open(PrizeSet set)
    {
        if (Find() is not { } wheel || wheel.GameObject.ActiveSelf)
        {
            return false;
        }
        wheel.Show(set);
        return true;
    }

    public void Show(PrizeSet set)
    {
        Set = set;
        Wheel!.LocalRotation = 0f;
        Widgets.SetSprite(Face, Engine.Rendering.SpriteRegistry.Get(WheelSprites.Face(set)));
        Widgets.SetText(Caption, CaptionFor(set));
        Widgets.SetInteractable(SpinBtn, true);
        GameObject.SetActive(true);
    }

    // The spin button: the draw is uniform in [1, 100] on the gameplay stream.
    public void Spin() => Spin(Rng.Range(1f, 100f));

    // A spin with its draw given (what a showcase or a test wants to land on).
    public void Spin(float draw)
    {
        if (IsSpinning || !GameObject.ActiveInHierarchy)
        {
            return;
        }
        IsSpinning = true;
        Widgets.SetInteractable(SpinBtn, false);
        var table = PrizeTable.For(Set);
        Chosen = table.Choose(draw);
        float target = table.Angles[Chosen] + Rng.Range(JitterBelow, JitterAbove + 1);
        Debugger.Log("[Luck]" + Chosen + ":" + target);
        Wheel!.DoLocalRotate(target - ExtraTurns, SpinSeconds).SetEase(SpinCurve).OnComplete(() => StartCoroutine(Award()));
    }

    private static string CaptionFor(PrizeSet set) => set switch
    {
        PrizeSet.MoreBall => "Spin for more balls!",
        PrizeSet.Life => "Spin for lives!",
        _ => "Spin for coins!",
    };

    private IEnumerator Award()
    {
        yield return Waits.Seconds(AwardPause);
        GameObject.SetActive(false);
        TurntableAwards.Grant(Set, PrizeTable.For(Set).Prizes[Chosen], BallsWon);
        IsSpinning = false;
    }
}
