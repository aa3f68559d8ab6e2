/*
 * Shows or hides a boost button's badge or plus sign by scale, from the count the economy's holder
 * reports each frame. The object's name picks both the role and the boost: the prefix is cut off
 * and the rest is looked up in ByName, so "ImageBomb" follows BombBallBoost.
 */
namespace BubbleForest.Progress;

using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;

// The count badge ("Image...") and the plus sign ("Plus...") of a boost button.
public sealed class BoostCountLabel : Component
{
    public Sprite? LockSprite;

    private static readonly Dictionary<string, BoostType> ByName = new()
    {
        ["Aim"] = BoostType.AimBoost,
        ["Switch"] = BoostType.SwitchBallsBoost,
        ["Color"] = BoostType.ColorBallBoost,
        ["Bomb"] = BoostType.BombBallBoost,
        ["Line"] = BoostType.LineBallBoost,
        ["Up"] = BoostType.UpBallBoost,
    };

    protected override void Update()
    {
        var holder = PlayerEconomy.Current.Holder;
        if (holder is null)
        {
            return;
        }
        if (TryBoost("Image", out var type))
        {
            Widgets.ShowByScale(GameObject, holder.CountOf(type) > 0);
        }
        else if (TryBoost("Plus", out type))
        {
            // A locked button keeps its plus even with a count of 3; the badge ignores the lock.
            Widgets.ShowByScale(GameObject, holder.CountOf(type) <= 0 || IsLocked());
        }
    }

    private bool TryBoost(string prefix, out BoostType type)
    {
        type = default;
        var name = GameObject.Name;
        // The rest must equal a key exactly, case included; "PlusAim2" fails and its object is
        // left as it is.
        return name.StartsWith(prefix, StringComparison.Ordinal) && ByName.TryGetValue(name[prefix.Length..], out type);
    }

    // A locked button carries the lock picture.
    private bool IsLocked()
    {
        var button = Transform.Parent?.GameObject;
        return LockSprite is not null && Widgets.GetSprite(button) == LockSprite;
    }
}
