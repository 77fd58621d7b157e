using System.CommandLine;

namespace Vorn.Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record LaunchOptions(string DataFolder, bool IsDeveloper)
{
    /// <summary>Answers --help, --version and mistakes itself; anything else goes to <paramref name="play"/>.</summary>
    public static ExitCode Run(string[] arguments, Func<LaunchOptions, ExitCode> play)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "The folder for saved progress, settings and logs.",
            HelpName = "folder",
            DefaultValueFactory = _ => Platform.DataFolder.DefaultLocation,
        };
        dataFolder.Validators.Add(result =>
        {
            if (result.Tokens is [{ Value: "" or ['-', ..] }])
                result.AddError("The option '--data-dir' needs a folder.");
        });
        var developer = new Option<bool>("--dev") { Description = "Offer the developer panel." };
        var command = new RootCommand("Vorn, a real-time strategy game of islands.") { dataFolder, developer };
        command.SetAction(result => (int)play(new(result.GetRequiredValue(dataFolder), result.GetValue(developer))));

        var parsed = command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (parsed.Errors is [var error, ..])
        {
            Console.Error.WriteLine($"{error.Message} Try 'Vorn --help'.");
            return ExitCode.BadCommandLine;
        }

        // The library's own handling of exceptions and signals would get in the way of the crash log and of saving.
        return (ExitCode)parsed.Invoke(new() { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
    }
}
