namespace BubbleForest.Tests.Progress;

using BubbleForest.Engine.Storage;
using BubbleForest.Progress;

public sealed class FailedSaveTests : ProgressTest
{
    // A full disk or a read-only data folder: the save fails and keeps the old file.
    private sealed class RefusingStore : MemoryStore
    {
        public override bool Save() => false;
    }

    [Fact]
    public void A_failed_save_is_reported_and_play_goes_on_with_the_values_in_memory()
    {
        PlayerPrefs.Store = new RefusingStore();
        var holder = CreateHolder();

        holder.BuyBoost(BoostType.AimBoost, 1, 5);
        Host.Runtime.SetPaused(true);

        Assert.Equal((20, 1), (PlayerEconomy.Current.Coins, holder.AimLineBoost));
        Assert.Contains(Host.Runtime.Log.Lines, l => l.Contains("could not be saved"));
    }
}
