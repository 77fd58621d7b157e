using _vorn.Scenes;

namespace Vorn.Desktop;

/// <summary>Puts the game together, plays it, and turns whatever goes wrong into one message and an exit code.</summary>
internal static class Launcher
{
    public static ExitCode Run(LaunchOptions options)
    {
        using var signals = new QuitSignals();
        using var run = new RunScope();
        var farewell = new Farewell(Console.Error, signals, new MessageWindow());
        var crashFolder = Path.GetTempPath();
        AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
            Environment.Exit((int)farewell.Crashed(crashFolder, (Exception)crash.ExceptionObject));
        try
        {
            var content = Task.Run(LoadContent);
            using var data = new DataFolder(options.DataFolder);
            crashFolder = data.Logs;
            return Play(options, data, content, signals, farewell);
        }
        catch (Exception exception) when (Refusal.Is(exception))
        {
            return farewell.Refused(exception);
        }
        catch (Exception exception)
        {
            return farewell.Crashed(crashFolder, exception);
        }
    }

    private static ExitCode Play(
        LaunchOptions options, DataFolder data, Task<ContentLibrary> content, QuitSignals signals, Farewell farewell)
    {
        using var log = new LogFile(data.Logs, Console.Error);
        Log.Written += log.Write;
        log.Note(CrashLog.Surroundings);
        try
        {
            using var window = new GameWindow();
            using var device = new DesktopDevice();
            log.Note($"Drawing: {window.Presenter.Name}");

            var library = content.GetAwaiter().GetResult();
            using var speaker = Speaker.Open();
            var engine = new Engine(new Host
            {
                Data = data,
                Content = library,
                Device = device,
                AudioSink = speaker,
                IsDeveloperMode = options.IsDeveloper,
            });

            // Before the window shows, so that a refused start shows none.
            VornApp.Start(engine);
            window.Show(App.Content.Sprite("brand/icon"));
            new GameLoop(engine, window, signals, farewell).Run();
            if (farewell.IsWindowOwed)
            {
                // The worker that crashed waits in the runtime's handler for this window, and nothing more is to run.
                window.Hide();
                farewell.ShowOwedWindow();
                Environment.Exit((int)ExitCode.Crashed);
            }

            // Ended by the quit, not by a using: after a crash in mid-frame, the last whole snapshot is worth more than a
            // final save.
            var code = farewell.Quit(engine, window.Hide);
            log.Note(code == ExitCode.Success ? "Saved and ended" : "Ended without saving the latest changes");
            return code;
        }
        catch (Exception exception) when (Refusal.Is(exception))
        {
            Log.Error(exception.Message);
            throw;
        }
    }

    private static ContentLibrary LoadContent()
    {
        try
        {
            var content = new ContentLibrary(VornApp.ReadContent());
            var art = Task.Run(content.LoadArt);
            content.LoadAll();
            art.GetAwaiter().GetResult();
            return content;
        }
        catch (Exception exception) when (AtomicFile.IsDiskError(exception))
        {
            throw new ContentException([exception.Message]);
        }
    }
}
