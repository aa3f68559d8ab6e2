namespace BubbleForest.Play.Boosts;

using BubbleForest.Board;
using BubbleForest.Progress;

// The plus by the moves counter: five more moves now, bought in the shop when none are held.
public sealed class AddMovesButton : LevelComponent
{
    public IWidgetAnimation? MovesCounter;

    public void Press()
    {
        if (Run.Status != GameState.Playing || PlayerEconomy.Current.Holder is not { } holder)
        {
            return;
        }
        Run.Sounds.Play(Clips.Tap);
        if (holder.CountOf(BoostType.AddBallsBoost) <= 0)
        {
            BoostShop.Show(BoostType.AddBallsBoost);
            return;
        }
        holder.SpendBoost(BoostType.AddBallsBoost);
        MovesCounter?.Play();
    }
}
