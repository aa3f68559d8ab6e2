namespace BubbleForest.Play.Boosts;

using System.Numerics;
using BubbleForest.Board;
using BubbleForest.Progress;

// The bar of boost buttons under the board: which buttons a level shows, where, which are unlocked, and a press.
public sealed class BoostBar : LevelComponent
{
    public const string ObjectName = "BottomBar";

    // What each button index stands for: the guides of levels 8, 10 and 12 bring in the first three, in order.
    public static readonly BoostType[] ButtonTypes =
    [
        BoostType.AimBoost, BoostType.SwitchBallsBoost, BoostType.ColorBallBoost,
        BoostType.UpBallBoost, BoostType.BombBallBoost, BoostType.LineBallBoost,
    ];

    // The places the shown buttons are packed into, first to last.
    public List<Vector2> Stubs = new();
    public BoostButton[] Buttons = [];

    // A Level offering three boosts or fewer shows four buttons, never the last two.
    public static bool[] ShownFlags(IReadOnlyList<bool> levelFlags)
    {
        var shown = levelFlags.ToArray();
        int enabled = shown.Count(flag => flag);
        if (enabled > 3)
        {
            return shown;
        }
        int more = 4 - enabled;
        for (int i = 0; i < shown.Length && more > 0; i++)
        {
            if (!shown[i])
            {
                shown[i] = true;
                more--;
            }
        }
        shown[4] = shown[5] = false;
        return shown;
    }

    public static bool IsUnlocked(int level, int index) => level switch
    {
        <= 7 => false,
        <= 9 => index == 0,
        <= 11 => index < 2,
        <= 13 => index < 3,
        _ => true,
    };

    // Ignored unless the level takes shots; with none left, the press offers the boost in the shop.
    public void Press(BoostType type)
    {
        if (Run.Status != GameState.Playing || Run.IsResolvingShot)
        {
            return;
        }
        Run.Sounds.Play(Clips.Tap);
        if (PlayerEconomy.Current.Holder is not { } holder)
        {
            return;
        }
        if (holder.CountOf(type) <= 0)
        {
            BoostShop.Show(type);
        }
        else
        {
            holder.SpendBoost(type);
        }
    }

    // The level file is read by the board's start, which runs before this.
    protected override void Start()
    {
        var shown = ShownFlags(Run.Parameters.Boosts);
        int stub = 0;
        for (int i = 0; i < Buttons.Length; i++)
        {
            var button = Buttons[i];
            button.GameObject.SetActive(shown[i]);
            if (shown[i] && stub < Stubs.Count)
            {
                button.Place(Stubs[stub++]);
                button.SetLock(!IsUnlocked(Run.Parameters.LevelNumber, i));
            }
        }
    }
}
