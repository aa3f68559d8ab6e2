namespace BubbleForest.Bonus;

using System.Collections;
using System.Globalization;
using BubbleForest.Engine.Randomness;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Timing;
using BubbleForest.Progress;
using BubbleForest.Progress.Dialogs;

/// <summary>
/// The daily bonus on the map: on the first visit of a day the seven-day board ("DailyReawrd") shows today's
/// streak day, and signing grants that day's reward. The check runs again every five seconds, so a day that
/// begins while the map is open brings the board up. An unclaimed day is never stored: every check of the same
/// day finds the same streak day, and only signing writes the date and the day.
/// </summary>
public sealed class DailyBonus : Component
{
    public const float RecheckSeconds = 5f;
    public const float GrantDelay = 0.4f;
    public const string SignEvent = "[Sign]";
    public const string CheckName = "DayCheck";
    public const string LightName = "DayLight";
    public const string PictureName = "DayBg";
    public const string TodayName = "DayToday";
    public const string AmountName = "DayAmount";

    private float sinceCheck;
    private bool dismissed;

    public GameObject? Dialog;
    public GameObject[] DayItems = [];

    // The streak day the board shows; 0 before a check found one due.
    public int ShownDay { get; private set; }

    // Today's streak day while its bonus is due (not claimed today, and not signed before in this run), else 0.
    public static int DueToday()
    {
        string today = SignDate.Format(WallClock.Now);
        string last = ProgressKeys.SignAward.Read();
        if (SignSession.Current.Signed || today == last)
        {
            return 0;
        }
        return SignStreak.DueDay(last, ProgressKeys.SignDays.Read(), today);
    }

    public bool CheckSignAward()
    {
        int day = DueToday();
        if (day == 0)
        {
            return false;
        }
        ShowSignDialog(day);
        return true;
    }

    public void ShowSignDialog(int day)
    {
        ShownDay = day;
        for (int i = 0; i < DayItems.Length; i++)
        {
            var tile = DayItems[i].Transform;
            bool claimed = i + 1 < day;
            Widgets.SetActive(tile.Find(CheckName)?.GameObject, claimed);
            Widgets.SetActive(tile.Find(LightName)?.GameObject, claimed);
            Widgets.SetActive(tile.Find(TodayName)?.GameObject, i + 1 == day);
            Widgets.SetActive(tile.Find(AmountName)?.GameObject, i < day);
            Widgets.SetSprite(tile.Find(PictureName)?.GameObject, SpriteRegistry.Get(i < day ? DailyRewards.PictureFor(i + 1) : BonusSprites.Hidden));
        }
    }

    // The sign button: once a run; the day is the one due now.
    public void OnSign()
    {
        int day = DueToday();
        if (day == 0)
        {
            return;
        }
        SignSession.Current.Signed = true;
        ProgressHooks.Sound.Play(Clips.Tap);
        ShowSignDialog(day);
        ProgressHooks.Analytics.LogEvent(SignEvent + day.ToString(CultureInfo.InvariantCulture));
        Widgets.SetActive(DayItems[day - 1].Transform.Find(CheckName)?.GameObject, true);
        ProgressKeys.SignAward.Write(SignDate.Format(WallClock.Now));
        ProgressKeys.SignDays.Write(day);
        ProgressStore.Flush();
        StartCoroutine(Grant(day));
    }

    protected override void Start()
    {
        // Closed without signing: the day stays due for the next visit of the map, but this one asks no more.
        MenuPanel.Of(Dialog)?.Hidden += () => dismissed = true;
        if (CheckSignAward())
        {
            Dialog?.SetActive(true);
        }
    }

    protected override void Update()
    {
        if (dismissed || SignSession.Current.Signed)
        {
            return;
        }
        sinceCheck += Time.DeltaTime;
        if (sinceCheck <= RecheckSeconds)
        {
            return;
        }
        sinceCheck = 0f;
        if (CheckSignAward())
        {
            Dialog?.SetActive(true);
        }
    }

    private IEnumerator Grant(int day)
    {
        yield return Waits.Seconds(GrantDelay);
        Dialog?.SetActive(false);
        var holder = PlayerEconomy.Current.Holder;
        if (holder is null)
        {
            yield break;
        }
        int coins = DailyRewards.CoinsFor(day);
        if (coins > 0)
        {
            holder.AddCoins(coins, 2, 1);
        }
        else if (DailyRewards.BoostFor(day, Rng.Value) is { } boost)
        {
            holder.BuyBoost(boost, 1, 0);
            BuyDone.ShowWith(boost, 2, 1, 1);
        }
    }
}
