namespace BubbleForest.Engine.Scene;

/// <summary>The lists of <see cref="LifecycleLists"/> that a component of one concrete type joins.</summary>
internal sealed record LifecycleMembership(List<Component>[] Lists);
