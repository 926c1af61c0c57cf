/*
 * Runs the command line, turning a LaunchException into one line and exit code 1.
 */
using Plumora.Desktop;

WindowsConsole.BorrowTheParents();
try
{
    return CommandLine.Run(args, Launcher.Play);
}
catch (LaunchException failure)
{
    Console.Error.WriteLine($"plumora: {failure.Message.ReplaceLineEndings(" ")}");
    return 1;
}
