/*
 * Passes the arguments and Launcher.Run to LaunchOptions, whose result becomes the exit code.
 */
using Vorn.Desktop;

return (int)LaunchOptions.Run(args, Launcher.Run);
