/*
 * Lays out the daily bonus dialog and wires it to the DailyBonus component that runs it. Build
 * makes the frame, one tile per streak day and the collect button, then hands the dialog root and
 * tiles to the component. Tiles start with the hidden picture; DailyBonus later switches their
 * parts to match the day due.
 */
namespace BubbleForest.Bonus;

using System.Numerics;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;
using BubbleForest.Progress.Dialogs;
using static BubbleForest.Progress.Dialogs.DialogParts;

// Builds the daily bonus: the board "DailyReawrd" under the canvas (four days above, two and the big
// seventh below, the collect button) and the object that checks when it is due.
public static class DailyBonusBuilder
{
    public const string CheckerName = "DailyBonus";

    private static readonly Vector2 PanelSize = new(960f, 1120f);
    private static readonly Vector2 TileSize = new(205f, 255f);
    private static readonly Vector4 TileBorder = new(48f);
    private const float Pitch = 228f;
    private const float TopRow = 165f;
    private const float BottomRow = -120f;

    public static DailyBonus Build(GameObject canvas)
    {
        var frame = DialogFrame.Build(canvas, PanelNames.DailyBonus, "ui_panel", PanelSize);
        // DailyBonus looks this panel up in its Start to learn when the dialog is hidden.
        frame.Root.AddComponent<MenuPanel>();
        frame.Title.Text = "Daily Bonus";
        // The checker is an object of its own, outside the dialog, so hiding the dialog doesn't
        // stop its rechecks.
        var bonus = new GameObject(CheckerName).AddComponent<DailyBonus>();
        bonus.Dialog = frame.Root;
        var message = Text(frame.Panel, "Message", "Come back every day for a bigger prize!", new Vector2(0f, 375f), new Vector2(800f, 70f), DialogStyle.BodySize, DialogStyle.Ink);
        message.WordWrap = false;
        // Order matters: DailyBonus treats index i as day i + 1.
        bonus.DayItems = Enumerable.Range(1, SignStreak.Days).Select(day => Tile(frame.Panel, day)).ToArray();
        var sign = Pill(frame.Panel, "SignBtn", "green", "Collect", new Vector2(0f, -400f), 420f);
        sign.OnClick.AddListener(bonus.OnSign);
        return bonus;
    }

    // Days 1-4 on the top row, 5 and 6 below them and the seventh as wide as two.
    private static (Vector2 At, Vector2 Size) Place(int day)
    {
        if (day <= 4)
        {
            // Centred on 2.5, so days 1 to 4 sit at x -342, -114, 114 and 342.
            return (new Vector2((day - 2.5f) * Pitch, TopRow), TileSize);
        }
        if (day < SignStreak.Days)
        {
            // Days 5 and 6 land at -342 and -114, right under days 1 and 2.
            return (new Vector2((day - 6.5f) * Pitch, BottomRow), TileSize);
        }
        // Centred at 228 and 433 wide, it spans 11.5 to 444.5, the outer edges of days 3 and 4
        // above.
        return (new Vector2(Pitch, BottomRow), new Vector2(TileSize.X + Pitch, TileSize.Y));
    }

    /// <summary>
    /// DailyBonus finds the parts by the names it declares, so they must stay direct children of
    /// the tile under those names.
    /// </summary>
    private static GameObject Tile(GameObject panel, int day)
    {
        var (at, size) = Place(day);
        var tile = Node(panel, "Day" + day, at, size);
        Sliced(tile, "Card", DialogArt.Card(), Vector2.Zero, size);
        Sliced(tile, DailyBonus.LightName, DialogArt.Sliced(BonusSprites.Glow, TileBorder), Vector2.Zero, size);
        var label = Text(tile, "DayLabel", "Day " + day, new Vector2(0f, size.Y / 2f - 34f), new Vector2(size.X, 50f), DialogStyle.BodySize - 2f, DialogStyle.Ink);
        label.WordWrap = false;
        Image(tile, DailyBonus.PictureName, SpriteRegistry.Get(BonusSprites.Hidden), new Vector2(0f, -8f), new Vector2(130f, 130f));
        Bold(tile, DailyBonus.AmountName, DailyRewards.LabelFor(day), new Vector2(0f, -size.Y / 2f + 34f), new Vector2(size.X - 10f, 52f), DialogStyle.BodySize - 6f, DialogStyle.PriceOutline);
        Sliced(tile, DailyBonus.TodayName, DialogArt.Sliced(BonusSprites.Today, TileBorder), Vector2.Zero, size + new Vector2(16f, 16f));
        Image(tile, DailyBonus.CheckName, SpriteRegistry.Get(BonusSprites.Check), new Vector2(size.X / 2f - 40f, -size.Y / 2f + 70f), new Vector2(96f, 96f));
        return tile;
    }
}
