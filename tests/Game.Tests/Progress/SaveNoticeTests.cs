/*
 * Checks two storage failures as the player meets them: a save that throws, and a folder standing
 * where a store file belongs. The first test builds small screens in the headless host, flushes a
 * store that cannot write, and looks for the notice line. The second runs the app from a script
 * through AppRun, then examines its exit code, error output and data folder. Both work in a
 * temporary folder that Cleanup deletes.
 */
namespace BubbleForest.Tests.Progress;

using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Storage;
using BubbleForest.Engine.UI;
using BubbleForest.Progress;
using BubbleForest.Progress.Dialogs;
using BubbleForest.Tests.Headless;

// A save that fails (a full disk, a read-only data folder) is told to the player as a missing folder is: once, on
// whichever screen is up; a folder standing in the store's way is damage, told on the first screen and moved aside.
public sealed class SaveNoticeTests : ProgressTest
{
    private readonly string folder = Directory.CreateTempSubdirectory("save-notice").FullName;

    protected override void Cleanup() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("menu")]
    [InlineData("map")]
    [InlineData("game")]
    public void The_first_failed_save_is_told_once_on_the_screen_that_is_up(string screen)
    {
        // Replaces the in-memory store from the base constructor. Reading stays real, while the
        // last delegate throws, so that saves fail like those on a full disk.
        PlayerPrefs.Store = new JsonFileStore(Path.Combine(folder, "prefs.json"), null, File.OpenRead,
            _ => throw new IOException("No space left on device"));
        LoadScene(screen, Screen);

        // Repeated failures have to end in one notice and one log line.
        for (int save = 0; save < 14; save++)
        {
            ProgressStore.Flush();
        }
        Host.Step();

        Assert.Equal(StoreNotice.NotSaved, Line()?.Text);
        Assert.Single(Host.Runtime.Log.Lines, l => l.Contains("could not be saved"));
        // Moves to a different screen from the one under test and fails again there; the missing
        // line shows that the notice isn't repeated.
        LoadScene(screen == "map" ? "menu" : "map", Screen);
        ProgressStore.Flush();
        Host.Step();
        Assert.Null(Line());
    }

    [Theory]
    [InlineData("prefs.json", true)]
    [InlineData("prefs.json.tmp", false)]
    public void A_folder_in_the_store_s_way_is_moved_aside_and_the_game_saves(string name, bool toldOnHome)
    {
        var data = Directory.CreateDirectory(Path.Combine(folder, "data")).FullName;
        Directory.CreateDirectory(Path.Combine(data, name));
        // A folder in place of prefs.json is reported on the first screen, so the script waits for
        // StoreProblem. One in place of the .tmp file is not, so waiting for that notice would
        // never end.
        string script = !toldOnHome ? "until-scene menu\npress PlayMain\nuntil-scene map\ndump\n" : "until-shown StoreProblem\npress PlayMain\nuntil-scene map\ndump\n";

        var (code, output, errors) = AppRun.Run(folder, script);

        Assert.True(code == 0, errors);
        Assert.Single(errors.Split('\n'), l => l.Contains("is a folder"));
        Assert.True(File.Exists(Path.Combine(data, "prefs.json")));
        Assert.Single(Directory.GetDirectories(data, name + ".corrupt-*"));
        // 8 lives are the grant of a first install, which shows that a new store was started and
        // saved.
        Assert.Equal(8, AppRun.LastState(output).GetProperty("prefs").GetProperty("Lifes").GetProperty("int").GetInt32());
    }

    private static void Screen()
    {
        var canvas = new GameObject("Canvas");
        canvas.AddComponent<RectTransform>();
        StoreNoticeLine.AddTo(canvas);
    }

    /// <summary>
    /// A line that exists but is hidden, itself or through a parent, counts as no notice and gives
    /// null.
    /// </summary>
    private static UIText? Line() =>
        GameObject.Find("Canvas/" + StoreNoticeLine.LineName) is { ActiveInHierarchy: true } line ? line.GetComponent<UIText>() : null;
}
