using System.Runtime.InteropServices;

namespace Spindle.Desktop;

/// <summary>Turns Ctrl+C, Ctrl+\ and the system's requests to stop into a flag, so that the game can save before it goes.</summary>
internal sealed class StopSignals : IDisposable
{
    private static readonly PosixSignal[] Signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP, PosixSignal.SIGQUIT];

    private readonly PosixSignalRegistration[] registrations;
    private volatile bool received;

    public StopSignals() =>
        registrations = Array.ConvertAll(Signals, signal => PosixSignalRegistration.Create(signal, context => context.Cancel = received = true));

    public bool Received => received;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());
}
