/*
 * Credits the time away once after each enable or resume, then counts frame time towards the next
 * life and prints what is left. startTimer marks that the catch-up is done. OnDisable and a pause
 * write the exit stamp that LifeClock.CheckPassedTime measures from, so stamp and flag work as a
 * pair: clearing the flag without a new stamp would credit the same time away twice.
 */
namespace BubbleForest.Progress;

using System.Globalization;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Timing;

// Runs the life clock on a screen that shows lives, and shows the time to the next life.
public sealed class LifeCounter : Component
{
    public const string FullText = "FULL";

    public GameObject? text;
    public bool startTimer;

    public static float TotalTimeForRestLife => LifeClock.TotalTimeForRestLife;

    /// <summary>
    /// Rounds down to whole seconds and shows a negative time as zero: 75.9 gives 1 minute and 15.9
    /// seconds left over, so "01:15".
    /// </summary>
    public static string TimeText(float secondsLeft)
    {
        float left = Math.Max(0f, secondsLeft);
        int minutes = (int)Math.Floor(left / 60f);
        int seconds = (int)Math.Floor(left - 60f * minutes);
        return string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", minutes, seconds);
    }

    protected override void Awake() => text = GameObject;

    // Re-synchronise on the next frame.
    protected override void OnEnable() => startTimer = false;

    protected override void Update()
    {
        if (!startTimer)
        {
            InitScript.DateOfRestLife = WallClock.Now;
            // With full lives the catch-up is not called, and it returns false when it fills them,
            // so the flag stays down and this test runs again next frame until a life is missing.
            startTimer = InitScript.Lifes < InitScript.CapOfLife && LifeClock.CheckPassedTime();
        }
        if (startTimer)
        {
            // Lives come back in real time, whatever the game's time scale.
            LifeClock.TimeCount(Time.UnscaledDeltaTime);
        }
        ShowTime();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            InitScript.DateOfExit = ExitTime.ToText(WallClock.Now);
        }
        else
        {
            startTimer = false;
        }
    }

    protected override void OnDisable() => InitScript.DateOfExit = ExitTime.ToText(WallClock.Now);

    private void ShowTime()
    {
        if (InitScript.Lifes >= InitScript.CapOfLife)
        {
            Widgets.SetText(text, FullText);
            return;
        }
        InitScript.timeForReps = TimeText(InitScript.RestLifeTimer);
        Widgets.SetText(text, InitScript.timeForReps);
    }
}
