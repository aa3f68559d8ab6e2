namespace BubbleForest.Play.Guides;

using BubbleForest.Board;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.UI;
using BubbleForest.Progress;

// The help panel over the level: a picture and one line for the first levels and a few that bring something new.
public sealed class TutorialPanel : LevelComponent
{
    public const int FirstLevels = 8;

    // The help button in the top bar, under the canvas.
    public const string HelpButton = "Help";

    // The entries after those of the first levels, by the level that shows them.
    private static readonly Dictionary<int, int> LaterEntries = new() { [11] = 8, [15] = 9, [17] = 10, [26] = 11, [41] = 12 };

    public UIText? Label;
    public UIImage? Picture;

    // What holds the picture, the line and the close button; the late guides share the panel without it.
    public GameObject? Card;
    public string[] Pictures = [];
    public string[] Labels = [];

    public static int? EntryOf(int level) =>
        level is >= 1 and <= FirstLevels ? level - 1 : LaterEntries.TryGetValue(level, out int entry) ? entry : null;

    // The late guide of the level, kept inside the panel.
    public LevelGuide? LateGuide => GetComponentInChildren<LevelGuide>(includeInactive: true);

    // The help button: it opens the panel between shots while play is open. On a level whose guide lives in the
    // panel that guide opens again as the open guide, so its close ends it as the first time.
    public void Info()
    {
        if (Run.Status != GameState.Playing || Run.IsResolvingShot || Run.OpenGuide is not null)
        {
            return;
        }
        if (LateGuide is { } guide)
        {
            guide.Open();
        }
        else
        {
            GameObject.SetActive(true);
        }
    }

    // The close command over the level claims the closing tap, so it fires no ball.
    public void Close()
    {
        if (!GameObject.ActiveSelf)
        {
            return;
        }
        ProgressHooks.Commands.Close(GameObject);
        Run.Sounds.Play(Clips.PopupOut);
    }

    // When the panel is shown: the level's entry, or play goes on and the panel hides, unless it holds the level's guide.
    protected override void OnEnable()
    {
        int level = Run.Parameters.LevelNumber;
        var entry = EntryOf(level);
        Card?.SetActive(entry is not null);
        if (entry is { } index)
        {
            Show(index);
        }
        else if (GuideTable.For(level)?.UnderTutorial != true)
        {
            Run.Status = GameState.Playing;
            GameObject.SetActive(false);
        }
    }

    private void Show(int index)
    {
        Run.Sounds.Play(Clips.PopupIn);
        if (Label is not null)
        {
            Label.Text = Labels[index];
        }
        if (Picture is not null)
        {
            Picture.SpriteName = Pictures[index];
        }
    }
}
