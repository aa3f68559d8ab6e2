/*
 * Shows what the player was just given and can offer a video for a further reward. Show picks the
 * button panel and ShowWith activates the dialog before SetBoostType fills it, an order that
 * matters because ShowPanels starts its polling coroutine only on an active component. While a
 * video panel is up, CheckButtons keeps the buttons in step with video readiness. Both click
 * handlers stop that polling before they request a video and hide the dialog.
 */
namespace BubbleForest.Progress;

using System.Collections;
using System.Globalization;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Timing;

// The one acknowledgement for every grant and coin purchase, optionally with a video offer.
public sealed class BuyDone : Component
{
    public const string Path = "Canvas/BuyDone";
    public const string Placeholder = "xxx";
    public const string DoubleReward = "DoubleReward";
    public const float ButtonCheckInterval = 2f;

    public Sprite?[] icons = [];
    /// <summary>
    /// Despite the name, these texts fill the description; the title comes from TitleFor.
    /// </summary>
    public string[] titles = (string[])ShopContent.GrantTexts.Clone();

    public GameObject? icon;
    public GameObject? title;
    public GameObject? description;
    public GameObject? buyDoneObj;
    public GameObject? noAdObject;
    public GameObject? rewardAdObject;
    public GameObject? DoubleAdObject;
    public GameObject? rewardAdBtn;
    public GameObject? doubleBtn;
    public IWidgetAnimation? rewardAnimator;
    public IWidgetAnimation? doubleAnimator;

    /// <summary>
    /// The count and type of the grant on show, kept so that OnDoubleBtnClick can ask for the same
    /// again.
    /// </summary>
    public int doubleCount;
    public BoostType doubleBoostType;
    public Coroutine? checkCor;

    // Full lives come with a plain close button; everything else offers to double the grant.
    public static void Show(BoostType boosttype, int dlgtype, int cnt) =>
        ShowWith(boosttype, dlgtype, cnt, boosttype == BoostType.FullLifes ? 0 : 1);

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

    // Grant text with the count in place of "xxx"; the life limit and gift packs read as written.
    public static string Describe(string text, BoostType boosttype, int cnt) =>
        boosttype is BoostType.LifeLimit or BoostType.GiftPacks
            ? text
            : text.Replace(Placeholder, cnt.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);

    public void SetBoostType(BoostType boosttype, int dlgtype, int cnt, int btnType)
    {
        doubleCount = cnt;
        doubleBoostType = boosttype;
        // For a value outside the enum the panels stay as they were, and no new polling starts.
        if (Enum.IsDefined(boosttype))
        {
            ShowPanels(btnType);
        }
        Widgets.SetText(title, TitleFor(dlgtype));
        // A type without an icon slot leaves both icon and description unchanged; one with an icon
        // but no text gets an empty description.
        if ((int)boosttype < icons.Length)
        {
            Widgets.SetSprite(icon, icons[(int)boosttype]);
            var text = (int)boosttype < titles.Length ? titles[(int)boosttype] : "";
            Widgets.SetText(description, Describe(text, boosttype, cnt));
        }
    }

    public void OnRewardBtnClick(string rewardType)
    {
        // Polling must end first, or its next pass could enable the button again.
        StopButtonCheck();
        ProgressHooks.Videos.Request(rewardType, 1);
        Widgets.SetInteractable(rewardAdBtn, false);
        GameObject.SetActive(false);
    }

    public void OnDoubleBtnClick()
    {
        StopButtonCheck();
        // The request carries only the count, so the type to double is handed over beforehand.
        ProgressHooks.Videos.SetDoubleType(doubleBoostType);
        ProgressHooks.Videos.Request(DoubleReward, doubleCount);
        Widgets.SetInteractable(doubleBtn, false);
        StartCoroutine(HideNextFrame());
    }

    protected override void OnDisable() => checkCor = null;

    private void ShowPanels(int btnType)
    {
        // 0 shows the plain panel, 1 the doubling offer and 2 the reward offer; any other value
        // hides all three.
        Widgets.SetActive(noAdObject, btnType == 0);
        Widgets.SetActive(DoubleAdObject, btnType == 1);
        Widgets.SetActive(rewardAdObject, btnType == 2);
        // Ends the loop of an earlier showing, so two never run at once when the dialog is filled
        // again while open.
        StopButtonCheck();
        if ((btnType == 1 || btnType == 2) && IsActiveAndEnabled)
        {
            checkCor = StartCoroutine(CheckButtons());
        }
    }

    private IEnumerator CheckButtons()
    {
        while (true)
        {
            // The first pass comes before any wait, which also restores buttons that a click had
            // disabled, if a video is ready.
            bool ready = ProgressHooks.Videos.IsReady;
            Widgets.SetInteractable(rewardAdBtn, ready);
            Widgets.SetInteractable(doubleBtn, ready);
            foreach (var animation in new[] { rewardAnimator, doubleAnimator })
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
            yield return new WaitForSecondsRealtime(ButtonCheckInterval);
        }
    }

    private void StopButtonCheck()
    {
        StopCoroutine(checkCor);
        checkCor = null;
    }

    private IEnumerator HideNextFrame()
    {
        yield return null;
        GameObject.SetActive(false);
    }
}
