namespace BubbleForest.Progress;

using System.Globalization;

// The exit stamp's text form: local time, ISO 8601 with milliseconds, culture-independent.
public static class ExitTime
{
    public const string Format = "yyyy-MM-dd'T'HH:mm:ss.fff";

    // The zero date-time value means that no exit was recorded.
    public static readonly string Zero = ToText(DateTime.MinValue);

    public static string ToText(DateTime time) => time.ToString(Format, CultureInfo.InvariantCulture);

    // False for an empty, zero or unreadable stamp: all mean no exit recorded.
    public static bool TryParse(string? text, out DateTime time)
    {
        bool parsed = DateTime.TryParseExact(text, Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out time);
        return parsed && time != DateTime.MinValue;
    }
}
