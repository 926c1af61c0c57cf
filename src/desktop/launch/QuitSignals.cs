using System.Runtime.InteropServices;

namespace Plumora.Desktop;

/// <summary>Turns SIGINT and SIGTERM into a request, so that the app leaves by its front door and finishes its saves.</summary>
public sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;
    private volatile bool _isRequested;

    public QuitSignals() => _registrations = [Listen(PosixSignal.SIGINT), Listen(PosixSignal.SIGTERM)];

    public bool IsRequested => _isRequested;

    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());

    private PosixSignalRegistration Listen(PosixSignal signal) =>
        PosixSignalRegistration.Create(signal, context => context.Cancel = _isRequested = true);
}
