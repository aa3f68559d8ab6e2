/*
 * Works out each frame how much cheaper three boosts are as a pack, from the prices of the type
 * the shop is showing, and shows or hides its own object to match.
 */
namespace BubbleForest.Progress.Dialogs;

using System.Globalization;
using BubbleForest.Engine.Scene;

// The pack of three's saving against three singles, as "-20%"; hidden when there is none.
public sealed class SavingTag : Component
{
    public BoostShop? shop;
    public GameObject? label;

    /// <summary>
    /// Singles at 10 and a pack at 24 give 100 * (30 - 24) / 30 = 20. A free single would divide by
    /// zero, so it counts as no saving. An exact half rounds to the even number: 8 and 21 give
    /// 12.5, shown as 12.
    /// </summary>
    public static int Percent(int single, int three) =>
        single <= 0 || three >= 3 * single ? 0 : (int)Math.Round(100.0 * (3 * single - three) / (3 * single));

    protected override void Update()
    {
        if (shop is null)
        {
            return;
        }
        int type = (int)shop._boostType;
        // A boost type beyond the end of either price list has no pack to compare, so it counts as
        // no saving.
        int saving = type < shop.prices.Length && type < shop.prices3.Length ? Percent(shop.prices[type], shop.prices3[type]) : 0;
        // Hidden by scale because this component sits on the object it hides and must go on
        // watching for the next boost type.
        Widgets.ShowByScale(GameObject, saving > 0);
        Widgets.SetText(label, string.Format(CultureInfo.InvariantCulture, "-{0}%", saving));
    }
}
