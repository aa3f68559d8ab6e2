namespace BubbleForest.Engine.Raylib;

using System.Diagnostics;

/// <summary>
/// What the window hands back to the system after a calm frame's collection: the C heap's free pages at once, and the
/// unchanged file pages on calm frames, at most every <see cref="FilePagesInterval"/> and on another thread, as reading
/// the process's map takes tens of milliseconds.
/// </summary>
internal sealed class MemoryHandBack
{
    private static readonly TimeSpan FilePagesInterval = TimeSpan.FromSeconds(10);

    private readonly Stopwatch sinceFilePages = new();
    private readonly UnchangedFilePages filePages = new();
    private Task letGo = Task.CompletedTask;

    // A collection follows new pictures or start-up: their code ran once, and what they set off (the compiler's
    // second pass over what became hot) settles within seconds, so each owes a let-go now and one once settled.
    private int filePagesOwed;

    public void AfterCollection()
    {
        NativeHeap.GiveBackFreePages();
        filePagesOwed = 2;
    }

    public void OnCalmFrame()
    {
        if (filePagesOwed > 0 && letGo.IsCompleted && (!sinceFilePages.IsRunning || sinceFilePages.Elapsed >= FilePagesInterval))
        {
            filePagesOwed--;
            sinceFilePages.Restart();
            letGo = Task.Run(filePages.LetGo);
        }
    }
}
