/*
 * Keeps a text widget current by reading its value every frame. Update passes the object's name to
 * TextFor, which maps it to level state, the player's economy or a goal text, and falls back to
 * BoostCount for boost names. A null result means there is nothing to show, and the widget keeps
 * its text.
 */
namespace BubbleForest.Progress;

using BubbleForest.Engine.Rendering;
using System.Globalization;
using BubbleForest.Engine.Scene;

// A Text that shows one value, chosen by its object's name.
public sealed class Counter : Component
{
    public const int FewMovesLeft = 5;
    public const string MapScene = "map";

    // On the map a zero count reads "0"; elsewhere it reads "+" (tap to buy).
    public bool BoostNames;

    private Color normalColor = Color.White;

    /// <summary>
    /// Remembered before Update can turn the text red, so the colour can be put back.
    /// </summary>
    protected override void Awake() => normalColor = Widgets.GetTextColor(GameObject);

    protected override void Update()
    {
        var shown = TextFor(GameObject.Name);
        if (shown is not null)
        {
            Widgets.SetText(GameObject, shown);
        }
        if (GameObject.Name == "Moves")
        {
            var level = ProgressHooks.Level;
            // While playing, 5 moves turn the text red and 6 keep the normal colour.
            Widgets.SetTextColor(GameObject, level.IsPlaying && level.Moves <= FewMovesLeft ? Color.Red : normalColor);
        }
    }

    private string? TextFor(string name)
    {
        var level = ProgressHooks.Level;
        // Fixed names are matched first, case included. "Lifes" does more than read: GetLife cuts
        // lives above the cap and saves them.
        return name switch
        {
            "Moves" => Number(level.Moves),
            "Scores" or "Score" => Number(level.Score),
            "Level" => Number(PlayerEconomy.Current.OpenLevel),
            "PlayLevel" => string.Format(CultureInfo.InvariantCulture, "LEVEL {0:D}", PlayerEconomy.Current.OpenLevel),
            "Target" => GoalTexts.Progress(level.Mode, level.GoalProgress, level.GoalTotal),
            "Lifes" => Number(InitScript.GetLife()),
            "Gems" => Number(PlayerEconomy.Current.Coins),
            "TargetDescription" => GoalDescription(level),
            "TargetDescriptionOver" => GoalTexts.Failed(level.Mode),
            _ => BoostCount(name),
        };
    }

    private static string? GoalDescription(ILevelPlay level)
    {
        if (SceneManager.GetActiveScene().Name != MapScene)
        {
            return GoalTexts.ForLevel(level.Mode, level.Moves);
        }
        var holder = PlayerEconomy.Current.Holder;
        return holder is null ? null : GoalTexts.ForMap(holder.CurrentTarget);
    }

    private string? BoostCount(string name)
    {
        var holder = PlayerEconomy.Current.Holder;
        if (holder is null || !Enum.IsDefined(typeof(BoostType), name))
        {
            return null;
        }
        var type = Enum.Parse<BoostType>(name);
        // Relies on the enum's order: types after UpBallBoost have no count here, so reordering
        // BoostType changes which counters work.
        if (type > BoostType.UpBallBoost)
        {
            return null;
        }
        int count = holder.CountOf(type);
        return count <= 0 && !BoostNames ? "+" : Number(count);
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
