/*
 * Writes one live value into a text each frame, with the object's name deciding which. TextFor
 * maps fixed names to level, economy or life values and tries other names as boost counts; a null
 * result leaves the text as it was. The object named "Moves" also changes colour.
 */
namespace BubbleForest.Progress;

using BubbleForest.Common;
using BubbleForest.Engine.Rendering;
using System.Globalization;
using BubbleForest.Engine.Scene;

// A text that shows one value, chosen by its object's name.
public sealed class Counter : Component
{
    public const int FewMovesLeft = 5;
    public const string MapScene = "map";

    // On the map a zero count reads "0"; elsewhere it reads "+" (tap to buy).
    public bool BoostNames;

    private readonly TextMemo memo = new();
    private Color normalColor = Color.White;

    /// <summary>
    /// Remembers the text's starting colour, which the moves counter returns to when more than 5
    /// moves are left or play stops.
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
            Widgets.SetTextColor(GameObject, level.IsPlaying && level.Moves <= FewMovesLeft ? Color.Red : normalColor);
        }
    }

    private string? TextFor(string name)
    {
        var level = ProgressHooks.Level;
        return name switch
        {
            "Moves" => Number(level.Moves),
            "Scores" or "Score" => Number(level.Score),
            "Level" => Number(PlayerEconomy.Current.OpenLevel),
            "PlayLevel" => memo.For(PlayerEconomy.Current.OpenLevel, 0, 0,
                static (open, _, _) => string.Format(CultureInfo.InvariantCulture, "LEVEL {0:D}", open)),
            "Target" => memo.For((int)level.Mode, level.GoalProgress, level.GoalTotal,
                static (mode, done, total) => GoalTexts.Progress((Target)mode, done, total)),
            "Lifes" => Number(InitScript.GetLife()),
            "Gems" => Number(PlayerEconomy.Current.Coins),
            "TargetDescription" => GoalDescription(level),
            "TargetDescriptionOver" => GoalTexts.Failed(level.Mode),
            _ => BoostCount(name),
        };
    }

    private string? GoalDescription(ILevelPlay level)
    {
        // In a level the description comes from its mode and moves; on the map it comes from the
        // holder's CurrentTarget, and without a holder the text stays unchanged.
        if (SceneManager.GetActiveScene().Name != MapScene)
        {
            return memo.For((int)level.Mode, level.Moves, 0, static (mode, moves, _) => GoalTexts.ForLevel((Target)mode, moves));
        }
        var holder = PlayerEconomy.Current.Holder;
        return holder is null ? null : GoalTexts.ForMap(holder.CurrentTarget);
    }

    private string? BoostCount(string name)
    {
        var holder = PlayerEconomy.Current.Holder;
        // IsDefined matches names exactly, so unrelated object names end here and the Parse below
        // cannot throw.
        if (holder is null || !Enum.IsDefined(typeof(BoostType), name))
        {
            return null;
        }
        var type = Enum.Parse<BoostType>(name);
        // Only types 0 to 5 are counted here; "Coin" is a defined name but yields null.
        if (type > BoostType.UpBallBoost)
        {
            return null;
        }
        int count = holder.CountOf(type);
        return count <= 0 && !BoostNames ? "+" : Number(count);
    }

    /// <summary>
    /// The static lambda captures nothing: the value goes in as an argument, and the two zeros fill
    /// the places this format does not use.
    /// </summary>
    private string Number(int value) => memo.For(value, 0, 0, static (v, _, _) => v.ToString(CultureInfo.InvariantCulture));
}
