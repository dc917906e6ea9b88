using System.Runtime.InteropServices;

namespace Vorn.App;

/// <summary>Has Ctrl+C, a closed terminal or a request to end quit in good order, so that a moving robot stops.</summary>
sealed class QuitSignals : IDisposable
{
    readonly Game game;
    readonly PosixSignalRegistration[] registrations;
    bool wasSignalled;

    public QuitSignals(Game game)
    {
        this.game = game;
        registrations =
        [
            PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal),
            PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal),
            PosixSignalRegistration.Create(PosixSignal.SIGHUP, OnSignal),
        ];
    }

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    void OnSignal(PosixSignalContext context)
    {
        // A second signal is let through, and ends even an app that hangs.
        context.Cancel = !Interlocked.Exchange(ref wasSignalled, true);
        game.Post(Device.Quit);
    }
}
