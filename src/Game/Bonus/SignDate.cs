namespace BubbleForest.Bonus;

using System.Globalization;

/// <summary>
/// The daily bonus's dates as stored: month, day and year separated by "/" ("3/1/2024"), whatever the
/// machine's culture, since the parts are read back by position.
/// </summary>
public static class SignDate
{
    public const string Pattern = "M/d/yyyy";

    public static string Format(DateTime day) => day.ToString(Pattern, CultureInfo.InvariantCulture);

    // Anything that is not such a date (empty, damaged, a 30 February) reads as none.
    public static DateOnly? Parse(string text)
    {
        var parts = text.Split('/');
        if (parts.Length != 3 || !Part(parts[0], out int month) || !Part(parts[1], out int day) || !Part(parts[2], out int year))
        {
            return null;
        }
        if (year is < 1 or > 9999 || month is < 1 or > 12 || day < 1 || day > DateTime.DaysInMonth(year, month))
        {
            return null;
        }
        return new DateOnly(year, month, day);
    }

    // The calendar's own rules carry the month ends, the year's end and 29 February of leap years.
    public static bool IsNextDay(string last, string today) =>
        Parse(last) is { } before && Parse(today) is { } now && before.AddDays(1) == now;

    private static bool Part(string text, out int value) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out value);
}
