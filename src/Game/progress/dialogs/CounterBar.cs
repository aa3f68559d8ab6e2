namespace BubbleForest.Progress.Dialogs;

using BubbleForest.Engine.Scene;
using BubbleForest.Engine.UI;

// The built counter bar: the texts the counters drive and the two plus buttons.
public sealed record CounterBar(GameObject Root, GameObject Lifes, GameObject Timer, GameObject Gems, UIButton LivesPlus, UIButton CoinsPlus);
