namespace BubbleForest.Dialogs;

using System.Globalization;
using BubbleForest.Engine.Scene;
using BubbleForest.Progress;
using BubbleForest.Progress.Dialogs;

// "LiveShop": every missing life back at once, for the coins its buy button shows.
public sealed class LiveShop : Component
{
    public const string PriceName = "Price";

    // Offered only while a life is missing.
    public static void BuyLifeShop()
    {
        MenuCommands.Tap();
        if (PlayerEconomy.Current.Lives < PlayerEconomy.Current.LifeCap)
        {
            Panels.Show(PanelNames.LiveShop);
        }
    }

    // The price is what the button says; short of coins nothing happens.
    public void BuyLife(GameObject button)
    {
        MenuCommands.Tap();
        var text = Widgets.GetText(button.Transform.Find(PriceName)?.GameObject);
        if (!int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int price) || PlayerEconomy.Current.Coins < price)
        {
            return;
        }
        InitScript.SpendCoins(price);
        InitScript.RestoreLives();
        MenuCommands.Close(GameObject);
    }
}
