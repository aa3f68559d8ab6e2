namespace BubbleForest.Progress;

using BubbleForest.Engine.Timing;
using BubbleForest.Common;

// Regeneration of lives: one every 900 s up to the cap, with the time away credited on return.
public static class LifeClock
{
    public const float TotalTimeForRestLife = 900f;

    // A life may fall due up to this many seconds early.
    private const float Slack = 1f;

    // Advances the clock by e seconds (a frame, or the time away).
    public static void TimeCount(float elapsed)
    {
        if (PlayerEconomy.Current.RestLifeTimer <= 0)
        {
            PlayerEconomy.Current.RestLifeTimer = TotalTimeForRestLife;
            return;
        }
        Advance(elapsed, elapsed - PlayerEconomy.Current.RestLifeTimer);
    }

    // The counter's catch-up; false when the time away filled every life (or nothing was missing). Either way the
    // time up to now is counted afterwards.
    public static bool CheckPassedTime()
    {
        Debugger.LogError("CheckPassedTime " + PlayerEconomy.Current.DateOfExit);
        var now = WallClock.Now;
        var exit = PlayerEconomy.Current.CreditedUntil ?? now;
        double away = (now - exit).TotalSeconds;
        if (FillsAllLives(away))
        {
            FillAll();
            return false;
        }
        TimeCount((float)away);
        PlayerEconomy.Current.CreditedUntil = now;
        return true;
    }

    // A way in (start, a new screen, coming back from the background): the time since the lives were last
    // counted is credited now, so no later stamp can swallow it. While lives are full no time builds up.
    public static void CatchUp()
    {
        if (PlayerEconomy.Current.Lives >= PlayerEconomy.Current.LifeCap)
        {
            PlayerEconomy.Current.CreditedUntil = WallClock.Now;
            return;
        }
        CheckPassedTime();
    }

    // The retry command's catch-up: like the counter's, but it only moves the clock when a life is due.
    public static void CheckLifeToAdd()
    {
        Debugger.LogError("CheckLifeToAdd " + PlayerEconomy.Current.DateOfExit);
        if (PlayerEconomy.Current.CreditedUntil is not { } exit)
        {
            InitScript.StampExit();
            exit = WallClock.Now;
        }
        double away = (WallClock.Now - exit).TotalSeconds;
        if (FillsAllLives(away))
        {
            FillAll();
            return;
        }
        if (PlayerEconomy.Current.RestLifeTimer <= 0)
        {
            PlayerEconomy.Current.RestLifeTimer = TotalTimeForRestLife;
        }
        float overshoot = (float)away - PlayerEconomy.Current.RestLifeTimer;
        if (overshoot < -Slack)
        {
            return;
        }
        Advance((float)away, overshoot);
    }

    private static bool FillsAllLives(double away) => away > TotalTimeForRestLife * (PlayerEconomy.Current.LifeCap - PlayerEconomy.Current.Lives);

    // Both catch-ups restart the stamp here, so a life spent later on the same screen is not refilled
    // from the old exit time. The stamp goes into the save that keeps the lives, so a process killed later
    // does not credit the same time again.
    private static void FillAll()
    {
        InitScript.StampExit();
        InitScript.RestoreLives();
        PlayerEconomy.Current.RestLifeTimer = 0;
    }

    // Counts the lives due, moves the timer and adds them, stamped in the same save as the lives.
    private static void Advance(float elapsed, float overshoot)
    {
        // Lives due: how often 900 s fit into the overshoot (with the slack), counted without a loop so
        // that a far-off clock cannot stall the frame.
        double due = overshoot >= -Slack ? Math.Floor((overshoot + Slack) / TotalTimeForRestLife) + 1 : 0;
        double left = overshoot - due * TotalTimeForRestLife;
        PlayerEconomy.Current.RestLifeTimer = Math.Min(PlayerEconomy.Current.RestLifeTimer - elapsed, InitScript.MaxRestLifeTimer);
        if (PlayerEconomy.Current.RestLifeTimer > Slack || PlayerEconomy.Current.Lives >= PlayerEconomy.Current.LifeCap)
        {
            return;
        }
        InitScript.StampExit();
        InitScript.AddLife((int)Math.Min(due, int.MaxValue));
        PlayerEconomy.Current.RestLifeTimer = (float)-left;
    }
}
