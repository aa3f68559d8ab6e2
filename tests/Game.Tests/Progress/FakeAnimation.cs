/*
 * Records animation calls instead of moving anything: Plays counts each Play, and Running holds
 * from Play until Stop.
 */
namespace BubbleForest.Tests.Progress;

using BubbleForest.Engine.Scene;
using BubbleForest.Progress;

public sealed class FakeAnimation : Component, IWidgetAnimation
{
    public int Plays { get; private set; }

    public bool Running { get; private set; }

    public void Play()
    {
        Plays++;
        Running = true;
    }

    public void Stop() => Running = false;
}
