/*
 * Keeps an alpha value in memory, starting at 1.
 */
namespace BubbleForest.Engine.Tests.Tweening;

using BubbleForest.Engine.Tweening;

internal sealed class FakeAlphaTarget : IAlphaTarget
{
    public float Alpha { get; set; } = 1f;
}
