namespace BubbleForest.Tests.Bonus;

using System.Text.Json;
using BubbleForest.Headless;

// The daily bonus across runs of the whole game, each started on its own date.
public sealed class DailyBonusAppTests : IDisposable
{
    private const string SignOnTheMap =
        "until-scene menu\nwait 0.2\npress PlayMain\nuntil-scene map\nuntil-shown DailyReawrd\nwait 0.5\npress SignBtn\nuntil-shown BuyDone\ndump\n";

    private readonly string folder = Directory.CreateTempSubdirectory("bonus-app-test").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private JsonElement SignOn(string date)
    {
        var output = new StringWriter();
        var errors = new StringWriter();
        int code = AppCommand.Run(["--script", "-", "--data-dir", Path.Combine(folder, "data"), "--now", date + "T12:00:00"],
            new StringReader(SignOnTheMap), output, errors);
        Assert.True(code == 0, errors.ToString());
        return JsonDocument.Parse(output.ToString().Trim().Split('\n')[0]).RootElement.GetProperty("prefs");
    }

    [Fact]
    public void Three_days_in_a_row_make_a_streak_of_three_and_a_day_missed_starts_it_again()
    {
        var days = new[] { "2026-03-01", "2026-03-02", "2026-03-03", "2026-03-05" }.Select(SignOn).ToList();

        Assert.Equal([1, 2, 3, 1], days.Select(p => p.GetProperty("SignDays").GetProperty("int").GetInt32()));
        Assert.Equal(["3/1/2026", "3/2/2026", "3/3/2026", "3/5/2026"], days.Select(p => p.GetProperty("SignAward").GetProperty("string").GetString()));
        // 25 to start with, then a coin and two coins; day 3 gives a boost; day 1 again a coin.
        Assert.Equal([26, 28, 28, 29], days.Select(p => p.GetProperty("Gems").GetProperty("int").GetInt32()));
    }
}
