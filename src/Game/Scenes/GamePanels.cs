/*
 * Builds the panels that lie over the level: the help panel, the banner with its guide, two
 * notices, the broken-level panel and the store's notice line. Build must run once on the canvas
 * before ShowBrokenLevel, which finds its panel there by name, fills in the error and shows it.
 * Hidden and Dialog make the inactive roots, and Ribbon gives them a common look.
 */
namespace BubbleForest.Scenes;

using BubbleForest.Board;
using System.Numerics;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.UI;
using BubbleForest.Play;
using BubbleForest.Progress;
using BubbleForest.Progress.Dialogs;

// The level banner, the short notices and the broken-level panel; each starts hidden.
public static class GamePanels
{
    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    public static void Build(GameObject canvas, LevelRun run)
    {
        // The help panel first: the late guides go inside it.
        TutorialBuilder.Build(canvas);
        // The banner is made before the guide, since C# evaluates the left side of the assignment
        // first.
        Banner(canvas).Guide = GuideBuilder.Build(canvas, run);
        // Zero seconds means no timer is attached, so this notice stays until other code hides it;
        // the next one gets 2 seconds.
        Notice(canvas, "OutOfMoves", "Out of moves!", 0f);
        Notice(canvas, "TenMovesLeft", "10 moves left!", 2f);
        BrokenLevelPanel(run, canvas);
        StoreNoticeLine.AddTo(canvas);
    }

    public const string BrokenLevel = "LevelBroken";

    // A level file that cannot be built says why, instead of an empty board that looks ready to play.
    public static void ShowBrokenLevel(GameObject canvas, LevelFormatException error)
    {
        // The lookups follow the names given in BrokenLevelPanel and Dialog, so a rename must be
        // made in both places. If the panel is not on the canvas, every step is skipped and
        // nothing is shown.
        var dialog = canvas.Transform.Find(BrokenLevel)?.GameObject;
        if (dialog?.Transform.Find("Panel/Reason")?.GameObject.GetComponent<UIText>() is { } reason)
        {
            reason.Text = BrokenLevelText(error);
        }
        if (dialog?.Transform.Find("Panel/Title")?.GameObject.GetComponent<UIText>() is { } title)
        {
            title.Text = $"Level {error.Level} is broken";
        }
        dialog?.SetActive(true);
    }

    public static string BrokenLevelText(LevelFormatException error) => error.LineNumber > 0
        ? $"Its file has a mistake on line {error.LineNumber}: {error.Reason}."
        : $"It cannot be opened: {error.Reason}.";

    private static void BrokenLevelPanel(LevelRun run, GameObject canvas)
    {
        // Dialog returns the inner panel, not the dimmed root, so what is added here is found
        // under "Panel/".
        var panel = Dialog(canvas, BrokenLevel, "Level is broken", new Vector2(920, 760));
        var reason = GameUi.Text(GameUi.Node(panel, "Reason", Centre, new Vector2(0, 60), new Vector2(780, 280)), 44f, GameUi.Ink);
        reason.WordWrap = true;
        GameUi.Button(panel, "Back", "Back", "green", new Vector2(0, -220), () => GameRestart.Back(run));
    }

    // The level's number and goal on a ribbon, shown after the level-start move.
    private static PreTutorial Banner(GameObject canvas)
    {
        var banner = Hidden(canvas, "PreTutorial", new Vector2(900, 420));
        GameUi.Image(banner, "Panel", "ui_panel_small", Centre, new Vector2(0, -40), new Vector2(820, 320)).Color = new Color(1f, 1f, 1f, 0.95f);
        Ribbon(banner, "Ribbon", new Vector2(0, 110));
        var title = GameUi.Label(banner, "PlayLevel", "", 64f, Centre, new Vector2(0, 118), new Vector2(760, 110));
        // The title starts empty, and this component writes the level number into it.
        title.GameObject.AddComponent<GameLevelTitle>();
        var goal = GameUi.Text(GameUi.Node(banner, "TargetDescription", Centre, new Vector2(0, -60), new Vector2(720, 200)), 44f, GameUi.Ink);
        goal.WordWrap = true;
        goal.GameObject.AddComponent<Counter>();
        return banner.AddComponent<PreTutorial>();
    }

    private static void Notice(GameObject canvas, string name, string text, float seconds)
    {
        var notice = Hidden(canvas, name, new Vector2(820, 180));
        Ribbon(notice, "Ribbon", Vector2.Zero);
        GameUi.Label(notice, "Text", text, 62f, Centre, new Vector2(0, 8), new Vector2(760, 110));
        if (seconds > 0)
        {
            notice.AddComponent<ShowForSeconds>().Seconds = seconds;
        }
    }

    // A dimmed screen that takes every press, a panel and a ribbon with the title.
    private static GameObject Dialog(GameObject canvas, string name, string title, Vector2 size)
    {
        var dialog = new GameObject(name, canvas.Transform);
        dialog.AddComponent<RectTransform>().Stretch();
        dialog.AddComponent<UIImage>().Color = new Color(0.05f, 0.1f, 0.05f, 0.55f);
        // Switched off before its contents are added; they stay hidden with it until the root is
        // activated.
        dialog.SetActive(false);
        var panel = GameUi.Image(dialog, "Panel", "ui_panel", Centre, Vector2.Zero, size).GameObject;
        // For a height of 760 the ribbon's centre is at 370 and the title's at 380, level with the
        // panel's top edge.
        Ribbon(panel, "Ribbon", new Vector2(0, size.Y / 2 - 10));
        GameUi.Label(panel, "Title", title, 64f, Centre, new Vector2(0, size.Y / 2), new Vector2(740, 110));
        return panel;
    }

    private static void Ribbon(GameObject parent, string name, Vector2 position) =>
        GameUi.Image(parent, name, "ui_ribbon", Centre, position, new Vector2(820, 180));

    private static GameObject Hidden(GameObject canvas, string name, Vector2 size)
    {
        var go = GameUi.Node(canvas, name, Centre, new Vector2(0, 120), size);
        go.SetActive(false);
        return go;
    }
}
