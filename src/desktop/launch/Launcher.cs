using _vorn.Scenes;

namespace Vorn.Desktop;

/// <summary>Puts the game together, plays it, and turns whatever goes wrong into one message and an exit code.</summary>
internal static class Launcher
{
    public static ExitCode Run(LaunchOptions options)
    {
        using var signals = new QuitSignals();
        using var run = new RunScope();
        var crashFolder = Path.GetTempPath();
        AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
            Environment.Exit((int)Crash((Exception)crash.ExceptionObject));
        try
        {
            var content = Task.Run(LoadContent);
            using var data = new DataFolder(options.DataFolder);
            crashFolder = data.Logs;
            Play(options, data, content, signals);
            return ExitCode.Success;
        }
        catch (Exception exception) when (exception is DataFolderException or DisplayException or ContentException)
        {
            return Tell(ExitCode.CannotStart, MessageWindow.CannotStart, exception.Message);
        }
        catch (Exception exception)
        {
            return Crash(exception);
        }

        ExitCode Crash(Exception exception) =>
            Tell(ExitCode.Crashed, MessageWindow.Crashed, CrashLog.Write(crashFolder, exception, DateTime.Now));

        // A player who started the game from the desktop sees no terminal. Only a player who has already asked the game to
        // end is not kept waiting for the window.
        ExitCode Tell(ExitCode code, string title, string message)
        {
            Console.Error.WriteLine(message);
            signals.EndWith(code);
            if (!signals.IsReceived)
                MessageWindow.Show(title, message);
            return code;
        }
    }

    private static void Play(LaunchOptions options, DataFolder data, Task<ContentLibrary> content, QuitSignals signals)
    {
        using var log = new LogFile(data.Logs, Console.Error);
        Log.Written += log.Write;
        log.Note(CrashLog.Surroundings);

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
        window.Show(App.Content.Sprite("brand/icon"));
        VornApp.Start(engine);
        new GameLoop(engine, window, signals).Run();

        // Not in a using: after a crash in mid-frame, the last whole snapshot is worth more than a final save.
        engine.Dispose();
        log.Note("Saved and ended");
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
