namespace BubbleForest.Engine.Raylib;

using System.Diagnostics;
using System.Numerics;
using BubbleForest.Engine.Audio;
using BubbleForest.Engine.Hosting;
using BubbleForest.Engine.Input;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Storage;
using Raylib_cs;

/// <summary>
/// The desktop window on raylib: opens it, feeds input, draws the render queue, plays sound, and runs
/// the engine's frame loop until the window closes or a frame budget is spent. A frame redraws only the
/// places where its render queue differs from the one last presented and shows only those
/// (<see cref="FrontBufferCopy"/>; where GLX cannot, or the window's size changed, it redraws and swaps the
/// whole frame); when nothing differs it presents nothing, the picture on screen stays, input is polled and
/// the loop waits. X errors are logged, never the end of the game (<see cref="XErrorHandler"/>).
/// </summary>
public sealed class RaylibBackend : IBackend, IScreenCapture, IFullscreenWindow, IDisposable
{
    private const float LongestFrame = 0.1f;

    // While nothing but ambient renderers changes, a frame runs every this many frames' time unless input
    // arrives: drifting leaves and idle creatures need no more, and the game waits for the player anyway.
    private const int CalmFrames = 3;

    // How often a calm frame looks for textures no frame shows any more.
    private static readonly TimeSpan UnshownCheck = TimeSpan.FromSeconds(1);

    // Without swaps the screen is only ever updated in parts: a part another window uncovered heals this soon.
    private static readonly TimeSpan ScreenRefresh = TimeSpan.FromSeconds(1);

    // The engine's pointer buttons in order: primary, secondary, middle.
    private static readonly MouseButton[] PointerButtons = [MouseButton.Left, MouseButton.Right, MouseButton.Middle];

    private readonly PolledButton[] buttons = [new(), new(), new()];
    private readonly PolledKeys keys = new();
    private readonly int[] countedPresses = new int[3];
    private readonly RawButtonPresses? rawPresses;
    private readonly RaylibDrawSurface surface = new();
    private readonly DrawRecording[] recordings;
    private readonly DamageRegion damage = new();
    private readonly FrontBufferCopy? frontCopy;
    private long lastScreenRefresh;
    private bool calm;
    private Task? packing;
    private bool packingCollected;
    private readonly MemoryHandBack handBack = new();
    private readonly HashSet<ImageData> shownImages = new();
    private long lastUnshownCheck;
    private readonly RaylibAudio audio;
    private readonly Action<string> log;
    private readonly long ticksPerFrame;
    private (string Path, Action<string?> Done)? screenshot;
    private bool focused;
    private (Vector2 Position, bool Minimised) placement;
    private volatile bool closeRequested;
    private bool mustDraw = true;
    private int recording;

    /// <summary>Opens the window; check <see cref="DisplayCheck.Problem"/> first, raylib crashes without a display.</summary>
    public RaylibBackend(WindowSettings settings, Action<string> log)
    {
        this.log = log;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // No multisampling: the art comes antialiased and every quad's border is transparent.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        SoftwareRasterizer.UseFewThreads();
        XErrorHandler.Install(log);
        Raylib.InitWindow(settings.Width, settings.Height, settings.Title);
        Raylib.SetWindowMinSize(settings.MinWidth, settings.MinHeight);
        // The loop keeps the pace itself (raylib's wait spins, and only runs on drawn frames).
        Raylib.SetTargetFPS(0);
        ticksPerFrame = Stopwatch.Frequency / settings.TargetFps;
        recordings = [new DrawRecording(surface), new DrawRecording(surface)];
        // Escape is the game's back key, not a way out of the window.
        Raylib.SetExitKey(KeyboardKey.Null);
        surface.LoadFont(log);
        audio = new RaylibAudio(log);
        focused = Raylib.IsWindowFocused();
        placement = Placement();
        frontCopy = FrontBufferCopy.ForCurrentContext(log);
        rawPresses = RawButtonPresses.Open(log);
    }

    public IAudioBackend Audio => audio;

    /// <summary>Whether a sound device opened: without one nothing is played.</summary>
    public bool CanPlaySound => audio.IsReady;

