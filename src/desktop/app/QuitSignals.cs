using System.Runtime.InteropServices;

namespace Tarnholt.Desktop;

/// <summary>
/// Turns Ctrl+C, SIGTERM and a closed terminal into a request to quit, so that the game saves first. A file grown to
/// the system's size limit (SIGXFSZ) would end the game too; ignored, it only makes that write fail.
/// </summary>
public sealed class QuitSignals(Action requestQuit) : IDisposable
{
    private const PosixSignal FileTooLarge = (PosixSignal)25;

    private readonly PosixSignalRegistration[] _registrations =
    [
        .. new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP }.Select(signal =>
            PosixSignalRegistration.Create(
                signal,
                context =>
                {
                    context.Cancel = true;
                    requestQuit();
                }
            )
        ),
        .. OperatingSystem.IsWindows()
            ? []
            : new[] { PosixSignalRegistration.Create(FileTooLarge, context => context.Cancel = true) },
    ];

    public void Dispose()
    {
        foreach (var registration in _registrations)
            registration.Dispose();
    }
}
