namespace BubbleForest.Engine.Raylib;

using System.Diagnostics;
using System.Runtime;

/// <summary>
/// What the window hands back to the system after a calm frame's collection: the C heap's free pages at once, and the
/// unchanged file pages on calm frames, on another thread, as reading the process's map takes tens of milliseconds.
/// </summary>
internal sealed class MemoryHandBack
{
    // The least time between two let-goes of file pages, and how long the compiler must have been idle for the second.
    private static readonly TimeSpan FilePagesInterval = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan CompilerIdleFor = TimeSpan.FromSeconds(2);

    private readonly Stopwatch sinceFilePages = new();
    private readonly Stopwatch compilerIdle = new();
    private readonly UnchangedFilePages filePages = new();
    private Task letGo = Task.CompletedTask;
    private long compiledMethods = -1;

    // A collection follows new pictures or start-up: their code ran once, and what they set off (the compiler's
    // second pass over what became hot, which reads the libraries' code and metadata again) settles within seconds,
    // so each owes a let-go now and one once the compiler has gone quiet.
    private int filePagesOwed;

    public void AfterCollection()
    {
        NativeHeap.GiveBackFreePages();
        filePagesOwed = 2;
    }

    public void OnCalmFrame()
    {
        bool compilerQuiet = CompilerQuiet();
        if (filePagesOwed == 0 || !letGo.IsCompleted || (sinceFilePages.IsRunning && sinceFilePages.Elapsed < FilePagesInterval))
        {
            return;
        }
        // The first let-go is at once; the one after waits for the compiler, or it would be undone within seconds.
        if (filePagesOwed == 1 && !compilerQuiet)
        {
            return;
        }
        filePagesOwed--;
        sinceFilePages.Restart();
        letGo = Task.Run(filePages.LetGo);
    }

    private bool CompilerQuiet()
    {
        long compiled = JitInfo.GetCompiledMethodCount();
        if (compiled != compiledMethods)
        {
            compiledMethods = compiled;
            compilerIdle.Restart();
        }
        return compilerIdle.Elapsed >= CompilerIdleFor;
    }
}