    public (int Width, int Height) ScreenSize => (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    public void RequestScreenshot(string path, Action<string?> done) => screenshot = (path, done);

    public bool IsFullscreen => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    public event Action<bool>? SwitchedByKey;

    public void SetFullscreen(bool on)
    {
        if (on != IsFullscreen)
        {
            ToggleFullscreen();
        }
    }

    /// <summary>Whether the last frame was drawn and presented (false: the picture before it stayed).</summary>
    public bool LastFramePresented { get; private set; }

    /// <summary>Called after each frame with the time its work took, waiting left out.</summary>
    public Action<TimeSpan>? FrameDone { get; set; }

    public void PollInput(InputState input)
    {
        audio.Update();
        if (TogglesFullscreen())
        {
            // Alt+Enter is the window's: it must not also fire a shot.
            keys.Take(Key.Enter);
            ToggleFullscreen();
            SwitchedByKey?.Invoke(IsFullscreen);
        }
        keys.HandTo(input);
        PollPointer(input);
    }

    public void Render(Runtime runtime)
    {
        foreach (var button in buttons)
        {
            button.FrameTaken();
        }
        var frame = recordings[recording];
        frame.Clear();
        RenderQueue.Render(frame);
        FindDamage(frame);
        LastFramePresented = !damage.IsEmpty;
        calm = damage.IsEmpty || damage.IsAmbient;
        if (LastFramePresented)
        {
            Present(frame);
            recording = 1 - recording;
            mustDraw = false;
        }
        else
        {
            PollEvents();
        }
        if (calm)
        {
            HandBackPixels();
        }
        RefreshScreen();
    }

    private void FindDamage(DrawRecording frame)
    {
        var size = surface.Size;
        damage.Reset(size.Width, size.Height);
        // Where the back buffer cannot be kept, or is not of the frame's size, the frame is drawn whole.
        if (mustDraw || screenshot is not null || frontCopy?.CanCopy(size) != true)
        {
            damage.AddWhole();
            return;
        }
        frame.AddChangesSince(recordings[1 - recording], damage);
    }

    // Pictures let their pixels go once uploaded, and from the first calm frame those not shown yet are packed;
    // the next calm frame after either returns the memory to the system, where a pause of a few milliseconds
    // shows nothing. Textures long out of sight go back to packed pixels, which frees C heap only.
    private void HandBackPixels()
    {
        packing ??= SpriteRegistry.PackPixelsInBackground();
        bool packed = packing.IsCompleted && !packingCollected;
        packingCollected |= packed;
        LetGoUnshownTextures();
        if (surface.UploadedSinceAsked() || packed)
        {
            GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            handBack.AfterCollection();
        }
        handBack.OnCalmFrame();
    }

    private void LetGoUnshownTextures()
    {
        if (Stopwatch.GetElapsedTime(lastUnshownCheck) < UnshownCheck)
        {
            return;
        }
        lastUnshownCheck = Stopwatch.GetTimestamp();
        shownImages.Clear();
        recordings[1 - recording].CollectImages(shownImages);
        if (surface.LetGoUnshownTextures(shownImages))
        {
            NativeHeap.GiveBackFreePages();
        }
    }

    private void Present(DrawRecording frame)
    {
        if (frontCopy?.MustMeasure == true)
        {
            frontCopy.BeforeDrawing();
        }
        Raylib.BeginDrawing();
        Rlgl.DisableBackfaceCulling();
        if (damage.IsWhole)
        {
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            frame.Replay();
        }
        else
        {
            foreach (var area in damage.Rects)
            {
                surface.PushClip(area);
                Raylib.ClearBackground(Raylib_cs.Color.Black);
                frame.Replay(area);
                surface.PopClip();
            }
        }
        if (screenshot is var (path, done))
        {
            screenshot = null;
            Rlgl.DrawRenderBatchActive();
            done(SaveScreenshot(path));
        }
        if (frontCopy is null)
        {
            Swap();
            return;
        }
        Rlgl.DrawRenderBatchActive();
        if (frontCopy.MustMeasure)
        {
            frontCopy.AfterDrawing();
        }
        if (!frontCopy.CanCopy(surface.Size))
        {
            Swap();
            frontCopy.Swapped();
            mustDraw = true;
            return;
        }
        // No swap: the back buffer keeps the whole frame for the next one to change in parts.
        ShowChanges(frontCopy);
        PollEvents();
    }

    // A whole swap is always within the buffer, whatever the window's size; raylib polls inside it.
    private void Swap()
    {
        CountPresses();
        Raylib.EndDrawing();
        TakePoll();
    }

    // Every poll of raylib comes between these two: the presses counted just before it have all reached raylib
    // by the time it reads, so they can only match what it shows now or showed in the poll before.
    private void PollEvents()
    {
        CountPresses();
        Raylib.PollInputEvents();
        TakePoll();
    }

    private void CountPresses()
    {
        Array.Clear(countedPresses);
        rawPresses?.Drain(countedPresses);
    }

    // Presses elsewhere on the desktop are not ours: only those while the window has the focus and the pointer.
    private void TakePoll()
    {
        keys.AfterPoll();
        bool ours = Raylib.IsWindowFocused() && Raylib.IsCursorOnScreen();
        for (int i = 0; i < buttons.Length; i++)
        {
            var raylib = PointerButtons[i];
            buttons[i].Polled(ours ? countedPresses[i] : 0, Raylib.IsMouseButtonPressed(raylib), Raylib.IsMouseButtonReleased(raylib), Raylib.IsMouseButtonDown(raylib));
        }
    }

    private void ShowChanges(FrontBufferCopy copy)
    {
        if (damage.IsWhole)
        {
            copy.CopyWhole();
            lastScreenRefresh = Stopwatch.GetTimestamp();
            return;
        }
        foreach (var area in damage.Rects)
        {
            copy.Copy(area);
        }
    }

    private void RefreshScreen()
    {
        if (frontCopy is null || Stopwatch.GetElapsedTime(lastScreenRefresh) < ScreenRefresh)
        {
            return;
        }
        frontCopy.CopyWhole();
        lastScreenRefresh = Stopwatch.GetTimestamp();
    }

    /// <summary>Ends <see cref="Run"/> after the frame in progress, as the close button does; safe from any thread.</summary>
    public void RequestClose() => closeRequested = true;

    /// <summary>
    /// Runs frames until the window is closed (or <see cref="RequestClose"/> is called), or for
    /// <paramref name="frames"/> frames when it is above 0. Focus changes pause and resume the game; the end
    /// pauses and quits it so it saves.
    /// </summary>
    public void Run(Runtime runtime, int frames = 0, Action<int>? beforeFrame = null)
    {
        long deadline = Stopwatch.GetTimestamp();
        long lastTick = deadline - ticksPerFrame;
        for (int frame = 1; !closeRequested && !runtime.QuitRequested && !Raylib.WindowShouldClose() && (frames <= 0 || frame <= frames); frame++)
        {
            long start = Stopwatch.GetTimestamp();
            FollowWindow(runtime);
            beforeFrame?.Invoke(frame);
            float dt = (float)Stopwatch.GetElapsedTime(lastTick, start).TotalSeconds;
            lastTick = start;
            runtime.Tick(Math.Min(dt, LongestFrame));
            FrameDone?.Invoke(Stopwatch.GetElapsedTime(start));
            deadline = WaitForNextFrame(deadline);
            if (calm)
            {
                deadline = WaitWhileCalm(runtime.Input, deadline);
            }
        }
        runtime.Quit();
    }

    // Polls input every frame's time and returns as soon as some arrives, or after the calm frames.
    private long WaitWhileCalm(InputState input, long deadline)
    {
        for (int waited = 1; waited < CalmFrames && !closeRequested && !Raylib.WindowShouldClose(); waited++)
        {
            PollEvents();
            PollInput(input);
            if (input.HasNewInput || mustDraw || Raylib.IsWindowResized() || Raylib.IsWindowFocused() != focused || Placement() != placement)
            {
                break;
            }
            deadline = WaitForNextFrame(deadline);
        }
        return deadline;
    }

    // Sleeps until a frame's time after the last deadline; after a stall the pace starts again from now.
    private long WaitForNextFrame(long deadline)
    {
        long now = Stopwatch.GetTimestamp();
        long next = deadline + ticksPerFrame;
        if (next < now - ticksPerFrame)
        {
            return now;
        }
        if (next > now)
        {
            Thread.Sleep(TimeSpan.FromMilliseconds(Math.Round((next - now) * 1000.0 / Stopwatch.Frequency)));
        }
        return next;
    }

    public void Dispose()
    {
        rawPresses?.Dispose();
        audio.Dispose();
        surface.Dispose();
        Raylib.CloseWindow();
    }

    // Focus changes pause and resume the game. A move or a restore may bring back parts of the window that the
    // X server did not keep: the whole frame is shown again.
    private void FollowWindow(Runtime runtime)
    {
        bool now = Raylib.IsWindowFocused();
        if (now != focused)
        {
            focused = now;
            mustDraw = true;
            runtime.SetPaused(!now);
        }
        var moved = Placement();
        if (moved != placement)
        {
            placement = moved;
            mustDraw = true;
        }
    }

    private static (Vector2 Position, bool Minimised) Placement() => (Raylib.GetWindowPosition(), Raylib.IsWindowMinimized());

    private void PollPointer(InputState input)
    {
        for (int i = 0; i < buttons.Length; i++)
        {
            buttons[i].Show(input, i);
        }
        bool mouseDown = buttons[0].Held;
        if (!mouseDown && Raylib.GetTouchPointCount() > 0)
        {
            input.SetPointer(Raylib.GetTouchPosition(0), true, isTouch: true);
        }
        else
        {
            input.SetPointer(Raylib.GetMousePosition(), mouseDown);
        }
        input.AddScroll(Raylib.GetMouseWheelMove());
    }

    private void ToggleFullscreen()
    {
        // Borderless fullscreen keeps the desktop's video mode, which X11 handles best.
        Raylib.ToggleBorderlessWindowed();
        mustDraw = true;
    }

    private bool TogglesFullscreen() =>
        keys.WasPressed(Key.F11) || (keys.WasPressed(Key.Enter) && (keys.WasHeld(Key.LeftAlt) || keys.WasHeld(Key.RightAlt)));

    // The back buffer holds the whole frame just drawn, the one about to be shown.
    private unsafe string? SaveScreenshot(string path)
    {
        var image = Raylib.LoadImageFromScreen();
        int size = 0;
        byte* png;
        fixed (byte* type = ".png"u8)
        {
            png = Raylib.ExportImageToMemory(image, (sbyte*)type, &size);
        }
        Raylib.UnloadImage(image);
        string? problem = png == null ? "the picture could not be made into a PNG" : Write(path, new ReadOnlySpan<byte>(png, size));
        Raylib.MemFree(png);
        if (problem is not null)
        {
            log($"no screenshot at {path}: {problem}");
        }
        return problem;
    }

    private static string? Write(string path, ReadOnlySpan<byte> png)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            AtomicFile.Write(path, png);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return e.Message;
        }
    }
}
