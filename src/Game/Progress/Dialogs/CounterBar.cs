namespace BubbleForest.Progress.Dialogs;

using BubbleForest.Engine.Scene;
using BubbleForest.Engine.UI;

// The built counter bar: the texts the counters drive and the two plus buttons.
public sealed record CounterBar(GameObject Root, GameObject Lives, GameObject Timer, GameObject Coins, UIButton LivesPlus, UIButton CoinsPlus);
