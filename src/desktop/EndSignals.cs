using System.Runtime.InteropServices;

namespace TowerDefense.Desktop;

/// <summary>
/// Hears the signals to end, as a logout, a shutdown, a closed terminal, Ctrl+C or a kill send them, so that the game closes
/// as its window's close does, waiting for the last write. On Windows the console's close, logoff and shutdown end the
/// process once the handler returns, so there the handler waits until <paramref name="closed"/>, or the system's patience.
/// </summary>
internal sealed class EndSignals : IDisposable
{
    private static readonly TimeSpan WindowsPatience = TimeSpan.FromSeconds(30);

    private readonly List<PosixSignalRegistration> registrations = [];

    /// <param name="closing">Told, on the signal's thread, what asks the game to end.</param>
    public EndSignals(Action<string> closing, ManualResetEventSlim closed)
    {
        foreach (var signal in (PosixSignal[])[PosixSignal.SIGTERM, PosixSignal.SIGHUP, PosixSignal.SIGINT, PosixSignal.SIGQUIT])
        {
            try
            {
                registrations.Add(PosixSignalRegistration.Create(signal, context =>
                {
                    context.Cancel = true;
                    closing(Named(context.Signal));
                    if (OperatingSystem.IsWindows())
                    {
                        closed.Wait(WindowsPatience);
                    }
                }));
            }
            catch (PlatformNotSupportedException)
            {
                // This system sends no such signal.
            }
        }
    }

    public void Dispose() => registrations.ForEach(registration => registration.Dispose());

    // On Windows the console's events arrive as signals: its close, Ctrl+C and Ctrl+Break, and the end of the session.
    private static string Named(PosixSignal signal) => OperatingSystem.IsWindows()
        ? signal switch
        {
            PosixSignal.SIGHUP => "the console's close",
            PosixSignal.SIGTERM => "the system's logoff or shutdown",
            _ => $"the console's {signal}",
        }
        : signal.ToString();
}
