using System.Runtime.InteropServices;

namespace Flopkin.Desktop;

/// <summary>Turns Ctrl+C and the system's requests to end into a flag, so that the game can save first.</summary>
internal sealed class StopSignals : IDisposable
{
    private static readonly PosixSignal[] Signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    private readonly PosixSignalRegistration[] registrations;
    private volatile bool isRaised;

    public StopSignals() => registrations = [.. Signals.Select(signal => PosixSignalRegistration.Create(signal, Raise))];

    public bool IsRaised => isRaised;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    private void Raise(PosixSignalContext context)
    {
        // A second request is left to end the process, in case the game hangs.
        context.Cancel = !isRaised;
        isRaised = true;
    }
}
