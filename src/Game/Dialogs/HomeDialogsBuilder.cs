/*
 * Builds two of Home's dialogs on the canvas it is given, each as a frame from MenuDialogParts
 * filled with fixed content. BuildHelp lays out one card for each HowToPlay entry, and BuildQuit a
 * message with a choice of two buttons. Neither keeps a reference to what it built: the frame's
 * root is captured by the button handlers, which pass it to MenuCommands. The two calls share no
 * state, so their order does not matter here.
 */
namespace BubbleForest.Dialogs;

using System.Numerics;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;
using BubbleForest.Progress.Dialogs;
using static BubbleForest.Progress.Dialogs.DialogParts;

// Home's own dialogs: "Tutorial", how the game is played in three pictures; "QuitDialog", the question before
// the game closes.
public static class HomeDialogsBuilder
{
    /// <summary>
    /// Card order is entry order, and Picture must be a name SpriteRegistry knows. The panel has
    /// room for three: a fourth card would land at y -490, over the button at -440.
    /// </summary>
    private static readonly (string Picture, string Line)[] HowToPlay =
    [
        ("tutorial_aim", "Drag to aim and let go to shoot. Three or more of a colour pop!"),
        ("tutorial_drop", "Balls with nothing left above them fall. Drop whole bunches!"),
        ("tutorial_moves", "Every shot takes a move. Reach the level's goal before they run out."),
    ];

    private static readonly Vector2 HelpSize = new(900f, 1180f);
    private static readonly Vector2 QuitSize = new(880f, 700f);

    public static void BuildHelp(GameObject canvas)
    {
        var frame = MenuDialogParts.Frame(canvas, PanelNames.Tutorial, "How to Play", HelpSize);
        for (int i = 0; i < HowToPlay.Length; i++)
        {
            // Cards step down by 270 from 320, so they sit at 320, 50 and -220; being 240 high,
            // they keep 30 between them.
            float y = 320f - i * 270f;
            var card = Sliced(frame.Panel, "Tip" + (i + 1), DialogArt.Card(), new Vector2(0f, y), new Vector2(780f, 240f)).GameObject;
            Image(card, "Picture", SpriteRegistry.Get(HowToPlay[i].Picture), new Vector2(-220f, 0f), new Vector2(300f, 150f));
            var line = Text(card, "Line", HowToPlay[i].Line, new Vector2(150f, 0f), new Vector2(420f, 210f), DialogStyle.BodySize - 4f, DialogStyle.Ink);
            line.WordWrap = true;
        }
        var root = frame.Root;
        MenuDialogParts.Pill(frame.Panel, "OkBtn", "green", "Got it!", new Vector2(0f, -440f), DialogFrame.Tapped(() => MenuCommands.Close(root)));
    }

    public static void BuildQuit(GameObject canvas)
    {
        var frame = MenuDialogParts.Frame(canvas, PanelNames.Quit, "Quit", QuitSize);
        MenuDialogParts.Message(frame.Panel, "Leaving the forest already? The squirrels will miss you!", 60f, 180f);
        var root = frame.Root;
        MenuDialogParts.Pill(frame.Panel, "NoBtn", "green", "No", new Vector2(-190f, -170f), DialogFrame.Tapped(() => MenuCommands.Close(root)));
        // Yes hands the root to BackToPrevScene instead of Close, so what leaving means from Home
        // is decided in MenuCommands.
        MenuDialogParts.Pill(frame.Panel, "YesBtn", "red", "Yes", new Vector2(190f, -170f), DialogFrame.Tapped(() => MenuCommands.BackToPrevScene(root)));
    }
}
