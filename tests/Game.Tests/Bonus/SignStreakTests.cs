/*
 * Checks the two pure pieces under the daily bonus: the rule that turns the last claim and today's
 * date into a streak day, and the text form of the stored date. The two depend on each other,
 * because DueDay receives its dates as text. Neither needs a scene or a store.
 */
namespace BubbleForest.Tests.Bonus;

using System.Globalization;
using BubbleForest.Bonus;

public sealed class SignStreakTests
{
    // The last claim's date and streak day, the date of today's claim, and the streak day it is.
    [Theory]
    [InlineData("12/31/2024", 3, "1/1/2025", 4)]
    [InlineData("2/28/2023", 2, "3/1/2023", 3)]
    [InlineData("2/28/2024", 2, "3/1/2024", 1)]
    [InlineData("2/29/2024", 2, "3/1/2024", 3)]
    [InlineData("4/30/2024", 5, "5/1/2024", 6)]
    [InlineData("1/31/2024", 1, "2/1/2024", 2)]
    [InlineData("3/1/2024", 7, "3/2/2024", 1)]
    [InlineData("", 0, "3/1/2024", 1)]
    [InlineData("3/1/2024", 3, "3/3/2024", 1)]
    [InlineData("3/1/2023", 3, "3/2/2024", 1)]
    [InlineData("2/30/2024", 3, "3/1/2024", 1)]
    [InlineData("01.03.2024", 3, "3/2/2024", 1)]
    [InlineData("3/1/2024", 9, "3/2/2024", 1)]
    [InlineData("3/1/2024", -4, "3/2/2024", 1)]
    public void A_claim_the_day_after_the_last_one_carries_the_streak_on_and_anything_else_starts_it_again(string last, int lastDay, string today, int due)
    {
        // The streak goes on only across one calendar day: 28 February to 1 March does so in 2023
        // but not in leap year 2024. After day 7 it returns to 1. A date that cannot be read, such
        // as 2/30/2024, or a stored day of 9 or -4 also gives 1.
        Assert.Equal(due, SignStreak.DueDay(last, lastDay, today));
    }

    // Other calendars and orders of the parts would be read back wrong by position.
    [Theory]
    [InlineData("de-DE")]
    [InlineData("en-GB")]
    [InlineData("ar-SA")]
    [InlineData("th-TH")]
    [InlineData("")]
    public void The_stored_date_is_month_day_year_whatever_the_culture(string culture)
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try
        {
            Assert.Equal("3/1/2024", SignDate.Format(new DateTime(2024, 3, 1, 23, 59, 0, DateTimeKind.Local)));
            Assert.Equal(new DateOnly(2024, 12, 31), SignDate.Parse("12/31/2024"));
        }
        finally
        {
            // Restored even when an assertion throws, so the culture does not leak into other
            // tests on this thread.
            CultureInfo.CurrentCulture = before;
        }
    }
}
