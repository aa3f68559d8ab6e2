namespace BubbleForest.Scenes;

using BubbleForest.Progress;

// One look of a dialog in the showcase: the services it needs and how it is opened.
internal sealed record ShowcaseVariant(string Name, Action<ShowcaseHooks, BoostShop> Show);
