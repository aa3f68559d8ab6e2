/*
 * Runs the whole game on a prepared save, from the menu to the gift box of level 10, and reads the
 * outcome from two dumps. The first is taken once the prize is shown, the second after another tap
 * on the same box.
 */
namespace BubbleForest.Tests.Turntable;

using System.Text.Json;
using BubbleForest.Headless;

// A gift box on the map opened in the whole game, its wheel spun and its coins granted.
public sealed class GiftWheelAppTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("gift-app-test").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void The_box_of_level_ten_spins_the_coin_wheel_once_and_stays_opened()
    {
        var data = Path.Combine(folder, "data");
        Directory.CreateDirectory(data);
        // Levels 1 to 10 get two stars each, under keys from Level.001 to Level.010.
        var prefs = Enumerable.Range(1, 10).ToDictionary(level => $"Level.{level:000}.StarsCount", _ => (object)new { @int = 2 });
        prefs["Lauched"] = new { @int = 1 };
        prefs["Gems"] = new { @int = 25 };
        // This is the same day as the --now value passed to the game below; change the two
        // together.
        prefs["SignAward"] = new { @string = "3/1/2026" };
        File.WriteAllText(Path.Combine(data, "prefs.json"), JsonSerializer.Serialize(prefs));
        // The second tap-gift comes after the prize is acknowledged, so a box that could be opened
        // again would show LuckyBonus in the last dump.
        const string script = "until-scene menu\nwait 0.2\npress PlayMain\nuntil-scene map\ntap-gift 10\nuntil-shown LuckyBonus\nwait 0.5\n"
            + "press SpinBtn\nuntil-shown BuyDone\ndump\nwait 0.5\npress OK\nwait 0.5\ntap-gift 10\nwait 0.5\ndump\n";
        var output = new StringWriter();
        var errors = new StringWriter();

        int code = AppCommand.Run(["--script", "-", "--data-dir", data, "--now", "2026-03-01T12:00:00"], new StringReader(script), output, errors);

        Assert.True(code == 0, errors.ToString());
        var states = output.ToString().Trim().Split('\n').Select(l => JsonDocument.Parse(l).RootElement).ToList();
        var won = states[0].GetProperty("prefs");
        Assert.Equal(1, won.GetProperty("gift10").GetProperty("int").GetInt32());
        // The draw is not fixed here, so any of these prizes on top of the 25 saved coins is
        // accepted.
        Assert.Contains(won.GetProperty("Gems").GetProperty("int").GetInt32() - 25, new[] { 1, 2, 3, 5, 7, 10 });
        Assert.DoesNotContain("LuckyBonus", states[1].GetProperty("shown").EnumerateArray().Select(p => p.GetString()));
    }
}
