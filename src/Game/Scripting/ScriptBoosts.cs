namespace BubbleForest.Scripting;

using System.Numerics;
using System.Text.Json;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.UI;
using BubbleForest.Play.Boosts;
using BubbleForest.Progress;

// The boosts a script names: the buttons its `boost` presses, the counts its `give` sets, and the counts the dump shows.
public static class ScriptBoosts
{
    public const string AddMoves = "add-moves";

    public static readonly IReadOnlyDictionary<string, BoostType> ByName = new Dictionary<string, BoostType>
    {
        ["aim"] = BoostType.AimBoost,
        ["switch"] = BoostType.SwitchBallsBoost,
        ["color"] = BoostType.ColorBallBoost,
        ["bomb"] = BoostType.BombBallBoost,
        ["line"] = BoostType.LineBallBoost,
        ["up"] = BoostType.UpBallBoost,
        [AddMoves] = BoostType.AddBallsBoost,
    };

    // Where to tap for a boost's button, or nothing when the level does not show it.
    public static Vector2? ButtonPoint(string name)
    {
        var button = name == AddMoves
            ? GameObject.FindObjectsOfType<AddMovesButton>().FirstOrDefault()?.GameObject
            : GameObject.FindObjectsOfType<BoostButton>().FirstOrDefault(b => b.Type == ByName[name])?.GameObject;
        return button is { ActiveInHierarchy: true } ? CentreOf(button) : null;
    }

    // The centre of a canvas element on screen; without a window nothing has laid the canvas out yet.
    public static Vector2? CentreOf(GameObject element)
    {
        var rect = element.GetComponent<RectTransform>();
        var canvas = element.GetComponentInParent<Canvas>();
        if (rect is null || canvas is null)
        {
            return null;
        }
        canvas.UpdateLayout();
        for (var r = rect; r is not null; r = r.ParentRect)
        {
            _ = r.AnchoredPosition;
        }
        return rect.LocalToScreen(rect.Rect.Center, canvas.Projection);
    }

    // Sets the count the player holds, in the store and in the level's economy.
    public static void Give(string name, int count)
    {
        var type = ByName[name];
        ProgressKeys.Boost(type).Write(count);
        ProgressStore.Flush();
        if (PlayerEconomy.Current.Holder is { } holder)
        {
            holder.ReloadBoosts();
            if (type == BoostType.AddBallsBoost)
            {
                holder.AddBallsBoost = count;
            }
        }
    }

    public static void WriteCounts(Utf8JsonWriter json)
    {
        json.WriteStartObject("boosts");
        foreach (var (name, type) in ByName)
        {
            json.WriteNumber(name, PlayerEconomy.Current.Holder?.CountOf(type) ?? 0);
        }
        json.WriteEndObject();
    }
}
