namespace BubbleForest.Bot;

using System.Globalization;

// How the bars word a failure: rates as whole percentages, numbers the same on every machine.
public static class BarText
{
    public static string Percent(double rate) => (rate * 100).ToString("F0", CultureInfo.InvariantCulture) + "%";

    public static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
