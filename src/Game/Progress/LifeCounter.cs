namespace BubbleForest.Progress;

using System.Globalization;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Timing;

// Runs the life clock on a screen that shows lives, and shows the time to the next life.
public sealed class LifeCounter : Component
{
    public const string FullText = "FULL";

    public GameObject? Text;
    public bool StartTimer;

    public static float TotalTimeForRestLife => LifeClock.TotalTimeForRestLife;

    public static string TimeText(float secondsLeft)
    {
        float left = Math.Max(0f, secondsLeft);
        int minutes = (int)Math.Floor(left / 60f);
        int seconds = (int)Math.Floor(left - 60f * minutes);
        return string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", minutes, seconds);
    }

    protected override void Awake() => Text = GameObject;

    // Re-synchronise on the next frame.
    protected override void OnEnable() => StartTimer = false;

    protected override void Update()
    {
        if (!StartTimer)
        {
            PlayerEconomy.Current.DateOfRestLife = WallClock.Now;
            StartTimer = PlayerEconomy.Current.Lives < PlayerEconomy.Current.LifeCap && LifeClock.CheckPassedTime();
        }
        if (StartTimer)
        {
            // Lives come back in real time, whatever the game's time scale.
            LifeClock.TimeCount(Time.UnscaledDeltaTime);
        }
        // Caught up, running or full: every moment up to this frame is counted.
        PlayerEconomy.Current.CreditedUntil = WallClock.Now;
        ShowTime();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            PlayerEconomy.Current.CreditedUntil = WallClock.Now;
        }
        else
        {
            StartTimer = false;
        }
    }

    protected override void OnDisable() => PlayerEconomy.Current.CreditedUntil = WallClock.Now;

    private void ShowTime()
    {
        if (PlayerEconomy.Current.Lives >= PlayerEconomy.Current.LifeCap)
        {
            Widgets.SetText(Text, FullText);
            return;
        }
        PlayerEconomy.Current.TimeForReps = TimeText(PlayerEconomy.Current.RestLifeTimer);
        Widgets.SetText(Text, PlayerEconomy.Current.TimeForReps);
    }
}
