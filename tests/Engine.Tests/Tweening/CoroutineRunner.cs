namespace BubbleForest.Engine.Tests.Tweening;

using BubbleForest.Engine.Scene;

/// <summary>A bare component to start timed sequences from.</summary>
internal sealed class CoroutineRunner : Component
{
}
