namespace BubbleForest.Progress;

using BubbleForest.Engine.Scene;

// The dialog commands the shop buttons run.
public interface IShopCommands
{
    void Close(GameObject dialog);

    void BuyBoost(BoostType type, int count, int price);

    void MapBuyBoost(BoostType type, int count, int price);

    void BuyBoostByVideo(BoostType type);
}
