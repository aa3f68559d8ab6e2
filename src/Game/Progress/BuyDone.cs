/*
 * Fills and shows the dialog that reports what the player was granted, and runs its video buttons.
 * ShowWith activates the dialog before SetBoostType, since the button check starts only on an
 * active and enabled component. That check repeats every ButtonCheckInterval in real seconds, with
 * its handle in CheckCor. The count and type of the grant are kept so that the double button can
 * request the same again.
 */
namespace BubbleForest.Progress;

using System.Collections;
using System.Globalization;
using System.Text.RegularExpressions;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Timing;

// The one acknowledgement for every grant and coin purchase, optionally with a video offer.
public sealed partial class BuyDone : Component
{
    public const string Path = "Canvas/BuyDone";
    public const string Placeholder = "xxx";
    public const string DoubleReward = "DoubleReward";
    public const float ButtonCheckInterval = 2f;

    public Sprite?[] Icons = [];
    public string[] Titles = (string[])ShopContent.GrantTexts.Clone();

    public GameObject? Icon;
    public GameObject? Title;
    public GameObject? Description;
    public GameObject? BuyDoneObj;
    public GameObject? NoAdObject;
    public GameObject? RewardAdObject;
    public GameObject? DoubleAdObject;
    public GameObject? RewardAdBtn;
    public GameObject? DoubleBtn;
    public IWidgetAnimation? RewardAnimator;
    public IWidgetAnimation? DoubleAnimator;

    public int DoubleCount;
    public BoostType DoubleBoostType;
    public Coroutine? CheckCor;

    // Full lives come with a plain close button; everything else offers to double the grant.
    public static void Show(BoostType boosttype, int dlgtype, int cnt) =>
        ShowWith(boosttype, dlgtype, cnt, boosttype == BoostType.FullLifes ? 0 : 1);

    /// <summary>
    /// btnType picks the panel: 0 without a video, 1 for doubling, 2 for a reward video; another
    /// value hides all three.
    /// </summary>
    public static void ShowWith(BoostType boosttype, int dlgtype, int cnt, int btnType)
    {
        var dialog = GameObject.FindIncludingInactive(Path);
        dialog?.SetActive(true);
        dialog?.GetComponent<BuyDone>()?.SetBoostType(boosttype, dlgtype, cnt, btnType);
    }

    public static string TitleFor(int dlgtype) => dlgtype switch
    {
        2 => "REWARD",
        1 => "FREE COINS",
        _ => "SUCCEED",
    };

    // Grant text with the count in place of "xxx" and the word that goes with it ("1 coin", "3 coins"); the life
    // limit and gift packs read as written.
    public static string Describe(string text, BoostType boosttype, int cnt) =>
        boosttype is BoostType.LifeLimit or BoostType.GiftPacks
            ? text
            : CountedWord().Replace(text.Replace(Placeholder, cnt.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal),
                word => word.Groups[cnt == 1 ? 1 : 2].Value);

    /// <summary>
    /// Matches a pair such as "(coin|coins)": Describe takes group 1 for a count of exactly 1 and
    /// group 2 for other counts, 0 included. Either side may be empty, so "ball(|s)" gives "ball"
    /// or "balls".
    /// </summary>
    [GeneratedRegex(@"\((\w*)\|(\w*)\)")]
    private static partial Regex CountedWord();

    public void SetBoostType(BoostType boosttype, int dlgtype, int cnt, int btnType)
    {
        DoubleCount = cnt;
        DoubleBoostType = boosttype;
        // An undefined type leaves the panels and a running check as they were; the title is still
        // set.
        if (Enum.IsDefined(boosttype))
        {
            ShowPanels(btnType);
        }
        Widgets.SetText(Title, TitleFor(dlgtype));
        // A type past the end of Icons leaves the icon and description untouched; one with an icon
        // but no title gets an empty description.
        if ((int)boosttype < Icons.Length)
        {
            Widgets.SetSprite(Icon, Icons[(int)boosttype]);
            var text = (int)boosttype < Titles.Length ? Titles[(int)boosttype] : "";
            Widgets.SetText(Description, Describe(text, boosttype, cnt));
        }
    }

    public void OnRewardBtnClick(string rewardType)
    {
        StopButtonCheck();
        ProgressHooks.Videos.Request(rewardType, 1);
        Widgets.SetInteractable(RewardAdBtn, false);
        GameObject.SetActive(false);
    }

    public void OnDoubleBtnClick()
    {
        StopButtonCheck();
        ProgressHooks.Videos.SetDoubleType(DoubleBoostType);
        ProgressHooks.Videos.Request(DoubleReward, DoubleCount);
        Widgets.SetInteractable(DoubleBtn, false);
        StartCoroutine(HideNextFrame());
    }

    protected override void OnDisable() => CheckCor = null;

    private void ShowPanels(int btnType)
    {
        Widgets.SetActive(NoAdObject, btnType == 0);
        Widgets.SetActive(DoubleAdObject, btnType == 1);
        Widgets.SetActive(RewardAdObject, btnType == 2);
        // A check from an earlier showing is stopped first, so a repeated call does not leave two
        // loops driving the same buttons.
        StopButtonCheck();
        if ((btnType == 1 || btnType == 2) && IsActiveAndEnabled)
        {
            CheckCor = StartCoroutine(CheckButtons());
        }
    }

    private IEnumerator CheckButtons()
    {
        while (true)
        {
            // Readiness can change while the dialog is up, so the buttons and their animations
            // follow it with a lag of up to about 2 seconds.
            bool ready = ProgressHooks.Videos.IsReady;
            Widgets.SetInteractable(RewardAdBtn, ready);
            Widgets.SetInteractable(DoubleBtn, ready);
            foreach (var animation in new[] { RewardAnimator, DoubleAnimator })
            {
                if (ready)
                {
                    animation?.Play();
                }
                else
                {
                    animation?.Stop();
                }
            }
            yield return Waits.RealSeconds(ButtonCheckInterval);
        }
    }

    private void StopButtonCheck()
    {
        StopCoroutine(CheckCor);
        CheckCor = null;
    }

    private IEnumerator HideNextFrame()
    {
        // Resumes in the next frame, so the dialog stays active for the rest of the current one.
        yield return null;
        GameObject.SetActive(false);
    }
}
