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

    // The counter's catch-up; false when the time away filled every life (or nothing was missing).
    public static bool CheckPassedTime()
    {
        Debugger.LogError("CheckPassedTime " + PlayerEconomy.Current.DateOfExit);
        var now = WallClock.Now;
        if (!ExitTime.TryParse(PlayerEconomy.Current.DateOfExit, out var exit))
        {
            PlayerEconomy.Current.DateOfExit = ExitTime.ToText(now);
            exit = now;
        }
        double away = (now - exit).TotalSeconds;
        if (FillsAllLives(away))
        {
            FillAll();
            return false;
        }
        TimeCount((float)away);
        return true;
    }

    // The retry command's catch-up: like the counter's, but it only moves the clock when a life is due.
    public static void CheckLifeToAdd()
    {
        Debugger.LogError("CheckLifeToAdd " + PlayerEconomy.Current.DateOfExit);
        if (!ExitTime.TryParse(PlayerEconomy.Current.DateOfExit, out var exit))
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
        if (Advance((float)away, overshoot))
        {
            InitScript.StampExit();
        }
    }

    private static bool FillsAllLives(double away) => away > TotalTimeForRestLife * (PlayerEconomy.Current.LifeCap - PlayerEconomy.Current.Lives);

    // Both catch-ups restart the stamp here, so a life spent later on the same screen is not refilled
    // from the old exit time.
    private static void FillAll()
    {
        InitScript.RestoreLives();
        PlayerEconomy.Current.RestLifeTimer = 0;
        InitScript.StampExit();
    }

    // Counts the lives due, moves the timer and adds them; true when lives were added.
    private static bool Advance(float elapsed, float overshoot)
    {
        // Lives due: how often 900 s fit into the overshoot (with the slack), counted without a loop so
        // that a far-off clock cannot stall the frame.
        double due = overshoot >= -Slack ? Math.Floor((overshoot + Slack) / TotalTimeForRestLife) + 1 : 0;
        double left = overshoot - due * TotalTimeForRestLife;
        PlayerEconomy.Current.RestLifeTimer = Math.Min(PlayerEconomy.Current.RestLifeTimer - elapsed, InitScript.MaxRestLifeTimer);
        if (PlayerEconomy.Current.RestLifeTimer > Slack || PlayerEconomy.Current.Lives >= PlayerEconomy.Current.LifeCap)
        {
            return false;
        }
        InitScript.AddLife((int)Math.Min(due, int.MaxValue));
        PlayerEconomy.Current.RestLifeTimer = (float)-left;
        return true;
    }
}
