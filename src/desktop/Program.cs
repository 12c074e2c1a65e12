using System.Globalization;
using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;

namespace Brimlow.Desktop;

static unsafe class Program
{
    static int Main()
    {
        // The player's language is the UI culture; numbers and dates in files are the same everywhere.
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        try
        {
            using var host = new DesktopHost(DesktopSettings.Load());
            return Play(host);
        }
        catch (StartupException refusal)
        {
            Console.Error.WriteLine(refusal.Message);

            // Started from a launcher or a file manager, the game has no console that anybody sees.
            GameWindow.ShowMessage(refusal.Message);
            return 1;
        }
    }

    static int Play(DesktopHost host)
    {
        using var terminate = CloseOn(PosixSignal.SIGTERM);
        using var interrupt = CloseOn(PosixSignal.SIGINT);
        using var hangUp = CloseOn(PosixSignal.SIGHUP);
        ExceptionHandling.SetUnhandledExceptionHandler(Report);
        TaskScheduler.UnobservedTaskException += (_, unobserved) => Report(unobserved.Exception);
        try
        {
            host.Start(Modules.All());
            host.Play();
            return 0;
        }
        catch (Exception failure)
        {
            Report(failure);
            return 1;
        }

        bool Report(Exception failure)
        {
            host.Run.MakeCurrent();
            App.Log.Exception(failure);
            return true;
        }
    }

    static PosixSignalRegistration CloseOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        GameWindow.AskToClose();
    });
}
