namespace BubbleForest.Window;

using System.Runtime.InteropServices;
using BubbleForest.Engine.Raylib;

/// <summary>
/// A logout, a terminal closing or Ctrl+C would end the process before it saves; while this is held, they
/// close the window instead, so the game pauses, saves and exits through its normal close.
/// </summary>
public sealed class CloseOnSignals : IDisposable
{
    private static readonly PosixSignal[] Signals = [PosixSignal.SIGTERM, PosixSignal.SIGHUP, PosixSignal.SIGINT];

    private readonly PosixSignalRegistration[] registrations;

    public CloseOnSignals(RaylibBackend backend)
    {
        registrations = [.. Signals.Select(signal => PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            backend.RequestClose();
        }))];
    }

    public void Dispose()
    {
        foreach (var registration in registrations)
        {
            registration.Dispose();
        }
    }
}
