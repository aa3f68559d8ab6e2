namespace BubbleForest.Tests.Headless;

using System.Globalization;
using System.Text.Json;
using BubbleForest.Ads.Desktop;
using BubbleForest.Board;
using BubbleForest.Headless;
using BubbleForest.Progress.Dialogs;

// `headless --app --ads ...` to the game over of level 2: its native area shows the SDK's native house ad when a
// native ad fills, and stays clear when none does; the dump says which.
public sealed class HeadlessNativeAdTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("native-app-test").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    // To level 2 of a player who won level 1, lost by straight shots, given up; the game over's interstitial watched, then its native area's time.
    // Without fill there is no interstitial to watch either.
    private sealed class Player(bool fills) : TextReader
    {
        private readonly Queue<string> steps = new(
        [
            "until-scene menu", "press PlayMain", "until-scene map", "until-shown DailyReawrd", "wait 0.5", "press Close", "wait 0.5",
            "tap-level 2", "until-shown MenuPlay", "wait 1", "press PlayBtn", "until-scene game", "LOSE", "press GiveUpBtn",
            "until-shown MenuGameOver", fills ? "watch" : "wait 0.1", "wait 1.5", "dump",
        ]);

        private bool losing;

        public override string? ReadLine()
        {
            if (losing && !Panels.IsShown(PanelNames.Continue))
            {
                Assert.False(Panels.IsShown(PanelNames.Complete), "level 2 was won by straight shots");
                return LevelRun.InScene()?.Status is GameState.Win or GameState.GameOver ? "wait 0.5" : "shoot " + 0f.ToString(CultureInfo.InvariantCulture);
            }
            losing = false;
            if (steps.Count == 0)
            {
                return null;
            }
            var step = steps.Dequeue();
            losing = step == "LOSE";
            return losing ? "wait 0.1" : step;
        }
    }

    [Theory]
    [InlineData("fill=1,delay=0.5", true)]
    [InlineData("fill=0,delay=0.5", false)]
    public void The_game_over_shows_a_native_house_ad_when_one_fills(string ads, bool fills)
    {
        string data = Directory.CreateDirectory(Path.Combine(folder, "data")).FullName;
        File.WriteAllText(Path.Combine(data, "prefs.json"),
            "{\"Lauched\":{\"int\":1},\"OpenLevel\":{\"int\":2},\"Level.001.StarsCount\":{\"int\":3},\"Lifes\":{\"int\":5},\"Gems\":{\"int\":25}}");
        var output = new StringWriter();
        var errors = new StringWriter();
        int code = AppCommand.Run(["--script", "-", "--data-dir", data, "--seed", "3", "--ads", ads], new Player(fills), output, errors);
        Assert.True(code == 0, errors.ToString());

        var native = AppRun.LastState(output.ToString()).GetProperty("ads").GetProperty("native");
        Assert.Equal(fills, native.GetProperty("loaded").GetBoolean());
        var area = Assert.Single(native.GetProperty("areas").EnumerateArray());
        Assert.Equal(PanelNames.GameOver, area.GetProperty("panel").GetString());
        Assert.Equal(fills, area.GetProperty("showing").GetBoolean());
        Assert.Equal(fills ? HouseAdTexts.Native(HouseAdOffer.AimBoost).Headline : null, Text(area, "headline"));
        Assert.Equal(fills ? "Play now" : null, Text(area, "action"));
    }

    private static string? Text(JsonElement area, string key) =>
        area.GetProperty(key).ValueKind == JsonValueKind.Null ? null : area.GetProperty(key).GetString();
}
