/*
 * Runs the subcommand that the arguments name and returns its exit code.
 */
using System.CommandLine;
using Talvore.Workbench;

var workbench = new RootCommand("Talvore's authoring tool.")
{
    CheckCommand.Create(), ShotCommand.Create(), PlayCommand.Create(), MonkeyCommand.Create(), BenchCommand.Create(),
};
return workbench.Parse(args).Invoke();
