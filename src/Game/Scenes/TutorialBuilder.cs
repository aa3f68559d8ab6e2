namespace BubbleForest.Scenes;

using System.Numerics;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.UI;
using BubbleForest.Play.Guides;

// The help panel "Tutorial" under the canvas, hidden: a veil that takes every press over a card with the
// Level's picture, its line and a close button; and the help button in the top bar that opens it.
public static class TutorialBuilder
{
    public const string HelpPicture = "icon_help";

    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    // One entry each, in the panel's order: levels 1 to 8, then 11, 15, 17, 26 and 41.
    public static readonly string[] Pictures =
    [
        "tutorial_aim",
        "tutorial_stars",
        "tutorial_swap",
        "tutorial_drop",
        "tutorial_wall",
        "tutorial_pinecone",
        "tutorial_moves",
        "tutorial_aim_line",
        "tutorial_colors",
        "tutorial_up_ball",
        "tutorial_pots",
        "tutorial_bonus",
        "tutorial_ice",
    ];

    public static readonly string[] Labels =
    [
        "Drag to aim and let go to shoot. Three or more of a colour pop!",
        "Pop the balls of the top row to catch the stars. Catch them all to win.",
        "Tap the waiting ball to swap it with the one you are about to shoot.",
        "Balls with nothing left above them fall. Drop a whole bunch at once!",
        "Bounce a ball off the wall to reach a spot you cannot hit straight.",
        "Pop the balls that hold a pinecone up, and it drops for the squirrels.",
        "Every shot takes a move. Score high before they run out for three stars.",
        "The aim boost shows a long aim line, every bounce included.",
        "A fourth colour joins in. Look twice before you shoot!",
        "An up ball on the board goes off when your match pops it.",
        "Falling balls land in the pots below. Each pot adds the points it shows.",
        "Win with moves to spare and each one flies as a bonus ball.",
        "Ice keeps a ball frozen. Pop a match beside it to thaw it.",
    ];

    public static TutorialPanel Build(GameObject canvas)
    {
        // The help button goes first, so the panel's veil covers it.
        var help = Help(canvas);
        var node = new GameObject(GuideBuilder.TutorialPanel, canvas.Transform);
        node.AddComponent<RectTransform>().Stretch();
        node.SetActive(false);
        var panel = node.AddComponent<TutorialPanel>();
        panel.Pictures = Pictures;
        panel.Labels = Labels;
        Card(node, panel);
        help.OnClick.AddListener(panel.Info);
        return panel;
    }

    // The veil goes with the card: a late guide brings its own.
    private static void Card(GameObject node, TutorialPanel panel)
    {
        var veil = GameUi.Veil(node, "Veil");
        panel.Card = veil;
        var card = GameUi.Image(veil, "Card", "ui_panel_small", Centre, Vector2.Zero, new Vector2(900, 920));
        panel.Picture = GameUi.Image(card.GameObject, "Picture", Pictures[0], Centre, new Vector2(0, 170), new Vector2(600, 300));
        panel.Label = GameUi.Text(GameUi.Node(card.GameObject, "Text", Centre, new Vector2(0, -110), new Vector2(780, 220)), 48f, GameUi.Ink);
        panel.Label.WordWrap = true;
        GameUi.Button(card.GameObject, "Close", "Got it!", "green", new Vector2(0, -320), panel.Close);
    }

    // In the top bar, under the right end of the score bar and clear of the board.
    private static UIButton Help(GameObject canvas)
    {
        var picture = GameUi.Image(canvas, TutorialPanel.HelpButton, HelpPicture, new Vector2(1f, 1f), new Vector2(-235, -150), new Vector2(72, 72));
        picture.RaycastTarget = true;
        return picture.GameObject.AddComponent<UIButton>();
    }
}
