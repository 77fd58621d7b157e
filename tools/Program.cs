/*
 * Hands the command line to one of five subcommands and returns the outcome of the invoked command
 * as the exit code of the process.
 */
using System.CommandLine;
using Vorn.Tools.Balance;
using Vorn.Tools.Maps;
using Vorn.Tools.Screens;
using Vorn.Tools.Soak;
using Vorn.Tools.Sounds;

var root = new RootCommand("Makes and inspects the content of Vorn.");
root.Subcommands.Add(MapsCommand.Create());
root.Subcommands.Add(SoundsCommand.Create());
root.Subcommands.Add(ScreensCommand.Create());
root.Subcommands.Add(BalanceCommand.Create());
root.Subcommands.Add(SoakCommand.Create());
return root.Parse(args).Invoke();
