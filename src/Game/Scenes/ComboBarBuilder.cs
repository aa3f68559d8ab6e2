/*
 * Builds the combo gauge and the praise picture on the game canvas and wires their parts into one
 * ComboBar, which Build returns. The gauge hangs in a fixed holder near the bottom left, and its
 * pictures are added from back to front. The praise sits on the canvas itself, so it does not move
 * with the gauge.
 */
namespace BubbleForest.Scenes;

using System.Numerics;
using BubbleForest.Common;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.UI;
using BubbleForest.Play.Boosts;
using BubbleForest.Progress.Dialogs;

// The combo bar, off the left edge until a combo brings it in, and the praise shown over the launcher.
public static class ComboBarBuilder
{
    public static readonly Vector2 Size = new(120f, 360f);

    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    public static ComboBar Build(GameObject canvas)
    {
        var holder = GameUi.Node(canvas, "BoostProgress", Vector2.Zero, new Vector2(64, 545), Size);
        // The gauge, not its holder, carries the offset OutX, so moving the bar in changes only
        // its own x.
        var gauge = GameUi.Node(holder, "Bar", Centre, new Vector2(ComboBar.OutX, 0), Size);
        var bar = gauge.AddComponent<ComboBar>();
        GameUi.Image(gauge, "Back", "ui_combo_back", Centre, Vector2.Zero, Size);
        bar.Fill = GameUi.Image(gauge, "Fill", "ui_combo_fill", Centre, Vector2.Zero, Size);
        bar.Fill.Type = UIImageType.Filled;
        bar.Fill.FillMethod = UIFillMethod.Vertical;
        bar.Fill.FillAmount = 0f;
        bar.FillMotion = bar.Fill.GameObject.AddComponent<LoadingProgress>();
        bar.FillMotion.InGame = true;
        bar.FillMotion.Target = bar.Fill;
        GameUi.Image(gauge, "Frame", "ui_combo_frame", Centre, Vector2.Zero, Size);
        // Centred 113 up with a half size of 42, the ball reaches 155, inside the gauge's half
        // height of 180.
        bar.RewardBall = GameUi.Image(gauge, "RewardBall", null, Centre, new Vector2(0, 113), new Vector2(84, 84));
        bar.RewardBall.GameObject.SetActive(false);
        var pulse = gauge.AddComponent<WidgetPulse>();
        pulse.Loop = false;
        bar.Pulse = pulse;
        bar.Text = Text(canvas);
        return bar;
    }

    private static ComboText Text(GameObject canvas)
    {
        var picture = GameUi.Image(canvas, "ComboText", null, new Vector2(0.5f, 0f), new Vector2(0, 540), new Vector2(600, 183));
        var text = picture.GameObject.AddComponent<ComboText>();
        text.Picture = picture;
        picture.GameObject.SetActive(false);
        return text;
    }
}
