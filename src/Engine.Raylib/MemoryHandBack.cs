namespace BubbleForest.Engine.Raylib;

using System.Diagnostics;

/// <summary>
/// What the window hands back to the system after a calm frame's collection: the C heap's free pages every time, and
/// the unchanged file pages at most every <see cref="FilePagesInterval"/>, on another thread, as reading the process's
/// map takes tens of milliseconds.
/// </summary>
internal sealed class MemoryHandBack
{
    private static readonly TimeSpan FilePagesInterval = TimeSpan.FromSeconds(10);

    private readonly Stopwatch sinceFilePages = new();
    private Task letGo = Task.CompletedTask;

    public void AfterCollection()
    {
        NativeHeap.GiveBackFreePages();
        if (letGo.IsCompleted && (!sinceFilePages.IsRunning || sinceFilePages.Elapsed >= FilePagesInterval))
        {
            sinceFilePages.Restart();
            letGo = Task.Run(UnchangedFilePages.LetGo);
        }
    }
}
