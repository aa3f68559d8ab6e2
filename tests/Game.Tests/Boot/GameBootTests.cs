/*
 * Checks how GameBoot.OpenStore sets up the saved preferences in three situations: a usable
 * folder, a folder that cannot be made and a damaged file. Problems go out two ways, as text to
 * the report callback at once and as a StoreNotice kept for a later screen. Tests work in a
 * temporary folder that Dispose deletes.
 */
namespace BubbleForest.Tests.Boot;

using BubbleForest.Board;
using BubbleForest.Boot;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Hosting;
using BubbleForest.Engine.Storage;
using BubbleForest.Engine.UI;
using BubbleForest.Play;
using BubbleForest.Progress;
using BubbleForest.Progress.Dialogs;
using BubbleForest.Tests.Play;

public sealed class GameBootTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("bf-boot").FullName;

    // The game the store is opened for, as the hosts open it once their runtime exists.
    private readonly HeadlessHost host = new();

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void The_store_lives_in_the_data_folder_and_survives_a_restart()
    {
        string dir = Path.Combine(root, "data");
        var reports = new List<string>();

        Assert.Equal(dir, GameBoot.OpenStore(dir, reports.Add));
        PlayerPrefs.SetInt("Gems", 40);
        Assert.True(PlayerPrefs.Save());

        // Opening again stands in for a restart: the value has to come back from prefs.json.
        GameBoot.OpenStore(dir, reports.Add);
        Assert.Equal(40, PlayerPrefs.GetInt("Gems"));
        Assert.True(File.Exists(Path.Combine(dir, "prefs.json")));
        Assert.Empty(reports);
        Assert.Null(StoreNotice.Take());
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_is_reported_and_play_goes_on_in_memory()
    {
        // A file where a parent folder is expected makes creating the data folder fail on any
        // platform.
        string blocker = Path.Combine(root, "file");
        File.WriteAllText(blocker, "not a folder");
        var reports = new List<string>();

        Assert.Null(GameBoot.OpenStore(Path.Combine(blocker, "data"), reports.Add));

        Assert.Contains(reports, r => r.Contains("will not be saved"));
        // Take hands over the notice that the level screen would show.
        Assert.Equal(StoreNotice.NotSaved, StoreNotice.Take());
        PlayerPrefs.SetInt("Gems", 3);
        Assert.Equal(3, PlayerPrefs.GetInt("Gems"));
    }

    [Fact]
    public void A_damaged_store_is_told_on_stderr_and_on_the_first_level_screen_only()
    {
        string dir = Path.Combine(root, "data");
        Directory.CreateDirectory(dir);
        // JSON cut off after the key, as a broken write might leave it.
        File.WriteAllText(Path.Combine(dir, "prefs.json"), "{\"Gems\": ");
        var reports = new List<string>();

        // The store is opened in the callback, so the notice is already waiting when the level
        // screen is built.
        var level = PlayFixture.After(() => GameBoot.OpenStore(dir, reports.Add), "MODE 0\nLIMIT 0/40", "2 2 2 2 2 2 2 2 2 2 2");

        Assert.Contains("kept as", Assert.Single(reports));
        Assert.True(SceneObjects.IsShown("Canvas", StoreNoticeLine.LineName));
        Assert.Contains("damaged", SceneObjects.Child("Canvas", StoreNoticeLine.LineName)!.GetComponent<UIText>()!.Text);
        SceneManager.LoadScene(Scenes.GameScene.Name);
        level.Host.RunFrames(5);
        // Proves the second level screen is really open, so the missing line below means the
        // notice was used up by the first.
        Assert.NotNull(LevelRun.InScene());
        Assert.Null(SceneObjects.Child("Canvas", StoreNoticeLine.LineName));
    }
}
