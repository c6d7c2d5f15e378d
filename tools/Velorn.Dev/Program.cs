/*
 * Runs the command named by the arguments and returns its exit code. Failures with advice print
 * only their message, others their full details, and both return 1.
 */
using Velorn.Desktop;
using Velorn.Dev.Commands;
using Velorn.Dev.Driving;

try
{
    return Command.Dispatch(args);
}
catch (Exception fault)
{
    Console.Error.WriteLine(fault is AdviceException or StepFailedException ? fault.Message : fault.ToString());
    return 1;
}
