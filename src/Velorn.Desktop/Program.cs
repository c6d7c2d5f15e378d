/*
 * Runs the game or prints the help, and exits with 0, or with 1 after advice on standard error.
 */
using Velorn.Desktop;
using Velorn.Desktop.Window;

try
{
    var options = PlayOptions.Parse(args);
    if (options.WantsHelp)
        Console.WriteLine(PlayOptions.Help);
    else
        WindowHost.Run(options);
    return 0;
}
catch (AdviceException advice)
{
    Console.Error.WriteLine(advice.Message);
    return 1;
}
