namespace BubbleForest.Play;

using BubbleForest.Board;
using BubbleForest.Engine.Scene;
using BubbleForest.Progress;

// The dialog commands while a level is open: a dialog closed over the paused level, with moves left, lets play resume.
public sealed class LevelShopCommands(LevelRun run, IShopCommands inner) : IShopCommands
{
    public IShopCommands Inner => inner;

    // Whatever closes over the level, the tap that closed it fires no ball.
    public void Close(GameObject dialog)
    {
        run.ClosingTap.Claim();
        inner.Close(dialog);
        if (run.Status == GameState.Pause && run.Parameters.MoveLimit > 0)
        {
            run.Status = GameState.WaitAfterClose;
        }
    }

    public void BuyBoost(BoostType type, int count, int price) => inner.BuyBoost(type, count, price);

    public void MapBuyBoost(BoostType type, int count, int price) => inner.MapBuyBoost(type, count, price);

    public void BuyBoostByVideo(BoostType type) => inner.BuyBoostByVideo(type);
}
