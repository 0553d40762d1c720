using System.Threading;

namespace Scrapfall.Desktop;

/// <summary>The entry point: reads the command line, plays, and turns any failure into one line and an exit code.</summary>
static class Program
{
    [STAThread]
    static int Main(string[] arguments)
    {
        using var signals = new QuitSignals();
        LogStrayExceptions();
        try
        {
            var options = Options.Parse(arguments);
            if (options.Help)
                Terminal.Print(Options.Usage);
            else if (options.Version)
                Terminal.Print($"{Product.Name} {Product.Version}");
            else
                Launcher.Play(options.DataFolder, signals);
            return signals.End(0);
        }
        catch (DataFolderException error) when (error.HeldByAnother)
        {
            // Started from a desktop, the second copy would otherwise vanish without a word.
            signals.End(1);
            Terminal.PrintError(error.Message);
            if (Terminal.IsPresent)
                MessageWindow.ShowError(error.Message);
        }
        catch (Exception error) when (error is StartException or DataFolderException)
        {
            signals.End(1);
            Terminal.PrintError(error.Message);
        }
        catch (Exception error)
        {
            signals.End(1);
            Log.Exception(error);
            Terminal.PrintError($"Stopped by an error (see {Launcher.LogFileName}): {error.GetBaseException().Message}");
        }

        return 1;
    }

    /// <summary>
    /// The game's own threads catch what they throw; these are for what slips past them. A thread's exception ends the
    /// process, which the log then explains, and a task's that nobody waited for is otherwise never heard of.
    /// </summary>
    static void LogStrayExceptions()
    {
        AppDomain.CurrentDomain.UnhandledException += (_, happening) =>
            Log.Error($"Ended by an error on the thread {Thread.CurrentThread.Name}: {happening.ExceptionObject}");
        TaskScheduler.UnobservedTaskException += (_, happening) =>
        {
            Log.Exception(happening.Exception);
            happening.SetObserved();
        };
    }
}
