namespace BubbleForest.Tests.Headless;

using System.Globalization;
using BubbleForest.Engine.Storage;
using BubbleForest.Progress;

// Lives come back for the time the game was closed, through the screens a returning player passes: home, then the map.
public sealed class LivesAwayTests : IDisposable
{
    private const string Now = "2026-06-01T10:00:00";

    private readonly string folder = Directory.CreateTempSubdirectory("lives-away").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    // 900 s a life, the next due 300 s after the exit: 2 h covers the 7 missing lives, and so does a day.
    [Theory]
    [InlineData(0.1, 2)]
    [InlineData(0.5, 3)]
    [InlineData(2, 8)]
    [InlineData(26, 8)]
    public void One_life_left_comes_back_from_home_to_the_map(double hoursAway, int lives)
    {
        var exit = DateTime.Parse(Now, CultureInfo.InvariantCulture).AddHours(-hoursAway);
        var store = JsonFileStore.InDirectory(Directory.CreateDirectory(Path.Combine(folder, "data")).FullName);
        store.SetInt("Lauched", 1);
        store.SetInt("Lifes", 1);
        store.SetInt("Gems", 25);
        store.SetFloat("RestLifeTimer", 300f);
        store.SetString("version", "1.0.0");
        store.SetString("DateOfExit", ExitTime.ToText(exit));
        Assert.True(store.Save());

        var (code, output, errors) = AppRun.Run(folder, "until-scene menu\npress PlayMain\nuntil-scene map\ndump\n", "--now", Now);

        Assert.True(code == 0, errors);
        var prefs = JsonDocumentAt(output).GetProperty("prefs");
        Assert.Equal(lives, prefs.GetProperty("Lifes").GetProperty("int").GetInt32());
    }

    private static System.Text.Json.JsonElement JsonDocumentAt(string output) =>
        System.Text.Json.JsonDocument.Parse(output.Trim().Split('\n')[0]).RootElement;
}
