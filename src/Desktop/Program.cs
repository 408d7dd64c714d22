using System.Runtime.InteropServices;
using Harrowdeep.Game;

namespace Harrowdeep.Desktop;

/// <summary>The program's entry: reads the options, opens the log and the window, and runs frames until closed.</summary>
internal static class Program
{
    private const float SmokeSeconds = 3;
    private const float UnpacedSeconds = 10;
    private const int TablesBroken = 6;
    private const int AlreadyRunning = 7;

    // A table fault inside a frame hook is logged and the frame goes on; the program stops on it instead.
    private static TableLoadException? tableFault;

    // A termination signal (a logout, a shutdown, Ctrl+C) closes the game like its window's close button,
    // so the profile and the preferences are saved rather than lost with the process. It is heard from the
    // first moment, so a signal during the start-up stops it at the next step instead of killing it.
    private static bool stopSignalled;

    private static bool StopSignalled => Volatile.Read(ref stopSignalled);

    private static int Main(string[] args)
    {
        NativeHeap.Apply();
        using var term = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        switch (LaunchOptions.Parse(args, Console.Out, out string error))
        {
            case LaunchOptions.Outcome.HelpShown:
                return 0;
            case LaunchOptions.Outcome.Bad:
                Console.Error.WriteLine(error);
                return 2;
        }
        if (LaunchOptions.ReadyProbe)
            StartMarks.Sink = what => Console.Out.WriteLine(GameStart.MarkPrefix + what);
        DataFolderLock? folderLock;
        try
        {
            folderLock = DataFolderLock.TryTake(LaunchOptions.DataDir);
        }
        catch (StartupException e)
        {
            Console.Error.WriteLine(e.Message);
            return e.ExitCode;
        }
        if (folderLock == null)
        {
            Console.Error.WriteLine(
                "Harrowdeep is already running with the data folder " + LaunchOptions.DataDir + "; close it first."
            );
            return AlreadyRunning;
        }
        using DataFolderLock held = folderLock;
        try
        {
            FileLog.Open(LaunchOptions.DataDir);
        }
        catch (StartupException e)
        {
            Console.Error.WriteLine(e.Message);
            return e.ExitCode;
        }
        try
        {
            return Run();
        }
        catch (TableLoadException e)
        {
            return TableExit(e);
        }
        catch (StartupException e)
        {
            Log.Error(e.Message);
            Console.Error.WriteLine(e.Message);
            return e.ExitCode;
        }
        catch (Exception e)
        {
            Log.Error("The program stopped", e);
            Console.Error.WriteLine("The program stopped: " + e.Message + " (the log has the details).");
            return 1;
        }
        finally
        {
            FileLog.Close();
        }
    }

    private static void Stop(PosixSignalContext context)
    {
        context.Cancel = true;
        Volatile.Write(ref stopSignalled, true);
    }

    private static int TableExit(TableLoadException e)
    {
        Log.Error("The game's tables could not be read", e);
        Console.Error.WriteLine("The game's tables could not be read: " + e.Message);
        return TablesBroken;
    }

    private static void WatchForTableFaults()
    {
        Action<LogLevel, string, Exception?>? file = Log.Sink;
        Log.Sink = (level, message, e) =>
        {
            file?.Invoke(level, message, e);
            if (level == LogLevel.Error)
                tableFault ??= GameStart.TableFault(e);
        };
    }

    private static int Run()
    {
        Log.Info("Harrowdeep starting; data in " + LaunchOptions.DataDir);
        WatchForTableFaults();
        Rand.Seed(LaunchOptions.Seed ?? Environment.TickCount);
        OpenPreferences();
        try
        {
            return StopSignalled ? StoppedEarly() : RunWindow();
        }
        finally
        {
            PreferencesFile.Flush();
        }
    }

    /// <summary>
    /// Loads the save. A damaged one is set aside and the game starts afresh, but one that cannot be read at
    /// all (no permission, a failing disk) may be whole: starting afresh beside it would look like lost progress.
    /// </summary>
    private static void OpenPreferences()
    {
        try
        {
            PreferencesFile.Open(LaunchOptions.DataDir);
        }
        catch (PreferencesUnreadableException e)
        {
            throw new StartupException(
                "The save "
                    + e.Path
                    + " cannot be read ("
                    + DataFolderProblem.Reason(e.InnerException!)
                    + "); give the game access to it, or choose another folder with --data-dir.",
                DataFolderProblem.ExitCode
            );
        }
    }

    private static int RunWindow()
    {
        // The content is registered, and what needs no window under way on workers, while it opens.
        bool game = LaunchOptions.ViewArena == null;
        if (game)
            GameStart.Prepare();
        using DesktopApp app = DesktopApp.Open(
            LaunchOptions.Width,
            LaunchOptions.Height,
            firstSprites: game ? GameStart.FirstSprites : []
        );
        if (StopSignalled)
            return StoppedEarly();
        if (LaunchOptions.ViewArena is { } arena)
            ArenaViewer.Open(arena);
        else
        {
            GameStart.Begin();
            app.Paced = false;
        }
        string? smoke = LaunchOptions.SmokePath;
        float shown = 0;
        while (!app.CloseRequested && !StopSignalled)
        {
            bool shoot = smoke != null && shown >= SmokeSeconds;
            if (shoot)
                app.ScreenshotNextFrame(smoke!);
            app.Frame();
            if (Time.FrameCount == 1)
                StartMarks.Mark("first frame");
            if (tableFault != null)
            {
                Console.Error.WriteLine("The game's tables could not be read: " + tableFault.Message);
                return TablesBroken;
            }
            shown += Time.UnscaledDeltaTime;
            // Back to the frame rate once the lobby takes clicks, or after a start-up that never got there.
            if (!app.Paced && (GameStart.LobbyReady() || shown > UnpacedSeconds))
                app.Paced = true;
            if (LaunchOptions.ReadyProbe && GameStart.LobbyReady())
            {
                Console.Out.WriteLine(GameStart.ReadyLine);
                Console.Out.Flush();
                return Close();
            }
            if (shoot)
            {
                if (app.LastShotUniform)
                {
                    Log.Warning("Smoke run: the picture is one flat colour.");
                    Console.Error.WriteLine("The smoke run drew a blank picture.");
                    return 2;
                }
                Log.Info("Smoke run done: " + smoke);
                return Close();
            }
        }
        Log.Info("Closed after " + Time.FrameCount + " frames");
        return Close();
    }

    private static int StoppedEarly()
    {
        Log.Info("Closed by a signal before the game began");
        return Close();
    }

    /// <summary>The game's saves on the way out; the preferences file is written after, whatever happens here.</summary>
    private static int Close()
    {
        try
        {
            GameStart.SaveOnClose();
            return 0;
        }
        catch (Exception e)
        {
            Log.Error("The game could not be saved on close", e);
            Console.Error.WriteLine("The game could not be saved on close: " + e.Message);
            return 1;
        }
    }
}
