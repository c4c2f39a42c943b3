using System.Runtime.InteropServices;

namespace Kelmoria.Desktop;

/// <summary>Turns a request from the system to end the program into a quit in good order, which stores the preferences.</summary>
sealed class StopSignals : IDisposable
{
    readonly PosixSignalRegistration[] registrations;
    volatile bool raised;

    public StopSignals() => registrations =
        [.. new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT }.Select(signal => PosixSignalRegistration.Create(signal, Stop))];

    public bool Raised => raised;

    public void Dispose()
    {
        foreach (var registration in registrations) registration.Dispose();
    }

    void Stop(PosixSignalContext context)
    {
        context.Cancel = true;
        raised = true;
    }
}
