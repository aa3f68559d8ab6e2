/*
 * Builds the level's interface on one canvas and connects it to the controller and the run. Build
 * adds the pieces in layers, from the pot labels and the top bar to the panels and dialogs.
 * Numbers go through Value, which puts a Counter beside the text. Parts that play must reach are
 * either set on the controller, such as the score bar and its stars, or collected in a LevelHud
 * that the run receives at the end. The pot row and the launcher's parts must exist before Build
 * is called.
 */
namespace BubbleForest.Scenes;

using System.Numerics;
using BubbleForest.Board;
using BubbleForest.Dialogs;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.UI;
using BubbleForest.Play;
using BubbleForest.Progress;

// The interface of the level: moves, score bar with its stars, goal, lives and coins, pot values, popups, banner and panels.
public static class GameHud
{
    public const float BarWidth = 520f;
    public const float TopBarHeight = 200f;

    private static readonly Vector2 Top = new(0.5f, 1f);
    private static readonly Vector2 TopLeft = new(0f, 1f);
    private static readonly Vector2 TopRight = new(1f, 1f);

    // Builds the interface, furnishes the run with the HUD parts and returns the canvas.
    public static GameObject Build(LevelController main, Camera camera, LauncherParts launcher)
    {
        var canvasObject = new GameObject(LevelObjectNames.Canvas);
        var canvas = canvasObject.AddComponent<Canvas>();
        canvas.WorldCamera = camera;
        canvas.SortingLayerName = SortingLayers.UI;
        var scoreCanvas = GameUi.Node(canvasObject, LevelObjectNames.ScoreCanvas, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        BuildPotLabels(canvasObject, main.Run.Parts.PotRow);
        // Positions are those of a piece's centre, so half the height down from the top anchor
        // sets the bar flush with the screen's top edge.
        GameUi.Image(canvasObject, "TopBar", "ui_scorebar", Top, new Vector2(0, -TopBarHeight / 2), new Vector2(1080, TopBarHeight));
        // The counter's text goes on to the plus button, which makes it pulse; the handle goes to
        // the run in the LevelHud.
        var (moves, movesHandle) = BuildMoves(canvasObject, launcher.Switch);
        BoostBarBuilder.AddMoves(canvasObject, moves);
        BuildScoreBar(canvasObject, main);
        var targetIcon = BuildTarget(canvasObject);
        BuildWallet(canvasObject);
        main.BoostBar = BoostBarBuilder.Build(canvasObject);
        ComboBarBuilder.Build(canvasObject);
        BoostBarBuilder.Liana(canvasObject, main);
        GamePanels.Build(canvasObject, main.Run);
        ScreenDialogs.ForGame(canvasObject, main.Run);
        // Furnishing waits until here because it needs the moves handle, the score canvas and the
        // target icon made above.
        main.Run.Furnish(new LevelHud
        {
            Launcher = launcher.Launcher,
            Switch = launcher.Switch,
            SwitchIcon = launcher.SwitchIcon,
            SecondSwitch = launcher.SecondSwitch,
            SlotPaths = launcher.SlotPaths,
            MovesHandle = movesHandle,
            ScoreCanvas = scoreCanvas,
            TargetIcon = targetIcon,
        });
        return canvasObject;
    }

    /// <summary>
    /// Two objects carry the name LevelObjectNames.Moves, the text on the canvas and the handle
    /// under the launcher's switch, so a search by that name depends on where it starts.
    /// </summary>
    private static (UIText Counter, GameObject Handle) BuildMoves(GameObject canvas, GameObject launcherSwitch)
    {
        GameUi.Image(canvas, "Moves_Icon", "icon_moves", TopLeft, new Vector2(80, -82), new Vector2(96, 96));
        var moves = Value(canvas, LevelObjectNames.Moves, TopLeft, new Vector2(250, -84), 60f);
        moves.Alignment = TextAnchor.MiddleLeft;
        // The launcher's own handle on the counter, where the icons of move-changing balls fly.
        var handle = new GameObject(LevelObjectNames.Moves, launcherSwitch.Transform);
        handle.AddComponent<WorldLabel>().Target = moves.Transform;
        GameUi.Label(canvas, "MovesCaption", "Moves", 30f, TopLeft, new Vector2(105, -158), new Vector2(170, 40));
        return (moves, handle);
    }

    private static void BuildScoreBar(GameObject canvas, LevelController main)
    {
        var bar = GameUi.Node(canvas, "ProgressBar", Top, new Vector2(0, -78), new Vector2(BarWidth, 44));
        var centre = new Vector2(0.5f, 0.5f);
        GameUi.Image(bar, "Track", "ui_scorebar_track", centre, Vector2.Zero, new Vector2(BarWidth, 44));
        var fill = GameUi.Image(bar, "Fill", "ui_scorebar_fill", centre, Vector2.Zero, new Vector2(BarWidth, 44));
        fill.Type = UIImageType.Filled;
        fill.FillMethod = UIFillMethod.Horizontal;
        var progress = bar.AddComponent<ScoreBar>();
        main.ScoreBar = progress;
        // The same width as the track and the fill; a different one would put the bar's moving
        // parts out of step with its pictures.
        progress.Width = BarWidth;
        progress.Fill = fill;
        progress.Marker = GameUi.Image(bar, "Head", "fx_sparkle", centre, Vector2.Zero, new Vector2(56, 56)).GameObject;
        // The order matters to users of the array: index 0 is the first star. Only the full stars
        // are listed, not their empty twins.
        main.StarsObject = [Star(bar, "Star1"), Star(bar, "Star2"), Star(bar, "Star3")];
        var caption = GameUi.Label(canvas, "ScoreCaption", "Score", 30f, Top, new Vector2(-90, -138), new Vector2(160, 40));
        caption.Alignment = TextAnchor.MiddleRight;
        var score = Value(canvas, "Score", Top, new Vector2(110, -138), 40f);
        score.Alignment = TextAnchor.MiddleLeft;
    }

    // The reached star over its empty twin; the score bar places both.
    private static GameObject Star(GameObject bar, string name)
    {
        var centre = new Vector2(0.5f, 0.5f);
        // The empty star is added first so that the full one covers it. The full one starts
        // inactive, so switching it on is enough to show the star as reached.
        GameUi.Image(bar, name + "Empty", StarPictures.Empty, centre, Vector2.Zero, new Vector2(70, 70));
        var star = GameUi.Image(bar, name, StarPictures.Full, centre, Vector2.Zero, new Vector2(70, 70)).GameObject;
        star.SetActive(false);
        return star;
    }

    private static GameObject BuildTarget(GameObject canvas)
    {
        GameUi.Label(canvas, "TargetCaption", "Target", 30f, TopRight, new Vector2(-100, -52), new Vector2(180, 40));
        // An empty node without a picture; the run gets it as LevelHud.TargetIcon. The number
        // below is centred almost on the same spot.
        var icon = GameUi.Node(canvas, LevelObjectNames.TargetIcon, TopRight, new Vector2(-100, -110), new Vector2(80, 80));
        Value(canvas, "Target", TopRight, new Vector2(-100, -112), 40f);
        return icon;
    }

    // Lives and coins sit low in the corners, under the boost buttons and clear of the flight.
    private static void BuildWallet(GameObject canvas)
    {
        var bottomLeft = Vector2.Zero;
        var bottomRight = new Vector2(1f, 0f);
        GameUi.Image(canvas, "Life_Icon", "icon_life", bottomLeft, new Vector2(50, 180), new Vector2(64, 64));
        // The narrower size suits the corner: the icon spans x 18 to 82 and the value 95 to 205.
        // The coins mirror this from the right edge.
        Value(canvas, "Lifes", bottomLeft, new Vector2(150, 180), 34f, new Vector2(110, 56)).Alignment = TextAnchor.MiddleLeft;
        GameUi.Image(canvas, "Coin_Icon", "icon_coin", bottomRight, new Vector2(-50, 180), new Vector2(64, 64));
        Value(canvas, "Gems", bottomRight, new Vector2(-150, 180), 34f, new Vector2(110, 56)).Alignment = TextAnchor.MiddleRight;
    }

    // Each pot shows what a ball caught in it scores now.
    private static void BuildPotLabels(GameObject canvas, GameObject row)
    {
        foreach (var potTransform in row.Transform.Children)
        {
            // Every child of the row must have a Pot, because the label's text is read from it.
            var pot = potTransform.GameObject.GetComponent<Pot>()!;
            // The position here is only a start; the WorldLabel added below has the pot as its
            // target.
            var holder = GameUi.Node(canvas, "PotLabel", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200, 80));
            var basket = GameUi.Image(holder, "Basket", "ui_button_pill_orange", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(196, 76));
            basket.Color = new Color(1f, 1f, 1f, 0.9f);
            GameUi.Label(holder, "Value", "", 34f, new Vector2(0.5f, 0.5f), new Vector2(0, 4), new Vector2(190, 60));
            var label = holder.AddComponent<WorldLabel>();
            label.Target = potTransform;
            // A function rather than a string, so the label can follow the pot's changing value.
            // The variable belongs to one pass of the loop, so each label reads its own pot.
            label.Text = () => pot.Label;
        }
    }

    // A value shown by the progress counter named after it.
    private static UIText Value(GameObject canvas, string name, Vector2 anchor, Vector2 position, float fontSize, Vector2? size = null)
    {
        // The node's name decides which value the Counter shows, so renaming a node changes its
        // content, not just its label in the scene.
        var node = GameUi.Node(canvas, name, anchor, position, size ?? new Vector2(220, 64));
        var text = GameUi.Text(node, fontSize, GameUi.Cream);
        text.Outline = true;
        text.OutlineColor = GameUi.Ink;
        node.AddComponent<Counter>();
        return text;
    }
}
