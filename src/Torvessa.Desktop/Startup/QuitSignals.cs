using System.Runtime.InteropServices;

namespace Torvessa.Desktop.Startup;

/// <summary>
/// Keeps the system's requests to end from killing the process, so that the game can close with everything saved.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    private static readonly PosixSignal[] Signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    private readonly TaskCompletionSource received = new();
    private readonly PosixSignalRegistration[] registrations;

    public QuitSignals() => registrations = [.. Signals.Select(signal => PosixSignalRegistration.Create(signal, Receive))];

    /// <summary>Closes that game on the first signal, also one that has come already.</summary>
    public void ForwardTo(Runtime runtime) => received.Task.ContinueWith(_ => runtime.Post(runtime.Quit));

    public void Dispose()
    {
        foreach (var registration in registrations) registration.Dispose();
    }

    private void Receive(PosixSignalContext context)
    {
        context.Cancel = true;
        received.TrySetResult();
    }
}
