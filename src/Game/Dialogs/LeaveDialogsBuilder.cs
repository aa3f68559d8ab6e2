/*
 * Builds the two dialogs that stand between a running level and leaving it. Both use the same
 * panel size and the same button row from Buttons, where staying closes the dialog and only the
 * leave action differs. The first dialog leaves through MenuCommands.LoseLife, the second through
 * MenuCommands.BackToPrevScene.
 */
namespace BubbleForest.Dialogs;

using System.Numerics;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;
using BubbleForest.Progress.Dialogs;
using static BubbleForest.Progress.Dialogs.DialogParts;

// The level's way out: "BackDialog" asks, "LoseLifeDialog" warns that the life is gone. Staying closes either.
public static class LeaveDialogsBuilder
{
    private static readonly Vector2 PanelSize = new(880f, 760f);
    /// <summary>
    /// Shared by both dialogs, so Stay and Leave keep their sides when the second question follows
    /// the first.
    /// </summary>
    private static readonly Vector2 StayAt = new(-190f, -220f);
    private static readonly Vector2 LeaveAt = new(190f, -220f);

    public static void Build(GameObject canvas)
    {
        var back = MenuDialogParts.Frame(canvas, PanelNames.Back, "Leave Level?", PanelSize);
        Image(back.Panel, "Picture", SpriteRegistry.Get("icon_leave"), new Vector2(0f, 150f), new Vector2(200f, 200f));
        MenuDialogParts.Message(back.Panel, "The balls are still waiting for you. Do you want to leave this level?", -30f, 150f);
        Buttons(back, MenuCommands.LoseLife);

        var lose = MenuDialogParts.Frame(canvas, PanelNames.LoseLife, "Are You Sure?", PanelSize);
        var heart = Image(lose.Panel, "Life", SpriteRegistry.Get("icon_life"), new Vector2(0f, 150f), new Vector2(200f, 200f));
        // A child of the heart, so the number is placed relative to it and moves with it.
        Bold(heart.GameObject, "Minus", "-1", new Vector2(0f, 6f), new Vector2(160f, 100f), DialogStyle.PriceSize + 10f, DialogStyle.OutlineFor("red"));
        MenuDialogParts.Message(lose.Panel, "If you leave now, you lose the life this level took.", -30f, 150f);
        var root = lose.Root;
        // No life is spent here, since LevelStart took it when the level began; leaving just does
        // not give it back.
        Buttons(lose, () =>
        {
            MenuCommands.Tap();
            MenuCommands.BackToPrevScene(root);
        });
    }

    /// <summary>
    /// The leave action goes to the pill unwrapped, while Stay goes through DialogFrame.Tapped. A
    /// caller that wants the tap handling has to include it, as the second dialog does with
    /// MenuCommands.Tap.
    /// </summary>
    private static void Buttons(DialogFrame frame, Action leave)
    {
        var root = frame.Root;
        MenuDialogParts.Pill(frame.Panel, "StayBtn", "green", "Stay", StayAt, DialogFrame.Tapped(() => MenuCommands.Close(root)));
        MenuDialogParts.Pill(frame.Panel, "LeaveBtn", "red", "Leave", LeaveAt, leave);
    }
}
