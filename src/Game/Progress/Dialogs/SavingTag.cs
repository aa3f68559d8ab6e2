/*
 * Recomputes the tag every frame from the shop's current boost type and prices, so no event is
 * needed when they change.
 */
namespace BubbleForest.Progress.Dialogs;

using System.Globalization;
using BubbleForest.Engine.Scene;

// The pack of three's saving against three singles, as "-20%"; hidden when there is none.
public sealed class SavingTag : Component
{
    public BoostShop? Shop;
    public GameObject? Label;

    /// <summary>
    /// A single price of zero or below returns 0 before the division; 100 against 240 saves 60 of
    /// 300, giving 20.
    /// </summary>
    public static int Percent(int single, int three) =>
        single <= 0 || three >= 3 * single ? 0 : (int)Math.Round(100.0 * (3 * single - three) / (3 * single));

    protected override void Update()
    {
        if (Shop is null)
        {
            return;
        }
        int type = (int)Shop.BoostType;
        int saving = type < Shop.Prices.Length && type < Shop.Prices3.Length ? Percent(Shop.Prices[type], Shop.Prices3[type]) : 0;
        Widgets.ShowByScale(GameObject, saving > 0);
        Widgets.SetText(Label, string.Format(CultureInfo.InvariantCulture, "-{0}%", saving));
    }
}
