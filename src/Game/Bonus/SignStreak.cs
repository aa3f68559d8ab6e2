namespace BubbleForest.Bonus;

// Which day of the seven-day streak a bonus claimed today is: the day after the last claim's when that was
// yesterday, wrapping from 7 to 1; after any gap, or on a first claim, day 1.
public static class SignStreak
{
    public const int Days = 7;

    public static int DueDay(string lastClaim, int lastDay, string today)
    {
        int next = lastDay + 1;
        return SignDate.IsNextDay(lastClaim, today) && next is >= 1 and <= Days ? next : 1;
    }
}
