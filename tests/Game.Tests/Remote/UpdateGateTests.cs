/*
 * Plays the whole game headlessly through its command line and checks what an update offer does to
 * the opening of level 1. Each test hands Play a record for the local server to answer with and
 * the script steps that follow the tap on the level. Play writes the script, runs the game on it
 * and returns one JSON state for each dump, in order, so states[0] is the screen just after the
 * tap. Shown and Label read those states, while Opened tells which addresses that run asked to
 * open.
 */
namespace BubbleForest.Tests.Remote;

using System.Text;
using System.Text.Json;
using BubbleForest.Cli;
using BubbleForest.Common;
using BubbleForest.Remote;
using BubbleForest.Tests.Common;

// The update prompt before a level, with the offer pulled from a configuration server on 127.0.0.1.
public sealed class UpdateGateTests : IDisposable
{
    /// <summary>
    /// Each step ends in a newline, the last one too, so a test's own steps can be appended
    /// directly. The closing dump is what gives every run its states[0].
    /// </summary>
    private const string ToTheMap = "until-scene menu\nwait 0.2\npress PlayMain\nuntil-scene map\nuntil-shown DailyReawrd\nwait 0.5\npress Close\nwait 0.5\ntap-level 1\nwait 1\ndump\n";

    /// <summary>
    /// xUnit makes a new instance for each test case, so the script, the game data and the server
    /// are not shared between cases.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("bf-gate").FullName;
    private readonly LoopbackServer server = new();
    // What the last run's game opened (its runtime is still this test's current one).
    private static RecordingUrlOpener Opened => (RecordingUrlOpener)UrlOpener.Current;

    public void Dispose()
    {
        server.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    private List<JsonElement> Play(string record, string script)
    {
        // The record goes out with ShiftOffset subtracted from each of its UTF-8 bytes. The server
        // must hold it before the run starts, as the game asks for it while it plays.
        server.Serve("/cgi-bin/android/useslog", Encoding.UTF8.GetBytes(record).Select(b => (byte)(b - RemoteConfigSettings.ShiftOffset)).ToArray());
        string path = Path.Combine(folder, "script.txt");
        File.WriteAllText(path, ToTheMap + script);
        var stdout = new StringWriter();
        var stderr = new StringWriter();
        int code = CommandLine.Run(["headless", "--app", "--script", path, "--data-dir", Path.Combine(folder, "data"),
            "--lang", "en", "--config-url", server.BaseUrl.ToString()], stdout, stderr);
        // The game's own error text serves as the failure message, so a script step that fails can
        // be read in the test result.
        Assert.True(code == 0, stderr.ToString());
        // Trim drops the newline after the last dump; without it Split would leave an empty last
        // line, which JsonDocument.Parse rejects.
        return [.. stdout.ToString().Trim().Split('\n').Select(line => JsonDocument.Parse(line).RootElement)];
    }

    private static List<string> Shown(JsonElement state) => [.. state.GetProperty("shown").EnumerateArray().Select(e => e.GetString()!)];

    /// <summary>
    /// Null means either that no button of that name is in the state or that its label is null; of
    /// several with one name, the first counts.
    /// </summary>
    private static string? Label(JsonElement state, string button) => state.GetProperty("buttons").EnumerateArray()
        .Where(b => b.GetProperty("name").GetString() == button).Select(b => b.GetProperty("label").GetString()).FirstOrDefault();

    [Fact]
    public void A_forced_offer_comes_back_when_closed_and_only_updating_leaves_it_and_the_level_never_opens()
    {
        // Three dumps come back: the offer, the screen after Close, and the screen after
        // UpdateBtn.
        var states = Play("""{"udtype":3,"n":"com.example.next & more"}""", "press Close\nwait 1\ndump\npress UpdateBtn\nwait 1\ndump\n");

        Assert.Contains("UpdateDialog", Shown(states[0]));
        Assert.Null(Label(states[0], "LaterBtn"));
        Assert.Equal("Right now", Label(states[0], "UpdateBtn"));
        Assert.Contains("UpdateDialog", Shown(states[1]));
        Assert.DoesNotContain("UpdateDialog", Shown(states[2]));
        Assert.All(states, s => Assert.DoesNotContain("MenuPlay", Shown(s)));
        // The package name is escaped as a query value, its space to %20 and its ampersand to %26,
        // so it cannot start a second parameter. The exact list also shows that Close opened
        // nothing.
        Assert.Equal(["https://www.example.com/apps/details?id=com.example.next%20%26%20more"], Opened.Opened);
    }

    [Theory]
    [InlineData("press LaterBtn\nwait 1\ndump\n")]
    [InlineData("press Close\nwait 1\ndump\n")]
    [InlineData("back\nwait 1\ndump\n")]
    public void An_optional_offer_opens_the_level_when_it_is_put_off_or_closed(string answer)
    {
        var states = Play("""{"udtype":1,"n":"com.example.next"}""", answer);

        Assert.Contains("UpdateDialog", Shown(states[0]));
        Assert.Equal(("Right now", "Next time"), (Label(states[0], "UpdateBtn"), Label(states[0], "LaterBtn")));
        Assert.Contains("MenuPlay", Shown(states[1]));
        Assert.DoesNotContain("UpdateDialog", Shown(states[1]));
        Assert.Empty(Opened.Opened);
    }

    [Theory]
    [InlineData("""{"udtype":1,"n":""}""")]
    [InlineData("""{"n":"com.example.next"}""")]
    public void Without_a_package_or_a_prompt_kind_the_level_opens_at_once(string record)
    {
        // With no steps added, the only dump is the one that ends ToTheMap, so the level must
        // already be open a second after the tap.
        var state = Play(record, "")[0];

        Assert.Contains("MenuPlay", Shown(state));
        Assert.DoesNotContain("UpdateDialog", Shown(state));
    }

    /// <summary>
    /// The nl case stands for a language without texts of its own and gets the English title; the
    /// other four get theirs.
    /// </summary>
    [Theory]
    [InlineData("zh", "是否更新到最新版本？")]
    [InlineData("de", "Update auf neueste Version?")]
    [InlineData("in", "Update ke versi terbaru?")]
    [InlineData("tr", "En yeni sürüme güncelleme")]
    [InlineData("nl", "Update to newest version ?")]
    public void The_prompt_speaks_the_system_language_and_english_otherwise(string language, string title) =>
        Assert.Equal(title, UpdatePromptTexts.For(language).Title);
}
