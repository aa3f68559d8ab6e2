namespace BubbleForest.Window;

using System.Runtime.InteropServices;
using BubbleForest.Engine.Raylib;

/// <summary>
/// A logout, a terminal closing or Ctrl+C would end the process before it saves; while this is held, they
/// close the window instead, so the game pauses, saves and exits through its normal close. Taken over first
/// thing at start-up: a signal that comes before the window is open closes it as soon as it is.
/// </summary>
public sealed class CloseOnSignals : IDisposable
{
    private static readonly PosixSignal[] Signals = [PosixSignal.SIGTERM, PosixSignal.SIGHUP, PosixSignal.SIGINT];

    private readonly PosixSignalRegistration[] registrations;
    private readonly Lock gate = new();
    private RaylibBackend? window;
    private bool requested;

    public CloseOnSignals()
    {
        registrations = [.. Signals.Select(signal => PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            Request();
        }))];
    }

    /// <summary>The window the signals close, once it is open.</summary>
    public void Close(RaylibBackend backend)
    {
        lock (gate)
        {
            window = backend;
            if (requested)
            {
                backend.RequestClose();
            }
        }
    }

    public void Dispose()
    {
        foreach (var registration in registrations)
        {
            registration.Dispose();
        }
    }

    private void Request()
    {
        lock (gate)
        {
            requested = true;
            window?.RequestClose();
        }
    }
}
