using System.Runtime.InteropServices;

namespace Scrapfall.Desktop;

/// <summary>Turns the signals that would kill the process into a request to quit, so that the game saves first.</summary>
sealed class QuitSignals : IDisposable
{
    readonly PosixSignalRegistration[] _registrations;
    volatile bool _received;

    public QuitSignals() => _registrations = [Catch(PosixSignal.SIGINT), Catch(PosixSignal.SIGTERM), Catch(PosixSignal.SIGHUP)];

    public bool Received => _received;

    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());

    PosixSignalRegistration Catch(PosixSignal signal) =>
        PosixSignalRegistration.Create(signal, context => context.Cancel = _received = true);
}
