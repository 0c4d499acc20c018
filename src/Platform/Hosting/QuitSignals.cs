using System.Runtime.InteropServices;

namespace Platform;

/// <summary>
/// SIGTERM, SIGINT and SIGHUP ask the engine to quit after the current frame, so the host shuts down as on a
/// normal quit: the store and the log are closed, nothing is cut off mid-write. A second signal is not held
/// back: it ends a process that is stuck.
/// </summary>
public sealed class QuitSignals : IDisposable
{
    private readonly List<PosixSignalRegistration> _registrations = [];
    private readonly Engine _engine;
    private int _received;

    private QuitSignals(Engine engine) => _engine = engine;

    /// <summary>The signal that asked for the quit, if one did.</summary>
    public PosixSignal? Received { get; private set; }

    public static QuitSignals Listen(Engine engine)
    {
        var signals = new QuitSignals(engine);
        foreach (var signal in new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP })
        {
            try { signals._registrations.Add(PosixSignalRegistration.Create(signal, signals.Handle)); }
            catch (PlatformNotSupportedException) { }
        }
        return signals;
    }

    private void Handle(PosixSignalContext context)
    {
        if (Interlocked.Exchange(ref _received, 1) != 0) return;
        Received = context.Signal;
        context.Cancel = true;
        _engine.RequestQuit();
    }

    public void Dispose()
    {
        foreach (var registration in _registrations) registration.Dispose();
        _registrations.Clear();
    }
}
